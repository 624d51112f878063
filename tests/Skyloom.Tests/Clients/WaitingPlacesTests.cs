using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.EnvironmentSystem;
using Xunit;

namespace Skyloom.Tests.Clients;

/// <summary>
/// Whoever waits with a bubble stands still, at one of the shop's spots or, in the tutorial, at the newcomer's stand, and the
/// district's view rests where it always does: whether one of them or her bubble can hide another is then a matter of geometry, and
/// it is worked out here for every two of those places, whoever comes to stand at them.
/// </summary>
public sealed class WaitingPlacesTests : SalonTest
{
    // A narrower window than 16:9 shows more above and below, and a wider one more at the sides; these are the shapes that the real
    // window is tried at.
    private static readonly Vector2[] Windows = [new(800, 600), new(1280, 720), new(2560, 1080)];

    // Somebody stops a little short of her spot, or turns on it.
    private const float Slack = 0.05f;

    [Fact]
    public void Nobody_who_waits_with_a_bubble_can_hide_another_or_her_bubble_nor_be_cut_by_the_windows_edge()
    {
        var (camera, figure) = RestingViewAndAFigure();
        List<(string Name, Vector3 Place)> places =
        [
            .. World.FindAll<EnvironmentRoomHandler>().Single(room => room.referenceID.name == "ShopRoom").Slots
                .Select(spot => spot.GetTransformDestination()).Select(spot => (spot.name, spot.Position)),
            ("NewcomerStand", World.FindAll<Transform>().Single(stand => stand.name == "NewcomerStand").Position),
        ];
        var nudges = new[] { Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }.Select(nudge => nudge * Slack).ToList();
        var (eye, faults) = (camera.Transform.Position, new SortedSet<string>());

        foreach (var (name, place) in places)
        {
            foreach (var window in Windows)
            {
                App.Current.ScreenSize = window;
                var cut = figure.StandingAt(place).Points(camera.Transform.Right).Select(point => camera.WorldToViewport(point.Point))
                    .Any(seen => seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1);
                if (cut)
                    faults.Add($"somebody at {name} is cut by the edge of a window of {window.X} by {window.Y}");
            }
        }

        foreach (var ((hider, at), (hidden, there)) in places.SelectMany(one => places.Where(other => other != one).Select(other => (one, other))))
        {
            foreach (var (before, behind) in nudges.SelectMany(near => nudges.Select(far => (figure.StandingAt(at + near), figure.StandingAt(there + far)))))
            {
                foreach (var (point, ofBubble) in behind.Points(camera.Transform.Right))
                {
                    if (before.Hides(eye, point) is { } part)
                        faults.Add($"the {part} of somebody at {hider} hides {(ofBubble ? "the bubble of " : "")}somebody at {hidden}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The district's camera once it rests, and the figure of a client who waits there, at the place where she stands.</summary>
    private (Camera, WaitingFigure) RestingViewAndAFigure()
    {
        SceneObject? Shown() => Waiting.Select(client => client.Transform.Find("Bubble/Cloud")?.SceneObject).FirstOrDefault(cloud => cloud?.IsActiveInHierarchy == true);
        StepUntil(() => Shown() is not null, withinSeconds: 30);
        var (cloud, cart) = (Shown()!, World.FindAll<DollyCart>().Single(cart => cart.SceneObject.IsActiveInHierarchy));
        StepUntil(() => cart.Position == 0.6f && World.FindAll<CameraBrain>().All(brain => !brain.IsBlending) && cloud.Transform.LocalScale == Vector3.One);

        // The cloud hangs from her bubble, which hangs from her.
        return (Camera.Main!, WaitingFigure.Of(cloud.Transform.Parent!.Parent!.Position, cloud));
    }
}
