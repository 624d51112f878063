/*
 * Checks ray casts against single shapes and the entry and exit reports of a trigger. Shapes are
 * written as inline content and spawned into a fresh world; the ray test compares one distance,
 * while the trigger test moves a guest through a door frame by frame and reads what Doorman noted.
 */
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Physics;

public sealed class ColliderTests : WorldTest
{
    /// <summary>
    /// The shape sits 5 ahead of the ray, and -1 means no hit. The turned box has its 2-long side
    /// along the ray, so its face is at 5 - 1 = 4. The capsule's upper cap is centred at height 1;
    /// a ray at 1.6 passes 0.6 above that and enters at 5 - sqrt(1 - 0.36) = 4.2. A ray that starts
    /// inside a shape, as in the box of 20, does not hit it, and neither does one that meets a
    /// trigger.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: [2, 2, 4], rotation: [0, 90, 0]", 0, 4)]
    [InlineData("BoxCollider: 2", 1.1f, -1)]
    [InlineData("BoxCollider: 20", 0, -1)]
    [InlineData("SphereCollider: 1, scale: 2", 0, 3)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 0.9f, 4)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 1.6f, 4.2f)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 2.1f, -1)]
    [InlineData("SphereCollider: 1, layer: Hidden", 0, -1)]
    [InlineData("SphereCollider: { detects: all }", 0, -1)]
    public void A_ray_enters_a_shape_at_the_right_distance(string shape, float height, float expected)
    {
        Load($"template Thing: {{ position: [0, 0, 5], {shape} }}");
        Spawn<SceneObject>("Thing");

        var ray = new Ray(new Vector3(0, height, 0), Vector3.UnitZ);
        var found = Rays.Cast(ray, out var hit, 100, LayerMask.All.Without(Layers.Named("Hidden")));
        Assert.Equal(expected, found ? hit.Distance : -1, 0.001f);
    }

    [Fact]
    public void A_trigger_reports_each_entry_and_exit_of_its_layers_once()
    {
        // The guest's centre passes at x = 0.6, outside the door's half width of 0.5, but its
        // radius of 0.3 reaches in, so the overlap must be judged by shape. Mat overlaps the door
        // but is not in Guests, so it must not be reported.
        Load("""
            template Door: { BoxCollider: { size: [1, 2, 0.2], detects: Guests }, Doorman: {} }
            template Guest: { layer: Guests, position: [0.6, 1, -2], CapsuleCollider: { radius: 0.3 } }
            template Mat: { BoxCollider: 1 }
            """);
        var doorman = Spawn<Doorman>("Door");
        var guest = Spawn<SceneObject>("Guest").Transform;
        Spawn<SceneObject>("Mat");

        // Moves 0.02 a frame through a door 0.2 thick, so the overlap lasts many frames and yet
        // may be reported only once.
        for (; guest.Position.Z < 2; guest.Position += Vector3.UnitZ * 0.02f)
            Step();
        Assert.Equal(["in Guest", "out Guest"], doorman.Seen);
    }

    public sealed class Doorman : Component, ITriggerListener
    {
        public List<string> Seen { get; } = [];

        public void OnTriggerEntered(Collider other) => Seen.Add($"in {other.name}");

        public void OnTriggerLeft(Collider other) => Seen.Add($"out {other.name}");
    }
}
