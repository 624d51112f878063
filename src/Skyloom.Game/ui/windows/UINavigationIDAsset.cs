using com.QVX.Common;

namespace com.QVX.UISystem;

/// <summary>A request to a window handler. Its graph decides what the request does.</summary>
public sealed class UINavigationIDAsset : IDAsset;
