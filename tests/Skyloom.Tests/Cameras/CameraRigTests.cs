/*
 * Drives the shipped camera templates as a player would and checks where the main camera ends up.
 * The constructor loads the game content with a few test scenes, spawns the camera managers and
 * notes the id of each view that reports its arrival in _arrived. A test then calls Open to spawn
 * a scene, and uses Request to ask for a view through the ChangeCamera event or Drag to play a
 * pointer gesture. Both helpers step the world, so results can be read straight after them.
 */
using System.Collections.Generic;
using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;
using Xunit;

namespace Skyloom.Tests.Cameras;

/// <summary>The shipped camera templates, worked with the pointer.</summary>
public sealed class CameraRigTests : WorldTest
{
    /// <summary>
    /// Each drag starts here, and the pan is measured from here, because the world origin is seen
    /// at this point before the rig moves.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _arrived = [];

    public CameraRigTests()
    {
        // TestUnknown is declared as an id but given to no view, so a request for it can't be met.
        // The client has a collider and a touch action, which lets a tap start the focus.
        LoadGameContent("""
            VirtualCameraIdAsset: [TestNear, TestFar, TestCut, TestUnknown]
            template TestViews:
              children:
                Near: { base: View, with: { id: TestNear, blend: 1 } }
                Far: { base: View, with: { id: TestFar, blend: 1, fov: 40 }, position: [10, 0, 0] }
                Cut: { base: View, with: { id: TestCut, blend: 0 }, position: [0, 5, 0] }
            template TestDistrict:
              children:
                Rig: { base: DistrictRig }
                Focus: { base: ClientFocusRig }
                Client: { position: [0, 0.8, 0], SphereCollider: 0.4, ActionTouchable: { cooldown: 1, onTouch: Focus.SetFocused(this) } }
                Pillar: { position: [0, 1, -2], BoxCollider: [0.5, 4, 0.5], active: false }
            template TestRoom:
              children:
                Model: {}
                Rig: { base: TurnAndZoomRig, with: { model: Model } }
            """);
        Spawn<SceneObject>("CameraManagers");
        var arrivals = new VirtualCameraIdAssetGameEventHandle { Event = Find<VirtualCameraIdAssetGameEvent>("CameraArrived") };
        arrivals.AddEventListener(id => _arrived.Add(id.name));
    }

    private static Vector3 Eye => Camera.Main!.Transform.Position;

    private InputQueue Input => World.System<InputQueue>();

    [Fact]
    public void Every_accepted_request_is_answered_once_whether_it_blends_cuts_or_is_in_view_already()
    {
        Open("TestViews");
        Request("TestUnknown", 0.1f);
        Request("TestNear", 0.1f);
        Request("TestNear", 0);
        Request("TestCut", 0.1f);
        // The blend to TestFar takes 1 s, so after 0.9 s its arrival must still be missing from
        // the list. The 0.2 s that follow carry it past the end.
        Request("TestFar", 0.9f);
        Assert.Equal(["TestNear", "TestNear", "TestCut"], _arrived);

        StepSeconds(0.2f);
        Assert.Equal(("TestFar", new Vector3(10, 0, 0), 40), (_arrived[^1], Eye, Camera.Main!.FieldOfView));
    }

    [Fact]
    public void An_interrupted_blend_starts_from_where_the_view_is()
    {
        Open("TestViews");
        Request("TestFar", 0.5f);
        // Half of a 1 s blend from x = 0 to x = 10 puts the eye near 5. A new blend that started
        // from the view at 10 instead would make the eye jump, and the 0.03 s given to it are too
        // short to hide that.
        var midway = Eye.X;
        Request("TestNear", 0.03f);
        Assert.InRange(midway, 4, 6);
        Assert.Equal(midway, Eye.X, 0.1f);
    }

