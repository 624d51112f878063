using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Vestora.UI;
using Xunit;

namespace Skyloom.Tests.Interface;

/// <summary>Taps on the scene, through the real hit test and gesture controller.</summary>
public sealed class SceneTapTests : WorldTest
{
    private readonly List<string> _touched = [];
    private readonly Transform _root;

    // Two people, one half in front of the other as the camera sees them, and a sign that is no character.
    public SceneTapTests()
    {
        Load("""
            abstract template Person:
              Unit:
              children:
                Body:
                  CapsuleCollider: { centre: [0, 0.8, 0], radius: 0.36, height: 1.6 }
                  ActionTouchable:
            template Crowd:
              children:
                Eye: { position: [0, 0.8, -10], Camera: { main: true } }
                Input: { InputSystem:, TapGestureController: }
                Front: { base: Person, position: [-0.3, 0, -1] }
                Behind: { base: Person, position: [0.3, 0, 0] }
                Sign: { position: [-1.2, 0.8, -2], BoxCollider: { size: 0.5 }, ActionTouchable: }
                SignedOne: { base: Person, position: [-1.5, 0, 0] }
            """);
        _root = Spawn<SceneObject>("Crowd").Transform;
        foreach (var name in (string[])["Front", "Behind", "Sign", "SignedOne"])
            _root.FindDescendant(name)!.SceneObject.GetInChildren<ActionTouchable>()!.OnTouch.AddListener(() => _touched.Add(name));
        Step(2);
    }

    [Theory]
    [InlineData(0f, true, "Front")]                      // where the two overlap, the one in front
    [InlineData(0.55f, true, "Behind")]                 // where only the one behind is
    [InlineData(0f, false, "")]                          // the one in front does not answer, and the tap does not go through her
    [InlineData(-1.5f, true, "Sign SignedOne")]         // something that is nobody does not hide a character
    public void A_tap_goes_to_the_nearest_character_under_it(float x, bool frontAnswers, string expected)
    {
        _root.FindDescendant("Front")!.SceneObject.GetInChildren<ActionTouchable>()!.Answers = frontAnswers;
        var point = Camera.Main!.WorldToScreen(new Vector3(x, 0.8f, 0)).AsVector2();

        InputQueue.Current.Move(point);
        InputQueue.Current.Press(PointerButton.Primary);
        InputQueue.Current.Release(PointerButton.Primary);
        Step(2);

        Assert.Equal(expected, string.Join(' ', _touched));
    }
}
