using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A touchable that runs a callback list.</summary>
public sealed class ActionTouchable : Touchable
{
    [Shorthand] public CallbackList OnTouch { get; private set; } = new();

    /// <summary>Lets a control stand in for a tap on the object.</summary>
    public void TouchAvatarButton() => OnTouch.Invoke();

    protected override void TouchReaction(Hit hit) => OnTouch.Invoke();
}
