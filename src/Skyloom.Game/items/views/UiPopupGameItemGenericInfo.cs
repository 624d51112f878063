/*
 * Ties the steps of the base card to two animator triggers: a completed Init sets the entry
 * trigger, while Close, or an Init without an item, sets the exit trigger. Closing only starts the
 * animation; the object stays until DestroyPopUp is called.
 */
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;

namespace CorviTeam.GameItems.UI;

/// <summary>An item card that animates in when it is given its item, and out when it is closed.</summary>
public abstract class UiPopupGameItemGenericInfo<T> : UI_GameItem_Generic<T> where T : class, IGameItem
{
    [Serialized] protected Animator? m_Animator;
    [Serialized] protected string triggerIn = "Entry_";
    [Serialized] protected string triggerOut = "Exit_";

    public void Close() => CloseReaction();

    /// <summary>
    /// Runs the hook first, so an override can still use the object before it is destroyed.
    /// </summary>
    public void DestroyPopUp()
    {
        DestroyReaction();
        SceneObject.Destroy();
    }

    protected override void OnInitializationFinished() => SetTriggerIn();

    protected override void OnInitializationAborted() => Close();

    protected virtual void SetTriggerIn() => SetAnimatorTrigger(triggerIn);

    protected virtual void SetTriggerOut() => SetAnimatorTrigger(triggerOut);

    protected virtual void SetAnimator() => m_Animator?.Enabled = true;

    protected virtual void CloseReaction() => SetTriggerOut();

    protected virtual void DestroyReaction()
    {
    }

    /// <summary>
    /// Switches the animator on before setting the trigger, and does nothing when the card has no
    /// animator.
    /// </summary>
    protected void SetAnimatorTrigger(string trigger)
    {
        SetAnimator();
        m_Animator?.SetTrigger(trigger);
    }
}
