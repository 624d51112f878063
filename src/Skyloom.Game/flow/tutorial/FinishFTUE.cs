using com.QVX.Common;
using CorviTeam.FtueSystem.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.FtueSystem;

/// <summary>Passes a scene's step completions on to the provider.</summary>
public sealed class FinishFTUE : Component
{
    [Serialized] private FtueStepProvider _ftueStepProvider = null!;
    [Serialized] private FtueStepGameEventHandle stepcomplete = new();
    [Serialized] private string completeFTUE = "completeFTUE";

    protected override void OnEnable()
    {
        _ftueStepProvider.Init();

        // It goes on listening while disabled, but only once however often it is enabled.
        if (stepcomplete.listeners == 0)
            stepcomplete.AddEventListener(StepFinish);
    }

    public void StepFinish(FtueStep step) => _ftueStepProvider.OnFtueStepCompletedReaction(step);

    public void FinishFTUEComplete(FtueStep step) => GlobalDataSave.Instance.AddValue(completeFTUE, 1);
}
