using CorviTeam.Core;

namespace CorviTeam.SegmentPlayer;

/// <summary>The events through which a graph starts segments and hears of their end.</summary>
public sealed class SegmentNodeConfig : UniqueConfiguration<SegmentNode, SegmentNodeConfig, SegmentNodeConfig.SegmentFields>
{
    public sealed class SegmentFields : Fields<SegmentNode>
    {
        public IDAssetGameEventHandle OnSegmentFinished = new();
        public IDAssetGameEvent OnSegmentStarted = null!;
    }
}
