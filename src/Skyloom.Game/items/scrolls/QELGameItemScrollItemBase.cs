/*
 * Drives the look of a picker button and routes its presses. Init asks the scroll whether the item
 * is locked, and the IsLocked setter turns the answer into a lock image and, for a locked button,
 * into listeners that start and stop a scale pulse. Pressed leaves the button in the shared data
 * and then calls either the locked or the normal path of the scroll, which calls back Select and
 * Deselect. Buttons may be reused, so both Init and OnDisable clear what an earlier item left
 * behind.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;

namespace CorviTeam.UI;

/// <summary>A picker's button: it shows whether its item is locked and whether it is chosen.</summary>
public abstract class QELGameItemScrollItemBase<TGameItem, TScrollItem, TScroll> : GameItemScrollItemBase<TGameItem, TScroll>
    where TGameItem : GameItem
    where TScrollItem : QELGameItemScrollItemBase<TGameItem, TScrollItem, TScroll>
    where TScroll : QELGameItemScrollBase<TGameItem, TScrollItem, TScroll>
{
    private const string NextLevelStrip = "Next_Level";

    [Serialized] protected Label? _textName;
    [Serialized] protected Image _lockedImage = null!;
    [Serialized] protected Image? _UIImage;
    /// <summary>
    /// When set, Init leaves the lock state as it is, and other code has to assign IsLocked.
    /// </summary>
    [Serialized] protected bool dressUpQuorba;
    [Serialized] protected ScaleTween? thumbTweenScale;
    [Serialized] protected GameEventHandle activateTweenScale = new();
    [Serialized] protected GameEventHandle deactivateTweenScale = new();
    [Serialized] protected Animator _animator = null!;
    [Serialized] protected string selectedTrigger = "Selected";
    [Serialized] protected string normalTrigger = "Normal";
    [Serialized] protected RuntimeSharedData _runtimeSharedData = null!;

    protected Sprite? _texture;
    protected bool isLocked;
    protected bool nextLvl;

    public bool NextLvl { get => nextLvl; set => nextLvl = value; }

    public bool IsLocked
    {
        get => isLocked;
        set
        {
            isLocked = value;
            // Pulse and listeners are dropped before the new state is applied, so assigning true
            // twice does not subscribe twice.
            StopPulse();
            StopListening();
            if (value)
                SetLockedState();
            else
                SetUnlockedState();
        }
    }

    /// <summary>
    /// The pulse needs both events: with a start but no stop it could not be ended by an event.
    /// </summary>
    private bool HasPulseEvents => activateTweenScale.Event is not null && deactivateTweenScale.Event is not null;

    protected override void OnDisable()
    {
        // The listeners go but isLocked keeps its value; they return when IsLocked is next
        // assigned, as Init normally does.
        StopPulse();
        StopListening();
        nextLvl = false;
    }

    public override void Init(TGameItem item, TScroll mgr)
    {
        base.Init(item, mgr);
        nextLvl = false;
        _textName?.Text = item.name;
        SceneObject.name = item.name;
        if (!dressUpQuorba)
            IsLocked = mgr.SetUnlockable(item);
    }

    public override void Pressed()
    {
        // Must come before the calls below, because the scroll reads the pressed button from here
        // to know what to highlight.
        _runtimeSharedData.SetValue(SharedKeys.CurrentScrollItem, this);
        if (isLocked)
            _mgr.PressedLocked(_item);
        else
            base.Pressed();
    }

    public virtual void SetUnlockedState() => _lockedImage.SceneObject.SetActive(false);

    public virtual void Select()
    {
        // A trigger stays set until a transition uses it, so the opposite one is cleared lest it
        // fire later and undo this state.
        _animator.ResetTrigger(normalTrigger);
        _animator.SetTrigger(selectedTrigger);
        Log.Info("Setting trigger selected");
    }

    public virtual void Deselect()
    {
        _animator.ResetTrigger(selectedTrigger);
        _animator.SetTrigger(normalTrigger);
        Log.Info("Setting trigger normal");
    }

    /// <summary>
    /// A null sprite empties the image.
    /// </summary>
    public void Finished(Sprite? sprite) => _UIImage?.Sprite = sprite;

    private void SetLockedState()
    {
        _lockedImage.SceneObject.SetActive(true);
        if (!HasPulseEvents)
            return;

        activateTweenScale.AddEventListener(StartPulse);
        deactivateTweenScale.AddEventListener(StopPulse);
    }

    private void StopListening()
    {
        if (!HasPulseEvents)
            return;

        activateTweenScale.RemoveEventListener(StartPulse);
        deactivateTweenScale.RemoveEventListener(StopPulse);
    }

    // The pulse invites a purchase, and what a later level brings cannot be bought yet.
    private void StartPulse()
    {
        // Looks two levels up the hierarchy, so moving the button deeper or renaming that object
        // changes which buttons pulse.
        if (Transform.Parent?.Parent?.SceneObject.name != NextLevelStrip)
            thumbTweenScale?.Enabled = true;
    }

    private void StopPulse()
    {
        // Resets before switching off, so the thumbnail does not stay frozen at a scale from the
        // middle of the pulse.
        thumbTweenScale?.ResetToStart();
        thumbTweenScale?.Enabled = false;
    }
}
