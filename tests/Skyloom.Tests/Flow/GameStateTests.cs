/*
 * Tests game-state changes and tutorial progress against the game content, which the constructor
 * loads for each test. Requests go in through events found by name or through direct calls on the
 * flow and the progress database. Results are read back from that database, the save asset, the
 * log and a list of heard phases. Progress and Save look their assets up by name, so they work
 * only after the content is loaded.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using CorviTeam.FtueSystem;
using CorviTeam.FtueSystem.GameEvents;
using CorviTeam.GameStateSystem;
using CorviTeam.GameStateSystem.GameEvents;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Flow;

public sealed class GameStateTests : WorldTest
{
    public GameStateTests() => LoadGameContent();

    private static FtueDatabase Progress => Find<FtueDatabase>("TutorialProgress");

    private static QELUserDataAsset Save => Find<QELUserDataAsset>("UserData");

    [Fact]
    public void WhileAChangeWaitsAPlainRequestIsDroppedAndAQueuedOneFollows()
    {
        var phases = new List<string>();
        foreach (var phase in new[] { "Finished", "Unloaded", "Loaded", "Initialized", "Started" })
        {
            var handle = new GameStateGameEventHandle { Event = Find<GameStateGameEvent>($"GameState{phase}") };
            // The first change has no state to leave, so Finished and Unloaded arrive with null;
            // Trim then leaves the bare phase name.
            handle.AddEventListener(state => phases.Add($"{phase} {state?.name}".Trim()));
        }

        var flow = Find<SceneObject>("GameStates").GetInChildren<GameFlow>(includeInactive: true)!.Instantiate();
        flow.SceneObject.SetActive(true);
        flow.ChangeState(Find<GameState>("TutorialState"));
        flow.QuitGame();
        // TutorialState is still loading here. The quit request is not enqueued and is dropped,
        // while TownState waits until TutorialState has started.
        flow.ChangeState(Find<GameState>("TownState"), enqueue: true);
        Step(5);
        Assert.Equal(["Finished", "Unloaded", "Loaded TutorialState"], phases);

        // Two loads have to be reported done, one for each state. Without these raises the flow
        // would stay at Loaded.
        for (var load = 0; load < 2; load++)
        {
            Find<GameEvent>("GameStatePhaseDone").Raise();
            Step(2);
        }

        Assert.Equal(
            "Initialized TutorialState, Started TutorialState, Finished TutorialState, Unloaded TutorialState, "
            + "Loaded TownState, Initialized TownState, Started TownState",
            string.Join(", ", phases.Skip(3)));
        Assert.False(App.Current.QuitRequested);
    }

    /// <summary>
    /// The last saved step decides, not the number saved: steps 4 and 5 alone leave nothing to do
    /// and lead to town. An unknown name counts as no progress, so the first step comes next.
    /// </summary>
    [Theory]
    [InlineData("", null, "TutorialState")]
    [InlineData("FTUE01_Avatar FTUE02_SalonClient", "FTUE03_Photocall", "TutorialState")]
    [InlineData("Unheard_of", "FTUE01_Avatar", "TutorialState")]
    [InlineData("FTUE04_Vip FTUE05_Chat", null, "TownState")]
    public void ALaunchGoesOnAfterTheLastSavedStep(string saved, string? inProgress, string state)
    {
        // Removing empty entries turns "" into no steps at all, where a plain Split would give one
        // empty name.
        Save.completedFtueSteps.AddRange(saved.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Find<FtueStepProvider>("TutorialSteps").Init();

        Assert.Equal(inProgress, Progress.CurrentStep?.name);
        Assert.Equal(state, Find<GameStateDealer>("FirstState").GetGameState().name);
    }

    [Fact]
    public void OnlyTheStepInProgressCanFinishButARefusedCompletionIsStillSaved()
    {
        Request("StartTutorialStep", "FTUE01_Avatar");
        Request("StartTutorialStep", "FTUE02_SalonClient");
        Request("CompleteTutorialStep", "FTUE02_SalonClient");
        // FTUE02 could not start while FTUE01 was running, so its completion stays out of
        // StepsFinished. Both completions still reach the save, in the order they were requested.
        Request("CompleteTutorialStep", "FTUE01_Avatar");

        Assert.Equal(["FTUE01_Avatar"], Progress.StepsFinished.Select(step => step.name));
        Assert.False(Progress.FTUEInProgress);
        Assert.Equal(["FTUE02_SalonClient", "FTUE01_Avatar"], Save.completedFtueSteps);

        Find<GameEvent>("ResetTutorial").Raise();
        Assert.Empty(Progress.StepsFinished);
        Assert.Empty(Save.completedFtueSteps);

        static void Request(string request, string step) => Find<FtueStepGameEvent>(request).Raise(Find<FtueStep>(step));
    }

    [Fact]
    public void AForcedFinishLeavesItsStepRunningButNoLongerToBeCompleted()
    {
        var photocall = Find<FtueStep>("FTUE03_Photocall");
        Find<FtueStepGameEvent>("StartTutorialStep").Raise(photocall);
        // The second start is refused and only logs that the step is already in progress.
        Find<FtueStepGameEvent>("StartTutorialStep").Raise(photocall);

        // Forcing adds the step to StepsFinished without clearing it as the current one. The
        // completion that follows then finds it already finished, logs that and writes nothing to
        // the save.
        Progress.FinishedStep(photocall, force: true);
        Find<FtueStepGameEvent>("CompleteTutorialStep").Raise(photocall);

        Assert.Equal((photocall, true), (Progress.CurrentStep, Progress.FTUEInProgress));
        Assert.Equal([photocall], Progress.StepsFinished);
        Assert.Empty(Save.completedFtueSteps);
        Assert.Equal(
            [$"{photocall} is already in progress...", $"{photocall} step was already completed. Make sure there is not any duplicated behaviour"],
            Logged.Select(line => line.Message).Where(message => message.StartsWith(photocall.ToString())));
    }
}
