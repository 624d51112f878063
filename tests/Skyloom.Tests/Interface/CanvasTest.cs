/*
 * Gives interface tests a canvas built from a text template and gestures that go through the input
 * queue. Show has to come first, as it sets the Root that Part and Area search.
 */
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Tests.Interface;

/// <summary>Puts a canvas on the screen and works it through the real input queue.</summary>
public abstract class CanvasTest : WorldTest
{
    protected SceneObject Root { get; private set; } = null!;

    protected static InputQueue Input => InputQueue.Current;

    /// <summary>Shows a canvas with the given children.</summary>
    protected void Show(string children, string declarations = "")
    {
        // Further lines get the same four-space indent as the first, which keeps them nested under
        // children.
        Load($"{declarations}\ntemplate Root:\n  Canvas:\n  children:\n    {children.ReplaceLineEndings("\n    ")}");
        Root = Spawn<SceneObject>("Root");
        Step();
    }

    protected T Part<T>(string name)
        where T : class => Root.Transform.FindDescendant(name)!.Get<T>()!;

    protected Rect Area(string name) => Part<Box>(name).ScreenRect;

    protected void Click(Vector2 point)
    {
        Input.Move(point);
        Input.Press(PointerButton.Primary);
        Input.Release(PointerButton.Primary);
        Step(2);
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, int restFrames = 0, PointerButton button = PointerButton.Primary)
    {
        Input.Move(from);
        Input.Press(button);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Moves in equal parts and ends exactly at from + by: a drag of 100 over 10 frames
            // moves 10 a frame.
            Input.Move(from + by * frame / frames);
            Step();
        }

        // Holding still before the release lets a test end the drag without speed.
        Step(restFrames);
        Input.Release(button);
        Step();
    }

    protected void TurnWheel(Vector2 point, float notches)
    {
        Input.Move(point);
        Input.Wheel(notches);
        // A full second gives the scrolling time to settle.
        StepSeconds(1);
    }
}
