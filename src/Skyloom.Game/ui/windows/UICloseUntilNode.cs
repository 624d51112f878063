using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>Closes windows from the top down to the one named, or all of them when none is.</summary>
public sealed class UICloseUntilNode : UICloseNode
{
    [Serialized] private UIWindowIDAsset? _windowIdAsset;
    [Serialized] private bool _inclusive;

    protected override UIAsyncOp StartClose(UIHandler handler) =>
        UIManager.Instance.CloseUntil(_windowIdAsset, handler, _inclusive, handler);
}
