using com.QVX.Common;
using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>How a window affects the game behind it.</summary>
public enum UIWindowType
{
    Default,

    /// <summary>The clients behind it can still be tapped.</summary>
    BackgroundSelectable,

    /// <summary>Locks the game's input while it is open.</summary>
    Popup,
}

/// <summary>Identifies a window.</summary>
public sealed class UIWindowIDAsset : IDAsset
{
    [Serialized, Shorthand] private UIWindowType _uiType;

    public UIWindowType UIType => _uiType;
}
