using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>Shows a window on entry, without waiting for it, and leaves through its conditions.</summary>
public sealed class UIWindowNode : SMNode
{
    [Serialized] private UIWindowIDAsset _uiwindowID = null!;

    public override bool HasTime => false;

    public override void Enter(ISMPlayer player)
    {
        base.Enter(player);
        UIManager.Instance.LoadAndShowUI(_uiwindowID, (UIHandler)player, player);
    }
}
