/*
 * Gives animation events two parameterless methods to call, each of which invokes its own list of
 * configured callbacks.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Passes an animation's events on to callbacks.</summary>
public sealed class AnimationEvtListener : Component
{
    [Shorthand] private CallbackList ue = new();
    [Serialized] private CallbackList ue2 = new();

    public void AnimationEvtRaised() => ue.Invoke();

    public void AnimationExpRaised() => ue2.Invoke();
}
