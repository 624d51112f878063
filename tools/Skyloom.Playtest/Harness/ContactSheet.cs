namespace Skyloom.Playtest.Harness;

/// <summary>Pictures of many things side by side, for a person to look over. It may stage them in any way that it likes.</summary>
public abstract class ContactSheet : Script
{
    public override string? FirstScene => null;

    /// <summary>Saves one or more <see cref="PictureGrid"/>s in the folder.</summary>
    public abstract void Draw(Player player, string folder);
}
