using com.QVX.Common;

namespace Common.HintsSystem;

/// <summary>Names one hint; the save lists completed hints by this name.</summary>
public sealed class HintIDAsset : IDAsset;
