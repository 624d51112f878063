/*
 * Measures with Clock.Time how long the player stays on a screen, in a hub tab or on a tutorial
 * step, driven by five game events that it listens to from creation to destruction. Screen moves
 * and tab changes go to the navigation filler and finished steps to the onboarding filler, and
 * both fillers send what they are given. Each of the three timers holds the moment when its
 * current stay began. A step's key goes into the user data once it is reported, and a step listed
 * there is ignored from then on.
 */
using System.Globalization;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.GameEvents;
using com.QVX.UISystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace ZAV.Analytics;

/// <summary>Times the player's way through screens, hub tabs and tutorial steps, and has each move reported.</summary>
public sealed class AnalyticsBroadcaster : Component
{
    [Serialized] private AnalyticsNavigationGameEventHandle _navigation = new();
    [Serialized] private UIWindowIDAssetGameEventHandle onOpenWindow = new();
    [Serialized] private StringGameEventHandle onHubTabChanged = new();
    [Serialized] private AnalyticsOnBoardingStepGameEventHandle onBoardingStepStarted = new();
    [Serialized] private AnalyticsOnBoardingStepGameEventHandle onBoardingStepFinished = new();
    [Serialized] private ZAVNavigationFiller _navigationFiller = null!;
    [Serialized] private RuntimeSharedData sharedData = null!;
    [Serialized] private UIWindowIDAsset? hub;
    [Serialized] private QELUserDataAsset _qelUserData = null!;
    [Serialized] private ZAVOnBoardingStepFiller _onBoardingStepFiller = null!;

    private float timeInNavigation;
    private string currentTab = "Messages";
    private float timeInTab;
    private ZAVOnBoardingStep? currentStep;
    private float timeInOnBoardingStep;

    protected override void OnCreate()
    {
        timeInNavigation = Clock.Time;
        _navigation.AddEventListener(HandleNavigation);
        onOpenWindow.AddEventListener(HandleWindowOpened);
        onHubTabChanged.AddEventListener(HandleTabChanged);
        onBoardingStepStarted.AddEventListener(HandleStepStarted);
        onBoardingStepFinished.AddEventListener(HandleStepFinished);
    }

    protected override void OnDestroy()
    {
        _navigation.RemoveEventListener(HandleNavigation);
        onOpenWindow.RemoveEventListener(HandleWindowOpened);
        onHubTabChanged.RemoveEventListener(HandleTabChanged);
        onBoardingStepStarted.RemoveEventListener(HandleStepStarted);
        onBoardingStepFinished.RemoveEventListener(HandleStepFinished);
    }

    /// <summary>
    /// If the last move came at 10 s and this one at 25 s, the report says 15 s and the timer
    /// restarts at 25.
    /// </summary>
    private void HandleNavigation(string from, string to)
    {
        _navigationFiller.FillParameters(from, to, Clock.Time - timeInNavigation, sharedData.GetString(SharedKeys.AnalyticsCharacter));
        timeInNavigation = Clock.Time;
    }

    private void HandleWindowOpened(UIWindowIDAsset window)
    {
        // Opening the hub restarts the tab timer, so time spent elsewhere beforehand does not
        // count towards the tab.
        if (window.UIType == UIWindowType.Popup && window == hub)
            timeInTab = Clock.Time;
    }

    private void HandleTabChanged(string tab)
    {
        _navigationFiller.FillParameters(currentTab, tab, Clock.Time - timeInTab, null);
        currentTab = tab;
        timeInTab = Clock.Time;
    }

    private void HandleStepStarted(ZAVOnBoardingStep step)
    {
        if (WasReported(step))
            return;

        currentStep = step;
        timeInOnBoardingStep = Clock.Time;
    }

    private void HandleStepFinished(ZAVOnBoardingStep step)
    {
        // Only the step that started last can finish: if A starts and then B, a finish of A is
        // ignored.
        if (step != currentStep || WasReported(step))
            return;

        // Parse throws on an id that is not a whole number, which ZAVOnBoardingStep.Check reports
        // as a content fault.
        var id = int.Parse(step.StepId, CultureInfo.InvariantCulture);
        _onBoardingStepFiller.FillParameters(step.Category, id, step.StepName, Clock.Time - timeInOnBoardingStep);
        timeInOnBoardingStep = Clock.Time;
        _qelUserData.AddOnBoardingStep(step.Key);
    }

    private bool WasReported(ZAVOnBoardingStep step) => _qelUserData.OnBoardingStepsCompleted.Contains(step.Key);
}
