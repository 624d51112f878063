/*
 * Hands each state change asked for by the base class to its own callback list, so that content
 * decides what happens; the class itself does not record which state is current.
 */
using Skyloom.Engine.Content;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>A control whose three states are wired in content.</summary>
public sealed class ButtonInteractiveElement : InteractiveElementBase
{
    [Serialized] private CallbackList _onSetInvisibleEvt = new();
    [Serialized] private CallbackList _onSetInteractableEvt = new();
    [Serialized] private CallbackList _onSetNotInteractableEvt = new();

    protected override void SetInvisible() => _onSetInvisibleEvt.Invoke();

    protected override void SetInteractable() => _onSetInteractableEvt.Invoke();

    protected override void SetNotInteractable() => _onSetNotInteractableEvt.Invoke();
}
