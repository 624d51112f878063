using com.QVX.Common;

namespace com.QVX.UISystem;

/// <summary>Identifies a window handler.</summary>
public sealed class UIHandlerIDAsset : IDAsset;
