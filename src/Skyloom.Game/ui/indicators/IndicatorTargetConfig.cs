using Skyloom.Engine.Content;

namespace CorviTeam.IndicatorTools;

/// <summary>When a target is shown, and how often its indicator is refreshed.</summary>
public class IndicatorTargetConfig : Asset
{
    [Serialized] private IndicatorTargetFields data = new();

    public float MaxDistance => data.maxDistance;
    public float LerpSpeed => data.lerpSpeed;
    public float OnScreenLapse => data.onScreenLapse;
    public float OffScreenLapse => data.offScreenLapse;
    public float OutOfRangeLapse => data.outOfRangeLapse;
    public bool ShowOnScreen => data.showOnScreen;
    public bool ShowOffScreen => data.showOffScreen;

    /// <summary>The settings. Lapses are in seconds; a distance of 0 or less is no limit.</summary>
    public sealed class IndicatorTargetFields
    {
        public float maxDistance;
        public float lerpSpeed;
        public float onScreenLapse;
        public float offScreenLapse;
        public float outOfRangeLapse;
        public bool showOnScreen;
        public bool showOffScreen;
    }
}
