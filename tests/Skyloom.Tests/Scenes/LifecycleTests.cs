/*
 * Pins down the order in which the engine calls a component's hooks, and what frames, errors,
 * deactivation and reparenting do to components. Witness components write each hook call to a
 * shared list, and the tests compare that list after activating, stepping or destroying objects.
 * Ticker only counts, so that an idle frame can be measured without its own allocations.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Scenes;

public sealed class LifecycleTests : WorldTest
{
    /// <summary>
    /// Filled by the witnesses and by the routine. xUnit makes a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ManagersAreReadyBeforeTheRestAndDisablePrecedesDestroy()
    {
        var root = new SceneObject("root");
        // While the root is inactive no hook runs, so the whole tree can be built first and then
        // woken in one go.
        root.SetActive(false);
        root.Add(new Witness("a", _calls));
        // The manager is added last and sits deeper, so its place at the front can only come from
        // ActivationOrder.
        new SceneObject("child", root.Transform).Add(new Witness("manager", _calls) { IsManager = true });
        Assert.Empty(_calls);

        root.SetActive(true);
        Assert.Equal(["manager create", "manager enable", "a create", "a enable"], _calls);

        root.Destroy();
        // Destroy only marks the object; it goes during the next step.
        Assert.True(root.IsAlive());
        Step();
        Assert.False(root.IsAlive());
        // Disabling follows the activation order, but destruction goes from parent to child. Only
        // the last four calls are compared, as the step may add others before them.
        Assert.Equal(["manager disable", "a disable", "a destroy", "manager destroy"], _calls[^4..]);
    }

    [Fact]
    public void AComponentEnabledMidFrameStartsBeforeTheNextUpdate()
    {
        // Added first but disabled. The update of "first" enables it in mid-frame: it is started
        // before "second" updates, and gets no update of its own in that frame.
        var late = new SceneObject("late").Add(new Witness("late", _calls) { Enabled = false });
        new SceneObject("first").Add(new Witness("first", _calls) { Updating = () => late.Enabled = true });
        new SceneObject("second").Add(new Witness("second", _calls));
        _calls.Clear();
        Step();
        Assert.Equal(["first start", "second start", "first update", "late enable", "late start", "second update"], _calls);
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnHook()
    {
        new SceneObject("bad").Add(new Witness("bad", _calls) { Updating = () => throw new InvalidOperationException("torn seam") });
        new SceneObject("good").Add(new Witness("good", _calls));
        Step();
        Assert.Contains("good update", _calls);
        Assert.Contains("torn seam", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivation()
    {
        // This witness writes to a list of its own, so _calls holds only what the routine adds.
        var host = new SceneObject("host").Add(new Witness("host", []));
        // The routine runs up to its first yield within this call, hence the entry for frame 0
        // before any step.
        var routine = host.StartRoutine(Count());
        Assert.Equal(["0"], _calls);

        host.Enabled = false;
        Step(30);
        // Half a second is 30 frames at 60 a second, so the routine went on although its host was
        // disabled.
        Assert.Equal(["0", "30"], _calls);

        host.SceneObject.SetActive(false);
        // Activating the object again does not bring the routine back: its finally block has run,
        // and 60 more frames add no number.
        host.SceneObject.SetActive(true);
        Step(60);
        Assert.Equal(["0", "30", "unwound"], _calls);
        Assert.False(routine.IsRunning);

        IEnumerator Count()
        {
            try
            {
                while (true)
                {
                    _calls.Add($"{Clock.FrameCount}");
                    yield return Wait.Seconds(0.5f);
                }
            }
            finally
            {
                _calls.Add("unwound");
            }
        }
    }

    [Fact]
    public void AnIdleFrameOfTwoThousandObjectsAllocatesNothing()
    {
        var tickers = new List<Ticker>();
        for (var i = 0; i < 2000; i++)
            tickers.Add(new SceneObject("idle").Add<Ticker>());
        // Starts the components and gets first-time allocations out of the way before the
        // measurement.
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 10 + 50 frames make 60 updates. They last one second, in which the fixed update runs 50
        // times.
        Assert.Equal((60, 50), (tickers[^1].Frames, tickers[^1].FixedSteps));
    }

    [Fact]
    public void PositiveYawTurnsForwardToTheRightAndReparentingKeepsThePlace()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("child", parent).Transform;
        // One unit forward, scaled by 2 and turned by 90 degrees, ends at (2, 0, 0) in the world,
        // which SetParent(null) must keep.
        child.LocalPosition = Vector3.UnitZ;

        child.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Position) < 1e-4f);
        // Angles come back between 0 and 360, so the -20 that went in is read as 340.
        Assert.True(Vector3.Distance(new Vector3(20, 130, 340), Rotations.Euler(20, 130, -20).ToEuler()) < 1e-2f);
        Assert.True(Rotations.Angle(Rotations.Look(Vector3.UnitX), child.Rotation) < 0.1f);
    }

    private sealed class Ticker : Component
    {
        public int Frames { get; private set; }

        public int FixedSteps { get; private set; }

        protected override void OnUpdate() => Frames++;

        protected override void OnFixedUpdate() => FixedSteps++;
    }

    private sealed class Witness(string label, List<string> calls) : Component
    {
        public bool IsManager { get; init; }

        public Action? Updating { get; init; }

        protected internal override int ActivationOrder => IsManager ? ManagerOrder : 0;

        protected override void OnCreate() => calls.Add($"{label} create");

        protected override void OnEnable() => calls.Add($"{label} enable");

        protected override void OnStart() => calls.Add($"{label} start");

        protected override void OnDisable() => calls.Add($"{label} disable");

        protected override void OnDestroy() => calls.Add($"{label} destroy");

        protected override void OnUpdate()
        {
            calls.Add($"{label} update");
            // Runs after the call is noted, so an update that throws still appears in the list.
            Updating?.Invoke();
        }
    }
}
