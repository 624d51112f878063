using com.QVX.Common;

namespace CorviTeam.PresetsSystem;

/// <summary>A place on the body that one preset at a time can occupy.</summary>
public sealed class BodySlotAsset : IDAsset;
