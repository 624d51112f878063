namespace Skyloom.Playtest.Harness;

/// <summary>A story played with the pointer, as a person would. It may read the game's state, but never changes it directly.</summary>
public abstract class Playthrough : Script
{
    public abstract void Play(Player player);
}
