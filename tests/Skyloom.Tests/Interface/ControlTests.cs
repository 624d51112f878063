/*
 * Checks buttons, toggles, sliders and the hit test by sending pointer input to a canvas built
 * from a short YAML text. The constructor subscribes to the pointer router, so the name of a
 * pressed control lands in _pressed, and the press tests read that list. A test shows its content
 * first, then clicks or drags in screen coordinates, then compares state. xUnit builds a new
 * instance for each case, so _pressed starts empty.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

public sealed class ControlTests : CanvasTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _pressed = [];

    public ControlTests() => World.System<PointerRouter>().Pressed += control => _pressed.Add(control.name);

    [Fact]
    public void TenClicksBetweenTwoFramesAreTenPresses()
    {
        Show("Go: { Box: { size: 100 }, Button: }");
        var clicks = 0;
        Part<Button>("Go").OnClick.AddListener(() => clicks++);
        Input.Move(Middle);
        // No frame is stepped inside the loop, so the ten pairs wait in the queue together and
        // none may be merged with another.
        for (var i = 0; i < 10; i++)
        {
            Input.Press(PointerButton.Primary);
            Input.Release(PointerButton.Primary);
        }

        StepUntil(() => Input.IsEmpty);
        // Starts on the button but lets go 150 beyond its edge (200 less half of 100), so it must
        // not count as an eleventh press.
        Drag(Middle, new Vector2(200, 0));

        Assert.Equal((10, 10), (clicks, _pressed.Count));
    }

    /// <summary>
    /// Null means that the press reached no control: a plate or a disabled button swallows it
    /// instead of letting it through to Under. In the last row the 900-wide child would cover the
    /// middle, but its 50-wide parent clips it.
    /// </summary>
    [Theory]
    [InlineData("Button: ", "Over")]
    [InlineData("Plate: ", null)]
    [InlineData("Image: \"icon:Home\"", "Under")]
    [InlineData("Button: { interactable: false }", null)]
    [InlineData("CanvasGroup: { interactable: false }, children: { Inner: { Button: } }", null)]
    [InlineData("CanvasGroup: { blocksHits: false }, children: { Inner: { Button: } }", "Under")]
    [InlineData("Canvas: -1, Button: ", "Under")]
    [InlineData("Box: { at: 200, size: 50 }, ClipArea: , children: { Inner: { Box: { size: 900 }, Button: } }", "Under")]
    public void APressGoesToWhatIsOnTop(string over, string? expected)
    {
        Show($"Under: {{ Button: }}\nOver: {{ {over} }}");
        Click(Middle);

        // SingleOrDefault throws on two entries, so this also proves that one click never presses
        // both controls.
        Assert.Equal(expected, _pressed.SingleOrDefault());
    }

    [Fact]
    public void AHitTestListsScreenThenWorldCanvasesThenColliders()
    {
        Show("Cover: { Plate: }", """
            template Stage:
              children:
                Eye: { position: [0, 0, -10], Camera: { main: true } }
                Crate: { position: [0, 0, -3], BoxCollider: { size: 1 } }
                Sign: { scale: 0.01, Canvas: { inWorld: true }, Box: { size: 100 }, Plate: }
            """);
        var sign = Spawn<SceneObject>("Stage").Transform.Find("Sign")!.Get<Box>()!;
        Step();
        var hits = new List<Hit>();

        HitTest.All(Middle, hits);
        // Crate at z -3 is nearer to the camera at z -10 than Sign at z 0, yet comes after it: the
        // kind of target counts before distance.
        Assert.Equal([("Cover", true), ("Sign", true), ("Crate", false)], hits.Select(hit => (hit.Target.name, hit.IsUi)));
        // The list still holds the earlier hits, Sign among them, so the check passes only if
        // HitTest.All replaces its contents.
        HitTest.All(sign.ScreenRect.Max + new Vector2(2), hits);
        Assert.DoesNotContain(hits, hit => hit.Target == sign.SceneObject);
    }

    [Fact]
    public void ExclusiveTogglesAreOneChoice()
    {
        Show("""
            A: { Box: { at: [-200, 0], size: 50 }, Toggle: { exclusive: true, isOn: true, whenOn: Mark }, children: { Mark: {} } }
            B: { Box: { size: 50 }, Toggle: { exclusive: true } }
            """);
        var turnedOn = 0;
        Part<Toggle>("B").OnTurnedOn.AddListener(() => turnedOn++);
        Click(Middle);
        // Clicking the toggle that is already on must neither turn it off nor raise OnTurnedOn
        // again.
        Click(Middle);

        Assert.Equal((false, true, 1), (Part<Toggle>("A").IsOn, Part<Toggle>("B").IsOn, turnedOn));
        Assert.False(Part<Transform>("Mark").SceneObject.IsActive);
    }

    [Fact]
    public void ASliderFollowsThePointerUpToItsEnds()
    {
        Show("""
            Turn:
              Box: { size: [200, 40] }
              Slider: { min: 10, max: 20, handle: Handle }
              children: { Handle: { Box: { size: 20 } } }
            """);
        Click(Middle + new Vector2(50, 0));
        // The 200-wide track runs from 540 to 740, so a click at 690 is three quarters along: 10 +
        // 0.75 * 10 = 17.5.
        Assert.Equal(17.5f, Part<Slider>("Turn").Value, 0.01f);

        Drag(Middle, new Vector2(-400, 90));
        // The pointer ends at x 240 and above the track; the value stops at the minimum and the
        // handle at the track's left end, 640 - 100.
        Assert.Equal((10, 540), (Part<Slider>("Turn").Value, Area("Handle").Centre.X));
    }
}
