/*
 * Connects the tutorial's events to the database that tracks progress and to a save that the
 * subclass supplies. OnEnable subscribes the three handles and ResetData unsubscribes them. Start
 * and completion requests must both pass IsStillToDo before they reach the database, while a reset
 * request goes straight to the subclass. Init replays the names from GetSteps and then starts the
 * step that follows in _steps, so the order of that list decides what comes next.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using CorviTeam.FtueSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.FtueSystem;

/// <summary>Knows the tutorial's steps in order, answers requests to start and complete them, and replays saved progress.</summary>
public abstract class FtueStepProvider : Asset
{
    private const string FirstClientStep = "FTUE02_SalonClient";

    [Serialized] private FtueStepGameEventHandle OnFtueStepCompleted = new();
    [Serialized] private FtueStepGameEventHandle OnStartFtueRequest = new();
    [Serialized] private GameEventHandle OnResetFtueDatabaseRequest = new();
    [Serialized] private List<FtueStep> _steps = [];
    [Serialized] protected FtueDatabase _database = null!;

    public IReadOnlyList<FtueStep> Steps => _steps;

    protected override void OnEnable()
    {
        OnFtueStepCompleted.AddEventListener(OnFtueStepCompletedReaction);
        OnStartFtueRequest.AddEventListener(OnStartFTUERequestReaction);
        OnResetFtueDatabaseRequest.AddEventListener(TryToResetFtueDataBase);
    }

    public virtual void ResetData()
    {
        OnFtueStepCompleted.RemoveEventListener(OnFtueStepCompletedReaction);
        OnStartFtueRequest.RemoveEventListener(OnStartFTUERequestReaction);
        OnResetFtueDatabaseRequest.RemoveEventListener(TryToResetFtueDataBase);
    }

    /// <summary>Finishes the saved steps and starts the one after the last of them.</summary>
    public void Init()
    {
        var saved = GetSteps();
        foreach (var stepName in saved)
        {
            // Replayed steps are forced and go straight to the database, so
            // HandlePostCompleteReaction does not run for names that came from the save.
            if (GetFtueStep(stepName) is { } step)
                _database.FinishedStep(step, force: true);
            else
                Log.Warning($"{stepName} step does not exist.");
        }

        // With nothing saved, no step is started here. The return also keeps saved[^1] off an
        // empty list, where it would throw.
        if (saved.Count == 0)
            return;

        // With steps A, B, C and B saved last, the index is 1 and next is 2, so C starts. With C
        // saved last, next is 3, which equals the count, and nothing starts.
        var next = _steps.FindIndex(step => step.name == saved[^1]) + 1;
        if (next < _steps.Count)
            _database.StartStep(_steps[next]);
    }

    public FtueStep? GetFtueStep(string stepName) => _steps.Find(step => step.name == stepName);

    public void OnStartFTUERequestReaction(FtueStep step)
    {
        if (IsStillToDo(step))
            _database.StartStep(step);
    }

    public void OnFtueStepCompletedReaction(FtueStep step)
    {
        if (!IsStillToDo(step))
            return;

        if (step.name == FirstClientStep)
            Log.Info("Step complete Hint Popup Reward Client");

        // A completion is recorded even when the database refuses it because the step was never started.
        _database.FinishedStep(step, force: false);
        HandlePostCompleteReaction(step);
    }

    public void TryToResetFtueDataBase() => HandlePostReset();

    /// <summary>The names of the completed steps, in the order in which they were completed.</summary>
    protected abstract IReadOnlyList<string> GetSteps();

    protected abstract void HandlePostCompleteReaction(FtueStep step);

    protected abstract void HandlePostReset();

    /// <summary>
    /// Membership is tested first, so the database is asked only about listed steps. Either failure
    /// logs a warning and the caller drops the request.
    /// </summary>
    private bool IsStillToDo(FtueStep step)
    {
        if (!_steps.Contains(step))
            Log.Warning($"{step} step does not exist.");
        else if (_database.WasAlreadyFinished(step))
            Log.Warning($"{step} step was already completed. Make sure there is not any duplicated behaviour");
        else
            return true;

        return false;
    }
}
