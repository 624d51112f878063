namespace Skyloom.Engine.Animation;

/// <summary>A clip that a timeline lays over an animator's own states, at a time and a weight of the timeline's choosing.</summary>
internal sealed class ClipOverlay(MotionClip clip)
{
    public MotionClip Clip => clip;

    public float Time { get; set; }

    public float Weight { get; set; }
}
