namespace Skyloom.Engine.Timelines;

/// <summary>A marker that is only a name, for its own track to act on.</summary>
internal sealed class Cue(string name) : Marker
{
    public override string Id => name;

    public override MarkerOptions Options => MarkerOptions.Retroactive;
}
