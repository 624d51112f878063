using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Lets callback lists set up, start and stop a timer.</summary>
public sealed class TimerLauncher : Component
{
    [Serialized] private Timer timer = null!;
    [Serialized] private float maxTime;
    [Serialized] private float updateLapse;

    public void InitializeTimer() => timer.Init(maxTime, updateLapse);

    public void StartTimer() => timer.StartTimer();

    public void StopTimer() => timer.StopTimer();
}
