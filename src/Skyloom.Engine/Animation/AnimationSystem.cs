/*
 * Gives the frame's DeltaTime to each animator in the roster, which animators join in OnEnable and
 * leave in OnDisable.
 */
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>Advances every enabled animator once a frame.</summary>
internal sealed class AnimationSystem : FrameSystem
{
    public override FramePhase Phase => FramePhase.Animation;

    public Roster<Animator> Animators { get; } = new();

    protected internal override void Run() => Animators.ForEach(static animator => animator.Advance(Clock.DeltaTime));
}
