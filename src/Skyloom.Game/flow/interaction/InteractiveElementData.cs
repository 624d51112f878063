/*
 * Pairs a control's identity with a state and passes both to the handler, which logs an error if
 * the identity is null.
 */
using Skyloom.Engine.Content;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>The state that a group gives one control.</summary>
public sealed class InteractiveElementData
{
    [Serialized] private InteractiveElementAsset? _elementID;
    [Serialized] private InteractiveElementState _state;

    public InteractiveElementAsset? elementId => _elementID;

    public InteractiveElementState State => _state;

    public void SetState() => InteractiveElementsHandler.Instance.SetState(_elementID, _state);
}
