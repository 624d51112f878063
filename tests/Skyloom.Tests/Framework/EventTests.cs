/*
 * Checks the order, sharing and cost of raising game events. Most tests attach handles to _ping
 * through Listen, whose callbacks append a letter to _heard, and Raise clears that string before
 * raising so that it returns the letters of one pass. The order of the letters therefore shows the
 * order of the slots. The typed events are tested with their own listeners.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class EventTests : WorldTest
{
    private readonly GameEvent _ping = Asset.Create<GameEvent>("Ping");
    private string _heard = "";

    [Fact]
    public void TheLastSlotIsCalledFirstAndEmptiedSlotsAreReused()
    {
        Listen("A");
        var b = Listen("B");
        // Registering C a second time must not give it a second slot, as C is heard once.
        _ping.RegisterListener(Listen("C"));
        Assert.Equal("CBA", Raise());

        // This empties the middle slot of A, B, C and D moves into it. Going from the last slot
        // down then gives C, D, A.
        _ping.UnregisterListener(b);
        Listen("D");
        Assert.Equal("CDA", Raise());
    }

    [Fact]
    public void ListenersMayComeAndGoDuringARaise()
    {
        var a = Listen("A");
        Listen("B");
        Listen("C").AddEventListener(() =>
        {
            // E is added while A still holds its slot, so it lands above the running pass and
            // stays silent. Removing A first would free a slot that the pass has yet to reach.
            Listen("E");
            _ping.UnregisterListener(a);
        });

        Assert.Equal("CB", Raise());
    }

    [Fact]
    public void AHandleCountsCallsAndTakesItsCallbacksAlongToAnotherEvent()
    {
        var handle = Listen("A");
        // The handle counts calls and does not look for the callback, so removing a stranger
        // brings the count from 1 to 0 and detaches the handle. Callback A stays in it and is
        // heard again once B is added.
        handle.RemoveEventListener(() => _heard += "never added");
        Assert.Equal("", Raise());

        handle.AddEventListener(() => _heard += "B");
        handle.Event = Asset.Create<GameEvent>("Pong");
        Assert.Equal("", Raise());
        handle.Event.Raise();
        Assert.Equal("AB", _heard);
    }

    [Fact]
    public void NamesakesShareListenersAndAResetClearsOneSignature()
    {
        Listen("A");
        var number = Asset.Create<IntGameEvent>("Ping");
        new IntGameEventHandle { Event = number }.AddEventListener(value => _heard += value);
        Asset.Create<GameEvent>("Ping").Raise();
        Assert.Equal("A", _heard);

        // Resetting Other silences Ping too, because listeners are cleared for the whole signature
        // without arguments. The int signature is kept apart, so its listener still hears 4.
        Asset.Create<GameEvent>("Other").ResetData();
        Assert.Equal("", Raise());
        number.Raise(4);
        Assert.Equal("4", _heard);
    }

    [Fact]
    public void ARaiseWithoutArgumentsPassesTheDefaultsToEnabledListeners()
    {
        var number = new IntGameEvent { name = "Number", arg0 = 7 };
        var heard = new List<int>();
        var listener = new SceneObject("Ear").Add(new IntGameEventListener { Event = number });
        listener.Response.AddListener(heard.Add);

        new IntGameEventRef { Event = number }.Raise(5);
        // MultiEvent passes no argument, so arg0 supplies 7. The empty reference on the next line
        // raises nothing and must not throw.
        new MultiEvent(number).Execute();
        new IntGameEventRef().Raise(1);
        listener.Enabled = false;
        number.Raise(2);

        Assert.Equal([5, 7], heard);
    }

    [Fact]
    public void ARaiseAllocatesOnlyWhenItIsTraced()
    {
        var flag = Asset.Create<BoolGameEvent>("Flag");
        new BoolGameEventHandle { Event = flag }.AddEventListener(_ => { });
        // A first raise takes the one-time allocations, so that the measured one shows just the
        // cost of raising.
        flag.Raise(true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        flag.Raise(true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        flag.showDebugLogs = true;
        flag.Raise(true);
        Assert.StartsWith(
            "<color=cyan><b>[BoolGameEvent]</b></color> Raise called for <color=green><b>Flag</b></color> "
            + "with parameter <color=#add8e6ff>True</color>",
            Assert.Single(Logged).Message);
    }

    private GameEventHandle Listen(string letter)
    {
        var handle = new GameEventHandle { Event = _ping };
        handle.AddEventListener(() => _heard += letter);
        return handle;
    }

    private string Raise()
    {
        _heard = "";
        _ping.Raise();
        return _heard;
    }
}
