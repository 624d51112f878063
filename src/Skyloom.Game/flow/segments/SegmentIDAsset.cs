using com.QVX.Common;

namespace CorviTeam.SegmentPlayer;

/// <summary>Identifies a segment.</summary>
public class SegmentIDAsset : IDAsset;
