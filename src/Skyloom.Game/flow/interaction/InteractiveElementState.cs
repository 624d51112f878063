namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>Whether the player may use, or even see, a control.</summary>
public enum InteractiveElementState
{
    INTERACTABLE,
    NO_INTERACTABLE,
    INVISIBLE,
}