    [Fact]
    public void The_district_pans_zooms_and_turns_within_its_bounds()
    {
        var rig = Open("TestDistrict").Find("Rig")!;
        Drag(PointerButton.Primary, new Vector2(200, 0));
        // The ground should follow the pointer: a drag of 200 pixels to the right moves the origin
        // about 200 pixels right on screen, give or take 40.
        Assert.InRange(Camera.Main!.WorldToScreen(Vector3.Zero).X - Middle.X, 160, 240);
        // This drag is long enough to run into the limits, so the expected position is the corner
        // of the allowed area and not a product of the pixels moved. The zoom and the turn below
        // are pushed to their stops in the same way.
        Drag(PointerButton.Primary, new Vector2(600, -340));
        Assert.Equal(new Vector3(-4, 0, 3), rig.Position);

        Input.Wheel(20);
        StepSeconds(1);
        Assert.Equal(6.5f, rig.Position.Z - Eye.Z, 0.01f);

        Drag(PointerButton.Secondary, new Vector2(600, 0));
        Assert.Equal(30, rig.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_tap_focuses_on_a_client_from_a_side_that_is_clear()
    {
        var district = Open("TestDistrict");
        var focus = district.Find("Focus")!.Get<CameraStateHandler>()!;
        Request("DistrictView", 0.1f);
        var home = Eye;
        // A drag by zero presses and releases on one spot, which counts as a tap. The client
        // stands at the origin, in the middle of the view, so the tap lands on it.
        Drag(PointerButton.Primary, Vector2.Zero);
        StepSeconds(1);
        Assert.Equal(new Vector3(0, 1.5f, -5), Eye);

        // The pillar at z = -2 stands between the client at z = 0 and the eye at z = -5. No second
        // tap follows, so the focus has to notice the blocked side while it is held and move the
        // eye aside.
        district.Find("Pillar")!.SceneObject.SetActive(true);
        StepSeconds(1);
        Assert.Equal(-2.5f, Eye.X);

        focus.SetUnfocused();
        StepSeconds(1);
        Assert.Equal(home, Eye);
    }

    [Fact]
    public void Unfocusing_stops_a_focus_that_is_still_waiting()
    {
        var district = Open("TestDistrict");
        var focus = district.Find("Focus")!.Get<CameraStateHandler>()!;
        focus.OnSelectFocusCam += camera => Assert.Fail($"{camera} was chosen");
        // Both routines start with no step between them, so the unfocus meets a focus that has not
        // chosen its camera yet. A focus that went on regardless would raise OnSelectFocusCam and
        // reach the failure above.
        focus.StartRoutine(focus.DoChangeCharVCam(district.Find("Client")));
        focus.StartRoutine(focus.DoUnfocus());
        StepSeconds(1);
        Assert.False(focus.IsFocused);
    }

    [Fact]
    public void In_a_dressing_room_the_drag_turns_the_model_or_orbits_and_the_wheel_zooms()
    {
        var model = Open("TestRoom").Find("Model")!;
        Drag(PointerButton.Primary, new Vector2(-150, 0));
        Input.Wheel(20);
        StepSeconds(1);
        // Dragging left by 150 pixels gives the model a positive yaw, here roughly a quarter turn.
        Assert.InRange(model.EulerAngles.Y, 70, 100);
        Assert.Equal(11, Camera.Main!.FieldOfView, 0.01f);

        Find<GameEvent>("ResetOutfitView").Raise();
        StepSeconds(0.5f);
        Assert.Equal(26, Camera.Main.FieldOfView, 0.01f);

        // With orbiting on, the same gesture must leave the model unturned and carry the eye round
        // it, which shows as a large x.
        Find<BoolGameEvent>("OrbitOutfit").Raise(true);
        Drag(PointerButton.Primary, new Vector2(90, 0));
        Assert.Equal(Quaternion.Identity, model.Rotation);
        Assert.True(Eye.X > 4);
    }

    [Fact]
    public void Switched_off_gestures_report_nothing()
    {
        // The same 200 pixel drag pans this rig when gestures are on, so a rig still at zero shows
        // that the switch took effect.
        var rig = Open("TestDistrict").Find("Rig")!;
        Find<BoolGameEvent>("GesturesEnabled").Raise(false);
        Drag(PointerButton.Primary, new Vector2(200, 0));
        Assert.Equal(Vector3.Zero, rig.Position);
    }

    private Transform Open(string template)
    {
        var root = Spawn<SceneObject>(template).Transform;
        Step(2);
        return root;
    }

    /// <summary>
    /// With zero seconds no time is asked for after the event, so the next request follows at once.
    /// </summary>
    private void Request(string camera, float thenSeconds)
    {
        Find<VirtualCameraIdAssetGameEvent>("ChangeCamera").Raise(Find<VirtualCameraIdAsset>(camera));
        StepSeconds(thenSeconds);
    }

    private void Drag(PointerButton button, Vector2 by)
    {
        // The pointer is placed before the press, so the way back from the end of an earlier drag
        // is not taken as part of this one.
        Input.Move(Middle);
        Input.Press(button);
        Step();
        for (var step = 1; step <= 10; step++)
        {
            // Ten equal moves with a step after each let the gesture be seen as motion. For a drag
            // of 200 pixels the third move stands at 60. The division is done on floats, so
            // nothing is rounded away.
            Input.Move(Middle + by * step / 10);
            Step();
        }

        Input.Release(button);
        Step(2);
    }
}
