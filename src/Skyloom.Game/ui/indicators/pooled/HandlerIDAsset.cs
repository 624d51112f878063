using com.QVX.Common;

namespace CorviTeam.IndicatorTools;

/// <summary>Identifies an indicator handler.</summary>
public sealed class HandlerIDAsset : IDAsset;
