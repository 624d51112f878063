using com.QVX.Common;

namespace CorviTeam.RuntimeSavableSystem;

/// <summary>Names an object whose place can be saved and restored within a run.</summary>
public sealed class SavableIdAsset : IDAsset;
