using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Input;

/// <summary>One button of the pointer, as this frame sees it.</summary>
internal sealed class ButtonState
{
    private const float DragShareOfScreen = 1 / 60f;

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public Vector2 PressPosition { get; private set; }

    public void BeginFrame() => (WentDown, WentUp) = (false, false);

    public void Set(bool held, Vector2 position)
    {
        (WentDown, WentUp, IsHeld) = (held && !IsHeld, !held && IsHeld, held);
        if (WentDown)
            PressPosition = position;
    }

    /// <summary>Whether the pointer is further from the press than an unsteady hand would take it.</summary>
    public bool IsDraggedTo(Vector2 position) => Vector2.Distance(position, PressPosition) > App.Current.ScreenSize.Y * DragShareOfScreen;
}
