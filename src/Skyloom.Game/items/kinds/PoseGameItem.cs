using Skyloom.Engine.Content;

namespace CorviTeam.GameItems;

/// <summary>A pose for a photo, named by its animator trigger.</summary>
public sealed class PoseGameItem : PhotocallGameItem
{
    [Serialized] private string poseTrigger = "";

    public string PoseTrigger => poseTrigger;
}
