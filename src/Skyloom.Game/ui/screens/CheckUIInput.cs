using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Guards a control's action against taps that come while another guarded action is under way.</summary>
public sealed class CheckUIInput : Component
{
    [Shorthand] private CallbackList action = new();

    public void CheckUiWork()
    {
        if (GameInputLockHandler.Instance.UiWorking)
            return;

        GameInputLockHandler.Instance.UiWorking = true;
        action.Invoke();
    }

    public void StateMultiTouch(bool on) => Pointer.MultiTouch = on;
}
