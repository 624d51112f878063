using com.QVX.Common;

namespace CorviTeam.IndicatorTools;

/// <summary>Identifies an indicator target.</summary>
public sealed class IndicatorSystemIDAsset : IDAsset;
