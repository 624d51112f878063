using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Advances the directors that run by the game's clock.</summary>
internal sealed class TimelineSystem : FrameSystem
{
    public override FramePhase Phase => FramePhase.Animation;

    // Before the animators, which show what the timelines ask of them.
    public override int Order => -1;

    public Roster<Director> Directors { get; } = new();

    protected internal override void Run() => Directors.ForEach(static director => director.Advance(Clock.DeltaTime));
}
