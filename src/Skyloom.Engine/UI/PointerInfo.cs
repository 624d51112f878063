using System.Numerics;

namespace Skyloom.Engine.UI;

/// <summary>Where the pointer is, how far it moved in this frame, and where it was pressed; all in window pixels.</summary>
public readonly record struct PointerInfo(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that answers presses on its object or below it.</summary>
public interface IPressHandler
{
    void OnPress(PointerInfo pointer);

    /// <summary>It is a click if the pointer is still over the object, and no drag has taken the press away.</summary>
    void OnRelease(PointerInfo pointer, bool isClick);
}

/// <summary>A component that answers drags that start on its object or below it.</summary>
public interface IDragHandler
{
    /// <summary>Answers false to leave the drag to a handler further up.</summary>
    bool OnDragBegin(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnDragEnd(PointerInfo pointer);
}

/// <summary>A component that answers the wheel over its object or below it.</summary>
public interface IWheelHandler
{
    /// <summary>Answers false to leave the turn to a handler further up.</summary>
    bool OnWheel(float notches);
}
