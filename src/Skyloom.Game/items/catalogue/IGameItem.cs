namespace CorviTeam.GameItems;

/// <summary>Anything that the catalogue can list and a view can show.</summary>
public interface IGameItem
{
    /// <summary>The item's id.</summary>
    string name { get; }
}
