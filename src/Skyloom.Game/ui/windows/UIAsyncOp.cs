using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace com.QVX.UISystem;

/// <summary>A show, close or caching that is under way.</summary>
public sealed class UIAsyncOp(UIHandler handler, ISMPlayer? player) : AsyncOpBase<UIAsyncOp>
{
    public UIHandler handler { get; } = handler;

    /// <summary>The player that asked.</summary>
    public ISMPlayer? cdata { get; } = player;

    /// <summary>The window that was shown; null when it could not be loaded.</summary>
    public UIWindow? instance { get; internal set; }

    protected override void OnIsDoneChanged()
    {
        if (IsDone)
            OnComplete?.Invoke("");
    }
}
