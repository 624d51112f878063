/*
 * Checks how a loaded character walks, stops and animates. The walking tests put her on a small
 * navigation floor with OnTheFloor; a delayed start gets her agent onto the mesh, so time has to
 * pass before a destination is given. The animation tests drive a character's state handler
 * directly or by an event and read the animator's current state.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using com.QVX.Common;
using CorviTeam.AnimationStatesSystem;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.HumanoidSystems.MovementSystem;
using CorviTeam.MovementSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.Character;
using Xunit;

namespace Skyloom.Tests.Characters;

public sealed class MovementTests : WardrobeTest
{
    [Fact]
    public void A_character_walks_to_her_target_and_stops_before_she_calls_back_once()
    {
        var character = OnTheFloor();
        var movement = character.GetPlugin<MovementHandler>()!;
        var animator = character.GetPlugin<QELAnimationStatesHandler>()!.Anim!;
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(2, 0, 1);
        var arrivals = new List<bool>();
        StepSeconds(2);

        // The callback records whether she has stopped at that very moment, so the single true
        // below proves both the order and the count.
        movement.SetDestination(target, () => arrivals.Add(movement.IsStopped()));
        StepSeconds(1);
        Assert.Equal("Walk", animator.GetState(0).Name);
        StepSeconds(6);

        Assert.Equal([true], arrivals);
        Assert.True(Vector3.Distance(character.Transform.Position, target.Position) < 0.2f);
        Assert.Equal("Idle", animator.GetState(0).Name);
    }

    [Fact]
    public void Sent_on_from_her_arrival_she_stops_at_the_next_place_too_and_its_callback_is_forgotten()
    {
        var movement = OnTheFloor().GetPlugin<MovementHandler>()!;
        var (first, second) = (new SceneObject("first").Transform, new SceneObject("second").Transform);
        (first.Position, second.Position) = (new Vector3(1, 0, 1), new Vector3(-1, 0, 2));
        var calls = new List<string>();
        StepSeconds(2);

        movement.SetDestination(first, () =>
        {
            calls.Add("first");
            movement.SetDestination(second, () => calls.Add("second"));
        });
        StepUntil(() => calls.Count > 0);
        // The first callback has already set her off again; stopping her after the callback
        // instead of before it would cancel that walk.
        Assert.False(movement.Agent.IsStopped);
        StepSeconds(8);

        // The callback given from inside the first one is dropped, so "second" does not appear
        // although she gets there.
        Assert.Equal(["first"], calls);
        Assert.True(movement.Agent.IsStopped);
        Assert.True(Vector3.Distance(movement.Agent.Transform.Position, second.Position) < 0.3f);
    }

    // A walker outlives the scenes that she walks in, and a target held after its scene has gone holds all of that scene.
    [Fact]
    public void What_she_followed_is_let_go_once_it_is_destroyed()
    {
        var movement = OnTheFloor().GetPlugin<MovementHandler>()!;
        StepSeconds(2);

        var gone = FollowUntilItGoes(movement);
        StepSeconds(1);
        // The first collection may leave objects to finalizers; the second takes what those have
        // let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _));
        Assert.False(movement.HasTargetObject);
    }

    /// <summary>
    /// The strong reference lives in this method's frame, which must be gone before the collection.
    /// Inlined into the test, it could keep the stall alive and make the test fail although the
    /// handler had let go.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> FollowUntilItGoes(MovementHandler movement)
    {
        var stall = new SceneObject("stall");
        stall.Transform.Position = new Vector3(2, 0, 1);
        movement.SetDestination(stall.Transform);
        StepSeconds(0.5f);
        Assert.True(movement.HasTargetObject);
        stall.Destroy();
        return new WeakReference<SceneObject>(stall);
    }

    [Fact]
    public void The_delayed_start_leaves_a_pinned_character_pinned()
    {
        var movement = OnTheFloor().GetPlugin<QELMovementHandler>()!;

        // Pinned before the delayed start has run, she must still have a disabled agent two
        // seconds later; unpinning then gets it onto the mesh.
        movement.SetNotMovable(true);
        StepSeconds(2);
        Assert.False(movement.Agent.Enabled);

        movement.SetNotMovable(false);
        StepUntil(() => movement.Agent.IsOnMesh);
    }

    [Fact]
    public void A_character_who_was_put_away_takes_up_her_gesture_where_she_left_it()
    {
        var character = Dressed("vest");
        var states = character.GetPlugin<QELAnimationStatesHandler>()!;
        states.SetAnimState(Find<AnimationStateAsset>("Wave"));
        StepSeconds(0.6f);
        var before = states.Anim!.GetState(0);

        character.SceneObject.SetActive(false);
        // The five seconds that she is away must not move the gesture on.
        StepSeconds(5);
        character.SceneObject.SetActive(true);

        Assert.Equal("Wave", states.Anim.GetState(0).Name);
        Assert.Equal(before.NormalizedTime, states.Anim.GetState(0).NormalizedTime, 0.05f);
    }

    [Fact]
    public void She_reacts_to_a_new_outfit_from_her_second_one_on_and_never_within_the_cool_down()
    {
        var character = Dressed("vest", template: "TestReactingDoll");
        var animator = character.GetPlugin<QELAnimationStatesHandler>()!.Anim!;
        GlobalDataSave.Instance.SetValue(QELAnimationStatesHandler.CurrentAnimation, "ReactHair");
        // The template sets a cool-down of 2 seconds, and the first event below must fall inside
        // the first of them.
        Assert.True(Clock.Time < 2);

        // Within the first cool-down of the run, before the first one that counts, which is silent.
        foreach (var wait in new[] { 0, 2.1f, 1 })
        {
            StepSeconds(wait);
            Finished();
            Assert.NotEqual("ReactHair", animator.GetState(0).Name);
        }

        // The event at about 2.1 seconds counted silently and the one at 3.1 came too early. This
        // one comes 2.1 seconds after the silent one and only 1.1 after the refused one, so a
        // refusal does not start the cool-down again.
        StepSeconds(1.1f);
        Finished();
        Assert.Equal("ReactHair", animator.GetState(0).Name);

        void Finished()
        {
            Find<DressableEntityGameEvent>("TestDressed").Raise(character.Dressable);
            Step();
        }
    }

    [Fact]
    public void Walkers_are_sent_to_every_spot_before_any_comes_up_again()
    {
        var manager = new SceneObject("walkers").Add<GDSmartAIMove>();

        // Four draws must give the numbers 0 to 3 once each, in whatever order; repeating it shows
        // that a new round starts full.
        for (var cycle = 0; cycle < 3; cycle++)
            Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(_ => manager.GetRandomExcludeNumber(0, 4)).Order());
    }

    private GameCharacter OnTheFloor()
    {
        Spawn<SceneObject>("TestFloor");
        return Dressed("vest");
    }
}
