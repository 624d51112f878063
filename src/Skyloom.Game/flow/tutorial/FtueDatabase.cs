using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.FtueSystem;

/// <summary>The tutorial's progress in this run.</summary>
public class FtueDatabase : Asset
{
    [Serialized] private bool skipFtue;

    private readonly List<FtueStep> stepsFinished = [];

    public IReadOnlyList<FtueStep> StepsFinished => stepsFinished;

    public FtueStep? CurrentStep { get; private set; }

    /// <summary>Only a build that is not a release may skip the tutorial, whatever this says.</summary>
    public bool SkipFtue
    {
        get => skipFtue;
        set => skipFtue = value;
    }

    public bool FTUEInProgress => CurrentStep is { InProgress: true };

    public virtual void StartStep(FtueStep step)
    {
        if (WasAlreadyFinished(step))
        {
            Log.Info($"{step} is already finished...");
        }
        else if (step == CurrentStep)
        {
            Log.Info($"{step} is already in progress...");
        }
        else if (CurrentStep is not null)
        {
            Log.Info($"{CurrentStep} is in progress...");
        }
        else
        {
            CurrentStep = step;
            step.InProgress = true;
        }
    }

    /// <summary>A forced finish records the step whatever is in progress, and leaves that as it is.</summary>
    public virtual void FinishedStep(FtueStep step, bool force)
    {
        if (!force && (step != CurrentStep || !step.InProgress))
        {
            Log.Info($"{step} was not in progress...");
            return;
        }

        if (!WasAlreadyFinished(step))
            stepsFinished.Add(step);

        if (force)
            return;

        step.InProgress = false;
        CurrentStep = null;
    }

    public bool WasAlreadyFinished(FtueStep step) => stepsFinished.Contains(step);

    public void Clear()
    {
        stepsFinished.Clear();
        CurrentStep = null;
    }
}
