/*
 * Holds a graph at this node while windows close. Enter sets a flag on the handler and clears it
 * when the operation from StartClose completes; GetNextNode answers null until then.
 */
using com.QVX.Common;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>Closes windows on entry, and leaves through its exit when they have gone.</summary>
public abstract class UICloseNode : SMTimeNode
{
    [Serialized] private CallbackList _callbackEvt = new();

    public override bool HasTime => false;

    public override void Enter(ISMPlayer player)
    {
        base.Enter(player);
        _callbackEvt.Invoke();
        var handler = (UIHandler)player;
        handler.SetValue(UIManager.RunningCloseNode, true);
        var close = StartClose(handler).SetOnComplete(_ => handler.SetValue(UIManager.RunningCloseNode, false));
        // A close on an empty stack is done before the callback is attached, and a flag left true
        // would hold the graph here.
        if (close.IsDone)
            handler.SetValue(UIManager.RunningCloseNode, false);
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player) =>
        ((UIHandler)player).GetBool(UIManager.RunningCloseNode) ? null : exit?.GetNode();

    protected abstract UIAsyncOp StartClose(UIHandler handler);
}
