namespace Skyloom.Engine.Input;

/// <summary>The key that leaves a window.</summary>
public static class BackKey
{
    public static bool WentDown => InputQueue.Current.BackWentDown;
}
