using System.Collections;
using com.QVX.Common;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Says that an action of the interface is under way, so that a second tap does not start another.</summary>
public sealed class GameInputLockHandler : Singleton<GameInputLockHandler>
{
    private const float BusySeconds = 2;

    private bool uiWorking;

    /// <summary>It clears itself a little after each time that it is set.</summary>
    public bool UiWorking
    {
        get => uiWorking;
        set
        {
            uiWorking = value;
            if (value)
                ClearLater().StartRoutine();
        }
    }

    private IEnumerator ClearLater()
    {
        yield return Wait.Seconds(BusySeconds);
        uiWorking = false;
    }
}
