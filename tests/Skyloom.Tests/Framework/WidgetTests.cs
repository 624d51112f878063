/*
 * Checks UI widgets that are wired to each other by events in YAML. In the first test a Timer
 * raises Ticked and TimeUp, which a text and a bar follow, and itself obeys the Hold event. In the
 * second, pointer input goes through the world's input queue to a Joystick, which moves its stick
 * and reports the pull through an event.
 */
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Utils;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class WidgetTests : WorldTest
{
    [Fact]
    public void TheTextAndTheBarFollowATimerThatItsEventPauses()
    {
        Load("""
            TimerGameEvent: [Ticked]
            GameEvent: [TimeUp]
            BoolGameEvent: [Hold]
            template Clock:
              Timer: { onTimerUpdated: Ticked, onTimerFinished: TimeUp, onTimerPaused: Hold, timeText: this:TimeText }
              TimeText: { onTimerUpdated: Ticked, onTimerFinished: TimeUp, timerText: this, format: "{0:0.0}" }
              TimeLeftBar: { onTimerUpdated: Ticked, onTimerFinished: TimeUp, timerBar: this }
              Label:
              Image:
            """);
        var timer = Spawn<Timer>("Clock");
        var (label, bar) = (timer.Get<Label>()!, timer.Get<Image>()!);
        // Init alone already shows the starting time, before the timer is started.
        timer.Init(2.5f, 1);
        Assert.Equal("2.5", label.Text);

        timer.StartTimer();
        Find<BoolGameEvent>("Hold").Raise(true);
        StepSeconds(4);
        Assert.Equal("1.5", label.Text);
        // The pause lets the running lapse end, which takes 2.5 to 1.5, and 1.5 / 2.5 fills 0.6 of
        // the bar.
        Assert.Equal(0.6, bar.FillAmount, 3);

        Find<BoolGameEvent>("Hold").Raise(false);
        StepSeconds(4);
        // The lapses go on to 0.5 and then below zero, but the text and the bar stop at 0.
        Assert.Equal(("0.0", 0), (label.Text, bar.FillAmount));
    }

    [Fact]
    public void AJoysticksStickStopsAtItsRimButItsReportDoesNot()
    {
        Load("""
            Vector2GameEvent: [Pulled]
            JoystickConfig Steering: { data: { onJoystickMoved: Pulled } }
            template Screen:
              Canvas:
              children:
                Pad:
                  Box: { size: 300 }
                  Plate:
                  Joystick: Steering
                  PointerEvents: { onDrag: this.OnDragging(), onUp: this.OnDragEnded() }
                  children:
                    Stick: { Box: {} }
            """);
        var pulls = new List<Vector2>();
        new Vector2GameEventHandle { Event = Find<Vector2GameEvent>("Pulled") }.AddEventListener(pulls.Add);
        var joystick = Spawn<SceneObject>("Screen").GetInChildren<Joystick>()!;
        var stick = joystick.Transform.Children[0].Get<Box>()!;
        joystick.Init(null);
        var input = World.System<InputQueue>();

        input.Move(new Vector2(640, 360));
        input.Press(PointerButton.Primary);
        Step(2);
        // The pull is 200 to the right and the pad, 300 across, has a radius of 150. The stick
        // stops at 150, while the report is 200 / 150 = 4/3.
        input.Move(new Vector2(840, 360));
        Step(2);
        Assert.Equal(new Vector2(150, 0), stick.At);

        input.Release(PointerButton.Primary);
        Step(2);
        // One report is expected for the whole gesture. Letting go brings the stick back to the
        // centre without reporting a zero pull.
        Assert.Equal(4 / 3.0, Assert.Single(pulls).X, 3);
        Assert.Equal(Vector2.Zero, stick.At);
    }
}
