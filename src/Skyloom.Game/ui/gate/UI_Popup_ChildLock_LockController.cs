/*
 * Draws digits, shows them as words and compares them with what is typed. EnterNumber collects the
 * digits and, at the last one, starts CheckCorrectNumber, which raises the verdict and after a
 * wrong answer goes on to StartOver for a new draw. The keypad is locked while either routine
 * runs, and _pending holds the running one so that it can be stopped. Leaving by any route goes
 * through Cancel, which reports a cancellation unless the attempt was already answered.
 */
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using com.QVX.UISystem;
using com.QVX.UISystem.Example;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>The parental gate: three digits written as words, to be typed back on a keypad.</summary>
public sealed class UI_Popup_ChildLock_LockController : GameUIWindow
{
    private const int Digits = 3;
    private const float Pause = 0.5f;

    private static readonly IReadOnlyList<string> numberLabels =
        ["ZERO", "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE"];

    [Serialized] private BoolGameEventRef OnChildLockTried = new();
    [Serialized] private GameEventRef OnChildLockCancelled = new();
    [Serialized] private Label NumberText = null!;
    [Serialized] private List<Label> numbersTexts = [];
    [Serialized] private UINavigationIDAsset goBack = null!;
    [Serialized] private SceneObject TryAgainGO = null!;
    [Serialized] private List<Button> numberButtons = [];

    private int currentNumber;
    private int correctNumber;
    private int numbersAdded;
    private bool lockNumbers;
    private Routine? _pending;

    /// <summary>The user of the gate has had a success or a cancellation.</summary>
    private bool _answered;

    private bool done;

    protected override void OnEnable()
    {
        (done, _answered) = (false, false);
        TryAgainGO.SetActive(false);
        FillNumbers();
        // Closing the gate can stop a routine while the keypad is locked, so each opening unlocks
        // it.
        BlockButtons(false);
    }

    protected override void OnDisable() => Cancel();

    /// <summary>Draws new digits, and forgets those typed.</summary>
    public void FillNumbers()
    {
        (currentNumber, correctNumber, numbersAdded) = (0, 0, 0);
        NumberText.Text = "";
        for (var place = 0; place < Digits; place++)
        {
            var digit = Rng.Range(0, numberLabels.Count);
            numbersTexts[place].Text = numberLabels[digit];
            // Digits 4, 0 and 7 build up as 4, 40 and 407. A leading zero vanishes from the
            // number, so 0, 5, 2 gives 52, and typing the same digits gives 52 too.
            correctNumber = correctNumber * 10 + digit;
        }
    }

    public void EnterNumber(int digit)
    {
        if (lockNumbers)
            return;
        TryAgainGO.SetActive(false);
        currentNumber = currentNumber * 10 + digit;
        // Padding to the count of typed digits keeps leading zeros visible: 0 and then 5 shows
        // "05".
        NumberText.Text = currentNumber.ToString($"D{++numbersAdded}", CultureInfo.InvariantCulture);
        if (numbersAdded == Digits)
            _pending = StartRoutine(CheckCorrectNumber());
    }

    public void BlockButtons(bool locked)
    {
        lockNumbers = locked;
        numberButtons.ForEach(button => button.Interactable = !locked);
    }

    public void DoResetProcess()
    {
        // Two routines at once would draw digits twice and unlock the keypad too early.
        _pending?.Stop();
        _pending = StartRoutine(StartOver());
    }

    public void Exit()
    {
        Cancel();
        DoNavigation(goBack);
    }

    public void ClosePopUp() => CallEvent();

    public void CallEvent() => OnChildLockTried.Raise(done);

    protected override IEnumerator OnHideAsync()
    {
        // This method is no iterator, so Cancel runs at the call itself and not when the returned
        // sequence is first stepped.
        Cancel();
        return base.OnHideAsync();
    }

    // However the gate is left, the action that waited behind it must not run at a later success.
    private void Cancel()
    {
        _pending?.Stop();
        // Exit, hiding and disabling can follow one another, and only the first of them may raise
        // the event.
        if (_answered)
            return;
        _answered = true;
        OnChildLockCancelled.Raise();
    }

    private IEnumerator CheckCorrectNumber()
    {
        BlockButtons(true);
        yield return Wait.Seconds(Pause);
        // Set before the verdict goes out, since a listener may close the gate in answer, and a
        // success must not then be followed by a cancellation. A wrong answer leaves _answered
        // false, so leaving still cancels.
        _answered = done = currentNumber == correctNumber;
        CallEvent();
        if (!done)
            yield return StartOver();
    }

    private IEnumerator StartOver()
    {
        BlockButtons(true);
        FillNumbers();
        TryAgainGO.SetActive(true);
        yield return Wait.Seconds(Pause);
        BlockButtons(false);
    }
}
