using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>A touchable that runs a callback list.</summary>
public sealed class ActionTouchable : Touchable
{
    [Shorthand] public CallbackList OnTouch { get; private set; } = new();

    /// <summary>Whether a tap runs the callbacks. The object's other touchables still hear of it.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>Lets a control stand in for a tap on the object.</summary>
    public void TouchAvatarButton() => OnTouch.Invoke();

    protected override void TouchReaction(Hit hit)
    {
        if (Answers)
            OnTouch.Invoke();
    }
}
