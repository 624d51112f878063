using System.Numerics;

namespace Skyloom.Engine.Input;

/// <summary>The mouse or finger in this frame.</summary>
public static class Pointer
{
    /// <summary>In window pixels, from the bottom left.</summary>
    public static Vector2 Position => InputQueue.Current.Position;

    public static bool IsHeld => InputQueue.Current.Primary.IsHeld;
    public static bool WentDown => InputQueue.Current.Primary.WentDown;
    public static bool WentUp => InputQueue.Current.Primary.WentUp;

    /// <summary>Whether two-finger gestures are recognised. The wheel and the secondary button stand in for them.</summary>
    public static bool MultiTouch
    {
        get => InputQueue.Current.MultiTouch;
        set => InputQueue.Current.MultiTouch = value;
    }
}
