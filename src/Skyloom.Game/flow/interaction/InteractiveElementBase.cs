/*
 * Keeps a control's state and turns it into one of the three calls that a subclass implements.
 * Enabling registers the control with InteractiveElementsHandler, runs the subclass hook and then
 * applies the stored state; disabling runs the hook first and unregisters last. SetState is how
 * the handler passes on a new state.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>A control that graphs can reach by its identity while it is enabled.</summary>
public abstract class InteractiveElementBase : Component, IRegistrable<InteractiveElementAsset>
{
    [Serialized, Shorthand] private InteractiveElementAsset _referenceID = null!;
    [Serialized] private InteractiveElementState _state;

    public InteractiveElementAsset referenceID => _referenceID;

    protected sealed override void OnEnable()
    {
        InteractiveElementsHandler.Instance.Register(this, ReactToRegistration);
        HandleOnEnable();
        ApplyState();
    }

    protected sealed override void OnDisable()
    {
        HandleOnDisable();
        // The handler can be gone before the control is, and then there is nothing to unregister
        // from.
        if (InteractiveElementsHandler.Exists)
            InteractiveElementsHandler.Instance.Unregister(this, ReactToUnregistration);
    }

    public void SetState(InteractiveElementState state)
    {
        // Setting the stored state again does nothing, so a look that was changed by other means
        // comes back only with a different state or the next enabling.
        if (state == _state)
            return;

        _state = state;
        ApplyState();
    }

    protected virtual void HandleOnEnable()
    {
    }

    protected virtual void HandleOnDisable()
    {
    }

    protected virtual void ReactToRegistration()
    {
    }

    protected virtual void ReactToUnregistration()
    {
    }

    protected abstract void SetInvisible();

    protected abstract void SetInteractable();

    protected abstract void SetNotInteractable();

    private void ApplyState()
    {
        switch (_state)
        {
            case InteractiveElementState.INTERACTABLE:
                SetInteractable();
                break;
            case InteractiveElementState.NO_INTERACTABLE:
                SetNotInteractable();
                break;
            case InteractiveElementState.INVISIBLE:
                SetInvisible();
                break;
        }
    }
}
