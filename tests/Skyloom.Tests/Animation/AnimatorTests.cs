/*
 * Checks how an animator plays clips and moves through a graph, using a small puppet defined in
 * YAML. The constructor spawns it and runs one frame; the playback tests then send triggers or
 * parameters, advance the animator by exact seconds, and read bone positions or the probe that the
 * clips write to. The fault test instead restarts the world and loads broken YAML.
 */
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Transform _left;
    private readonly Transform _right;

    public AnimatorTests()
    {
        Load("""
            Pose Reach: { ArmL: [10, 20, 30], ArmL.position: [1, 2, 0] }
            MotionClip Swing: { loop: true, length: 1, keys: { 0: Reach, 0.5: mirror Reach }, events: { 0.25: this.Count } }
            MotionClip Lift: { tracks: { ArmL.position: [0, 4, 0] } }
            MotionClip Nod:
              ease: linear
              tracks: { ArmR.position: { 0: 0, 1: [0, 8, 0] }, this.level: { 0: 0, 1: 1 }, ArmR.active: false }
            AnimatorGraph Puppet:
              states:
                Still: {}
                Swing: Swing
                Lift: { clip: Lift, fade: 1, to: [{ state: Still, on: Drop }, { state: Swing, if: not calm }] }
                Nod: { clip: Nod, then: Still, onExit: this.Count }
                Mixed: { blend: speed, clips: { 0: Lift, 2: Swing } }
              layers:
                - { weight: 0, states: { Held: Lift } }
            template Figure:
              Animator: Puppet
              AnimatedProbe: { level: 0.3 }
              children:
                ArmL: {}
                ArmR: { position: [0, 0, 5] }
            """);
        _animator = Spawn<Animator>("Figure");
        // Lift moves on to Swing when calm is off, so calm starts at 1 to keep that way shut until
        // a test opens it.
        _animator.SetFloat("calm", 1);
        (_left, _right) = (_animator.Transform.Find("ArmL")!, _animator.Transform.Find("ArmR")!);
        Step();
    }

    private AnimatedProbe Probe => _animator.Get<AnimatedProbe>()!;

    [Fact]
    public void A_looping_clip_mirrors_its_pose_closes_itself_and_calls_its_event_each_time_round()
    {
        Play("Swing", 0.5f);
        // Reach's offset (1, 2, 0) mirrors to (-1, 2, 0) and is added to the right arm's resting
        // place (0, 0, 5).
        Assert.Equal(new Vector3(-1, 2, 5), _right.LocalPosition);
        Assert.True(Rotations.Angle(Rotations.Euler(10, -20, -30), _right.LocalRotation) < 0.1f);
        Assert.Equal(Vector3.Zero, _left.LocalPosition);

        Play("Swing", 0.25f);
        // A quarter second from either key is halfway between Reach and its mirror, so the arm has
        // half of Reach's height of 2.
        Assert.Equal(1, _left.LocalPosition.Y, 0.01f);
        _animator.Advance(0.75f);
        Assert.Equal(2, Probe.Calls);
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_and_the_latest_of_one_frame_wins()
    {
        _animator.SetTrigger("Drop");
        Step(5);
        _animator.SetTrigger("Swing");
        // Drop is still pending, since Still has no transition on it. Lift wins over Swing as the
        // later trigger, and a frame later the old Drop takes Lift back to Still.
        _animator.SetTrigger("Lift");
        Step();
        Assert.Equal("Lift", _animator.GetState().Name);
        Step();
        Assert.Equal("Still", _animator.GetState().Name);
    }

    [Fact]
    public void Fades_blends_layers_and_conditions_mix_by_their_weights()
    {
        Play("Lift", 0.5f);
        // Lift fades in over a second, so after half of it the arm has half of its height of 4.
        Assert.Equal(2, _left.LocalPosition.Y, 0.01f);

        _animator.SetFloat("calm", 0);
        // Advancing by zero lets transitions and weights take effect without moving time.
        _animator.Advance(0);
        Assert.Equal("Swing", _animator.GetState().Name);

        _animator.SetFloat("speed", 1);
        Play("Mixed", 0);
        // Speed 1 lies midway between the clips at 0 and 2: half of Lift's (0, 4, 0) and half of
        // Swing's first key (1, 2, 0).
        Assert.Equal(new Vector3(0.5f, 3, 0), _left.LocalPosition);

        _animator.SetLayerWeight(1, 0.5f);
        _animator.Advance(0);
        // The second layer holds Lift, so at half weight it averages (0.5, 3, 0) with (0, 4, 0).
        Assert.Equal(new Vector3(0.25f, 3.5f, 0), _left.LocalPosition);
    }

    [Fact]
    public void Properties_return_to_their_own_values_when_their_clip_has_ended()
    {
        Play("Nod", 0.75f);
        Assert.Equal((0.75f, false), (Probe.Level, _right.SceneObject.IsActive));

        _animator.Advance(0.5f);
        // Half a second more passes the clip's end at 1. Nod gives way to Still, which restores
        // the template's level of 0.3 and the arm, and its onExit makes the single call.
        Assert.Equal((0.3f, true, 1), (Probe.Level, _right.SceneObject.IsActive, Probe.Calls));
    }

    [Theory]
    [InlineData(false, "Still")]
    [InlineData(true, "Swing")]
    public void Deactivation_starts_it_afresh_unless_it_keeps_its_state(bool keepState, string expected)
    {
        _animator.KeepState = keepState;
        Play("Swing", 0.1f);
        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        Assert.Equal(expected, _animator.GetState().Name);
    }

    [Fact]
    public void Faults_in_clips_and_graphs_name_their_lines()
    {
        Restart();
        var faults = LoadFaults("""
            MotionClip A: { keys: { 0: Nowhere } }
            MotionClip B: { tracks: { Arm.scale: { 1 wobbly: 2 } } }
            MotionClip C: { tracks: { Arm: left } }
            """);
        // The second part of a fault between colons is its line; sorting makes the order of
        // reporting irrelevant.
        Assert.Equal(["1", "2", "3"], faults.Select(fault => fault.Split(':')[1]).Order());

        Restart();
        Assert.Contains("'Gone'", Assert.Single(LoadFaults("AnimatorGraph G: { states: { A: { then: Gone } } }")));
    }

    private void Play(string trigger, float seconds)
    {
        _animator.SetTrigger(trigger);
        _animator.Advance(seconds);
    }

    public sealed class AnimatedProbe : Component
    {
        [Serialized] public float Level { get; set; }

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
