/*
 * Checks how the gesture hub tells taps, pans, long presses, pinches and rotations apart. Watch
 * creates a recognizer, logs its state changes in _seen and adds it to the hub; after a simulated
 * drag, TakeEnded returns the kinds that ended and empties the log. The constructor puts a plate
 * in the middle of the screen, so a test can choose between a point on the interface and one on
 * open ground.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Interface;

public sealed class GestureTests : CanvasTest
{
    /// <summary>
    /// Open lies outside the panel, which covers 540 to 740 across and 260 to 460 up; OnPanel is
    /// its centre.
    /// </summary>
    private static readonly Vector2 Open = new(200, 200);
    private static readonly Vector2 OnPanel = new(640, 360);

    private readonly List<(Type Kind, GestureState State)> _seen = [];

    public GestureTests() => Show("Panel: { Box: { size: 200 }, Plate: }");

    [Fact]
    public void APressIsATapAPanOrALongPress()
    {
        Watch<TapGestureRecognizer>();
        Watch<LongPressGestureRecognizer>();
        var pan = Watch<PanGestureRecognizer>();

        // A slip of 3 pixels still counts as a tap, while 100 pixels make a pan and no tap.
        Drag(Open, new Vector2(3, 0));
        Assert.Equal([typeof(TapGestureRecognizer)], TakeEnded());
        Drag(Open, new Vector2(100, 0));
        Assert.Equal([typeof(PanGestureRecognizer)], TakeEnded());
        Assert.Equal(new Vector2(100, 0), pan.Distance);
        // Holding still for 60 frames gives a long press; Contains leaves open whether another
        // kind ends as well.
        Drag(Open, Vector2.Zero, restFrames: 60);
        Assert.Contains(typeof(LongPressGestureRecognizer), TakeEnded());
    }

    [Fact]
    public void TheWheelPinchesUnlessTheInterfaceOrSingleTouchForbids()
    {
        var scale = 1f;
        var pinch = Watch<PinchGestureRecognizer>();
        // The multiplier counts only while the pinch is executing, so the begin and end reports
        // leave the product alone.
        pinch.StateUpdated += _ => scale *= pinch.State == GestureState.Executing ? pinch.ScaleMultiplier : 1;

        TurnWheel(OnPanel, 1);
        Pointer.MultiTouch = false;
        TurnWheel(Open, 1);
        Assert.Empty(_seen);

        // Multi-touch has to be back on before the last turn, which then differs from the first in
        // its capture handler: returning false lets the wheel work over the panel.
        Pointer.MultiTouch = true;
        World.System<GestureHub>().CaptureHandler = _ => false;
        TurnWheel(OnPanel, 2);
        // Two notches multiply the scale by 1.12 each, about 1.254 in all.
        Assert.Equal(1.12f * 1.12f, scale, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GesturesOverlapOnlyWhenAllowed(bool allowed)
    {
        var (pinch, rotate) = (Watch<PinchGestureRecognizer>(), Watch<RotateGestureRecognizer>());
        if (allowed)
            rotate.AllowSimultaneous(pinch);
        Input.Move(Open);
        // The wheel starts the pinch first, so the secondary-button drag that follows can rotate
        // only if the two may run together.
        Input.Wheel(1);
        Drag(Open, new Vector2(128, 0), frames: 2, button: PointerButton.Secondary);

        Assert.Equal(allowed ? MathF.PI / 20 : 0, rotate.RotationDelta, 0.001f);
    }

    private T Watch<T>()
        where T : GestureRecognizer, new()
    {
        var recognizer = new T();
        recognizer.StateUpdated += _ => _seen.Add((typeof(T), recognizer.State));
        World.System<GestureHub>().Add(recognizer);
        return recognizer;
    }

    private List<Type> TakeEnded()
    {
        // ToList must run before the log is cleared, because the lazy query would otherwise read
        // an empty list.
        var ended = _seen.Where(report => report.State == GestureState.Ended).Select(report => report.Kind).ToList();
        _seen.Clear();
        return ended;
    }
}
