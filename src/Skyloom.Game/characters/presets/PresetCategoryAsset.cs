using com.QVX.Common;

namespace CorviTeam.PresetsSystem;

/// <summary>A kind of preset, which has its own tab in a dressing room.</summary>
public sealed class PresetCategoryAsset : IDAsset;
