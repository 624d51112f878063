/*
 * Overrides the game's camera with a timeline's shots. The mixer begins one override per shot at
 * the first frame that has a binding, sets their weights at each frame, and ends them all on
 * release, with the blend back. Cameras are found by name below the target, and the content check
 * uses the same lookup as the playing.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Shows virtual cameras below its target in turn, whatever their priorities. A shot lasts until the next one begins.</summary>
public sealed class ShotTrack : Track<ShotTrack.Shot>
{
    /// <summary>Seconds of the blend back to the game's own camera when the timeline stops.</summary>
    [Serialized] private float _blendBack = 0.8f;

    /// <summary>
    /// Holding applies only to a shot whose FadeOut is 0; any other loses its weight at its end.
    /// </summary>
    protected override bool HoldsClips => true;

    public override TrackMixer CreateMixer() => new ShotMixer(Clips, _blendBack);

    internal override IEnumerable<string> MissingOn(SceneObject target) =>
        Clips.Where(shot => CameraOf(target, shot.Camera) is null).Select(shot => $"virtual camera '{shot.Camera}'");

    private static VirtualCamera? CameraOf(SceneObject root, string name) => PropertyBinder.Find(root, name)?.Get<VirtualCamera>();

    /// <summary>A stretch seen through one camera.</summary>
    public sealed class Shot : TrackClip
    {
        [Shorthand] public string Camera { get; set; } = "";
    }

    private sealed class ShotMixer(List<Shot> shots, float blendBack) : TrackMixer
    {
        /// <summary>
        /// Runs parallel to the shots, with null where a camera was not found, so that the indices
        /// still match. Null as a whole until the first bound frame.
        /// </summary>
        private CameraOverride?[]? _overrides;

        private static CameraSystem Cameras => World.Current.System<CameraSystem>();

        public override void ProcessFrame(in TrackFrame frame)
        {
            if (frame.Binding is null)
                return;

            _overrides ??= Begin(frame.Binding.SceneObject);
            // Each weight is the share over the earlier shots: midway through a blend of two, the
            // first gets 1 and the second 0.5 before easing.
            for (var i = 0; i < shots.Count; i++)
                _overrides[i]?.Weight = Ease.InOut.Apply(frame.WeightOverEarlier(i));
        }

        /// <summary>
        /// A playing that never had a binding ends an empty list.
        /// </summary>
        public override void Release() => Cameras.EndOverrides(_overrides?.OfType<CameraOverride>() ?? [], blendBack);

        private CameraOverride?[] Begin(SceneObject root) => [.. shots.Select(shot => Begin(root, shot.Camera))];

        private static CameraOverride? Begin(SceneObject root, string name)
        {
            if (CameraOf(root, name) is { } camera)
                return Cameras.BeginOverride(camera);

            Log.Error($"{root.name} has no virtual camera {name} for a shot");
            return null;
        }
    }
}
