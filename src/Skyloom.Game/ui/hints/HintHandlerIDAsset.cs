using com.QVX.Common;

namespace Common.HintsSystem;

/// <summary>Identifies a hint handler.</summary>
public sealed class HintHandlerIDAsset : IDAsset;
