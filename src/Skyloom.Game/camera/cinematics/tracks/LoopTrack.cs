using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>Stretches of a cinematic that repeat until a flag of its helper is set.</summary>
public sealed class LoopTrack : Track<LoopClip>
{
    public override bool SteersTime => true;

    public override Component? Bind(SceneObject target) => target.Get<TimelinePlayerHelper>();

    public override TrackMixer CreateMixer() => new LoopMixerBehaviour(this);
}

public sealed class LoopClip : TrackClip
{
    public LoopBehaviour template = new();
}

public sealed class LoopBehaviour
{
    /// <summary>The flag that ends the loop.</summary>
    [Shorthand] public string boolCheck = "";

    /// <summary>Whether the stretch plays to its end after that, rather than being cut short.</summary>
    public bool checkOnEnd;
}

/// <summary>Where the loop that holds it goes back to, in place of its start.</summary>
public sealed class LoopMarker : Marker;
