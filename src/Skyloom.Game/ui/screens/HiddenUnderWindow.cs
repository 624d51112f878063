using System.Linq;
using com.QVX.UISystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>
/// Hides a part of a screen while a window stands open over it, such as a counter that would peek out beside the window's own:
/// the player sees one count of her coins, not two.
/// </summary>
public sealed class HiddenUnderWindow : Component
{
    [Serialized] private UIWindowIDAsset _window = null!;
    [Serialized] private CanvasGroup _group = null!;

    protected override void OnLateUpdate()
    {
        var covered = UIManager.Exists && UIManager.Instance.DefaultUIHandler?.CurrentOpened.Any(open => open.WindowID == _window) == true;
        _group.Alpha = covered ? 0 : 1;
    }

    protected override void OnDisable() => _group.Alpha = 1;
}
