/*
 * Passes the handler as both the stack to close from and the player that asked.
 */
namespace com.QVX.UISystem;

/// <summary>Closes the top window.</summary>
public sealed class UICloseCurrentNode : UICloseNode
{
    protected override UIAsyncOp StartClose(UIHandler handler) => UIManager.Instance.CloseCurrentUI(handler, handler);
}
