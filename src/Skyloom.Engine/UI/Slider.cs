/*
 * Keeps a number between Min and Max that the pointer's horizontal place sets. Presses and drags
 * both go through OnPressed to the Value setter, which clamps and reports changes, and
 * OnLateUpdate moves the handle and bar to match.
 */
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A control that picks a number by a handle's place between the left and right edges of its box.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Serialized] private float _value;
    [Serialized] private Box? _handle;
    [Serialized] private Image? _bar;

    public Slider() => Bounce = 0;

    [Serialized] public float Min { get; set; }
    [Serialized] public float Max { get; set; } = 1;
    [Shorthand] public CallbackList<float> OnChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            value = Maths.Clamp(value, Min, Max);
            // A drag that leaves the value as it was raises no callback.
            if (value == _value)
                return;

            // Stored before the callbacks run, so that they read the new Value.
            _value = value;
            OnChanged.Invoke(value);
        }
    }

    bool IDragHandler.OnDragBegin(PointerInfo pointer) => IsUsable;

    void IDragHandler.OnDrag(PointerInfo pointer) => OnPressed(pointer);

    void IDragHandler.OnDragEnd(PointerInfo pointer)
    {
    }

    protected override void OnLateUpdate()
    {
        // With a range of 0 to 1, a value of 0.75 in a box 200 wide offsets the handle by 50.
        var share = Maths.InverseLerp(Min, Max, _value);
        _handle?.Offset = new Vector2((share - 0.5f) * Box.Size.X, 0);
        _bar?.FillAmount = share;
    }

    private protected override void OnPressed(PointerInfo pointer) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Box.Rect.X, Box.Rect.Max.X, Box.ToLocal(pointer.Position).X));
}
