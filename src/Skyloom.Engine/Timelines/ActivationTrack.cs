/*
 * Switches the bound object on in each frame where some clip has a weight above zero and off in
 * the others, then restores its first state on release.
 */
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Keeps its target active during its clips and inactive between them, and afterwards as it was.</summary>
public sealed class ActivationTrack : Track<TrackClip>
{
    public override TrackMixer CreateMixer() => new ActivationMixer();

    private sealed class ActivationMixer : TrackMixer
    {
        private SceneObject? _target;
        private bool _wasActive;

        public override void ProcessFrame(in TrackFrame frame)
        {
            // Taken once, before the first Show, since a later reading would give the state that
            // this mixer had set itself.
            if (_target is null && frame.Binding?.SceneObject is { } target)
                (_target, _wasActive) = (target, target.IsActive);

            var active = false;
            for (var clip = 0; clip < frame.ClipCount; clip++)
                active |= frame.Weight(clip) > 0;
            Show(active);
        }

        public override void Release() => Show(_wasActive);

        private void Show(bool active)
        {
            if (_target.IsAlive())
                _target.SetActive(active);
        }
    }
}
