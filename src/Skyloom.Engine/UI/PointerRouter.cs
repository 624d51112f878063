using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Brings presses, drags and the wheel to the interface object under the pointer.</summary>
public sealed class PointerRouter : FrameSystem
{
    private readonly InputQueue _input = InputQueue.Current;
    private SceneObject? _dragCandidate;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;

    /// <summary>Raised for every control that the player works, before its own callbacks: the place to make a sound.</summary>
    public event Action<Control>? Pressed;

    /// <summary>While it is off no new press or wheel reaches the interface; a press that is under way still ends.</summary>
    public bool Enabled { get; set; } = true;

    public override FramePhase Phase => FramePhase.Input;

    // After the gestures, which must see the interface as it was before a click closes or opens anything.
    public override int Order => 1;

    internal void Announce(Control control) => Guarded.Invoke(Pressed, control);

    protected internal override void Run()
    {
        var button = _input.Primary;
        var pointer = new PointerInfo(_input.Position, _input.Movement, button.PressPosition);
        if (button.WentDown && Enabled)
            Press(pointer with { Delta = Vector2.Zero });
        else if (_dragCandidate is not null && button.IsDraggedTo(pointer.Position))
            BeginDrag(pointer);

        if (IsLive(_dragged))
            _dragged!.OnDrag(pointer);
        if (button.WentUp)
            Release(pointer);
        if (_input.WheelNotches != 0 && Enabled)
            TurnWheel(pointer.Position, _input.WheelNotches);
    }

    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private static bool IsUsable(object handler) => IsLive(handler) && CanvasGroup.Over(((Component)handler).Transform).Interactable;

    private static IEnumerable<T> HandlersFrom<T>(SceneObject? target)
        where T : class
    {
        for (var transform = target?.Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var handler in transform.SceneObject.GetAll<T>().Where(IsUsable))
                yield return handler;
        }
    }

    private static void TurnWheel(Vector2 position, float notches)
    {
        foreach (var handler in HandlersFrom<IWheelHandler>(HitTest.Top(position)))
        {
            if (handler.OnWheel(notches))
                return;
        }
    }

    private void Press(PointerInfo pointer)
    {
        _dragCandidate = HitTest.Top(pointer.Position);
        _pressed = HandlersFrom<IPressHandler>(_dragCandidate).FirstOrDefault();
        _pressed?.OnPress(pointer);
    }

    private void BeginDrag(PointerInfo pointer)
    {
        _dragged = HandlersFrom<IDragHandler>(_dragCandidate).FirstOrDefault(handler => handler.OnDragBegin(pointer));
        _dragCandidate = null;
        if (_dragged is null || _pressed is null || ReferenceEquals(_dragged, _pressed))
            return;

        var cancelled = _pressed;
        _pressed = null;
        cancelled.OnRelease(pointer, isClick: false);
    }

    private void Release(PointerInfo pointer)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged, _dragCandidate) = (null, null, null);
        dragged?.OnDragEnd(pointer);
        pressed?.OnRelease(pointer, HandlersFrom<IPressHandler>(HitTest.Top(pointer.Position)).FirstOrDefault() == pressed);
    }
}
