/*
 * Carries one hint through its showing. HintManager sets IsRunning, activates the object and runs
 * DoIn, which starts the timer after the opening wait. CompleteHint then ends the hint and, unless
 * the reaction is nothing, hands it back to the manager, whose routine runs DoOut, hides the
 * object and goes on to the next hint. Both sides write IsRunning, and CompleteHint ignores a call
 * that comes once it is false.
 */
using System.Collections;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Utils;

namespace Common.HintsSystem;

/// <summary>A hint that is completed by a tap or by its timer. Its object is inactive until its turn comes.</summary>
public class HintBase : Component, IHint, IContentChecked
{
    private const float TimerLapse = 1;

    [Serialized] private HintIDAsset _id = null!;
    [Serialized] private SceneObject? _template;
    [Serialized] private CompletedReactionType _completeType;
    [Serialized] private bool _time;
    [Serialized] private bool _click;

    /// <summary>Counts as completed once it has been seen, however it ends.</summary>
    [Serialized] private bool _oneShot;

    [Serialized] private Button? _buttonTap;
    [Serialized] private float _timeIn = 0.5f;
    [Serialized] private float _timeOut = 0.5f;
    [Serialized] private Timer? _timer;
    [Serialized] private float _maxTime;
    [Serialized] private CallbackHint _onCompletedHint = new();

    public enum CompletedReactionType
    {
        nothing = 0,
        close = 1,
        closeAndSave = 2,
    }

    public HintIDAsset Id => _id;
    public SceneObject? Template => _template;
    public bool IsCompleted { get; set; }
    public bool IsRunning { get; set; }

    // Once only: the timer keeps every callback that it is given.
    protected override void OnCreate()
    {
        if (_time)
            _timer!.Init(_maxTime, TimerLapse, CompleteHint);
    }

    protected override void OnEnable()
    {
        if (!_click && _buttonTap is not null)
            _buttonTap.Interactable = false;
    }

    protected override void OnDisable()
    {
        // An interrupted hint is hidden by the manager as well, so a one-shot hint is saved even
        // if neither a tap nor the timer completed it.
        if (_oneShot && HintManager.Exists)
            HintManager.Instance.Config.SetCompletedHint(_id);
        _timer?.PauseTimer(true);
        _timer?.StopTimer();
    }

    public void CompleteHint()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        // Saved before the hint goes out, so that a rebuild of the play order during the closing
        // wait already leaves it out.
        if (_completeType == CompletedReactionType.closeAndSave)
            HintManager.Instance.Config.SetCompletedHint(_id);
        if (_completeType != CompletedReactionType.nothing)
            HintManager.Instance.DoHintOut(this);
    }

    public IEnumerator DoIn()
    {
        yield return Wait.Seconds(_timeIn);
        // The hint may have been completed or sent out during the wait, and its timer must not
        // start then.
        if (_time && IsRunning)
            _timer!.StartTimer();
    }

    public IEnumerator DoOut()
    {
        _onCompletedHint.Invoke(_id);
        if (_time)
            _timer!.StopTimer();
        yield return Wait.Seconds(_timeOut);
    }

    void IContentChecked.Check(ContentCheck check)
    {
        if (_time && _timer is null)
            check.Fault("a hint that ends by time needs a timer");
    }

    /// <summary>Told which hint is going out.</summary>
    public sealed class CallbackHint : CallbackList<HintIDAsset>;
}
