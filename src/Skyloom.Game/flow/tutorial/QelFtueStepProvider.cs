/*
 * Backs the provider's save hooks with the completed step names in _userConfig. The base class
 * reads them through GetSteps at replay and adds one after each accepted completion.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.FtueSystem;

/// <summary>Keeps the tutorial's progress in the player's save.</summary>
public sealed class QelFtueStepProvider : FtueStepProvider
{
    [Serialized] private QELUserDataAsset _userConfig = null!;

    public void AddAllFtueStepToConfig()
    {
        // Cleared first so that the list ends up with just the database's finished steps, in its
        // order.
        _userConfig.completedFtueSteps.Clear();
        foreach (var step in _database.StepsFinished)
            _userConfig.AddFtueStep(step.name);
    }

    protected override IReadOnlyList<string> GetSteps() => _userConfig.completedFtueSteps;

    protected override void HandlePostCompleteReaction(FtueStep step) => _userConfig.AddFtueStep(step.name);

    protected override void HandlePostReset()
    {
        // Both records are emptied before SaveData, so the save is written without the old steps.
        _database.Clear();
        _userConfig.completedFtueSteps.Clear();
        _userConfig.SaveData();
    }
}
