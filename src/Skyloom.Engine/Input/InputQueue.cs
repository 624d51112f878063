using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Input;

public enum PointerButton { Primary, Secondary }

/// <summary>Takes the host's raw input and hands it to the game frame by frame.</summary>
public sealed class InputQueue : FrameSystem
{
    private readonly Queue<Entry> _waiting = new();

    private enum Kind { Move, Press, Release, Wheel, Back }

    public static InputQueue Current => World.Current.System<InputQueue>();

    public override FramePhase Phase => FramePhase.Input;
    public override int Order => -1;
    public bool IsEmpty => _waiting.Count == 0;

    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal ButtonState Primary { get; } = new();
    internal ButtonState Secondary { get; } = new();
    internal float WheelNotches { get; private set; }
    internal bool BackWentDown { get; private set; }
    internal bool MultiTouch { get; set; } = true;

    /// <summary>Moves the pointer to a window pixel, counted from the bottom left.</summary>
    public void Move(Vector2 position) => _waiting.Enqueue(new Entry(Kind.Move, position));

    public void Press(PointerButton button) => _waiting.Enqueue(new Entry(Kind.Press, default, button));

    public void Release(PointerButton button) => _waiting.Enqueue(new Entry(Kind.Release, default, button));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Wheel(float notches) => _waiting.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void Back() => _waiting.Enqueue(new Entry(Kind.Back, default));

    // A frame takes at most one press or release, so that a click between two frames is still seen as both.
    protected internal override void Run()
    {
        var before = Position;
        Primary.BeginFrame();
        Secondary.BeginFrame();
        (WheelNotches, BackWentDown) = (0, false);
        while (_waiting.TryDequeue(out var entry))
        {
            Apply(entry);
            if (entry.Kind is not (Kind.Move or Kind.Wheel))
                break;
        }

        Movement = Position - before;
    }

    private void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Position = entry.Amount;
                break;
            case Kind.Wheel:
                WheelNotches += entry.Amount.Y;
                break;
            case Kind.Back:
                BackWentDown = true;
                break;
            default:
                (entry.Button == PointerButton.Primary ? Primary : Secondary).Set(entry.Kind == Kind.Press, Position);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Amount, PointerButton Button = default);
}
