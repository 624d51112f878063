/*
 * Checks the timing of Sequence steps and what happens when one run replaces another. Say makes a
 * step event that appends a letter to _heard and may then call something else. The constructor
 * adds a full stop at the end event, so a string such as "AC." shows which steps ran, in what
 * order, and how often the sequence ended.
 */
using System;
using com.QVX.Common.GameEvents;
using com.QVX.Sequence;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class SequenceTests : WorldTest
{
    private readonly Sequence _sequence;
    private string _heard = "";

    public SequenceTests()
    {
        _sequence = new SceneObject("Steps").Add<Sequence>();
        _sequence.EndEvent.Uevent.AddListener(() => _heard += ".");
    }

    [Fact]
    public void StepsThatWaitForNothingRunWithinTheCall()
    {
        _sequence.items.Add(new SequenceItem { Event = Say("A") });
        _sequence.items.Add(new SequenceItem { Event = Say("B"), Active = false });
        // C completes itself from inside its own event, before that event has returned. This must
        // count as its one completion, without a log entry.
        _sequence.items.Add(new SequenceItem { Event = Say("C", _sequence.ItemComplete), Autocomplete = false });
        _sequence.Run();

        Assert.Equal("AC.", _heard);
        Assert.Empty(Logged);
    }

    [Fact]
    public void AStepWaitsBeforeThenForItsCompletionThenAfter()
    {
        _sequence.items.Add(new SequenceItem { Event = Say("A"), WaitBefore = 0.001f, Autocomplete = false, WaitAfter = 1 });
        _sequence.Run();
        // Even a wait of a millisecond needs the world to step, so nothing is heard within the
        // call.
        Assert.Equal("", _heard);

        StepSeconds(2);
        _sequence.ItemComplete();
        StepSeconds(0.9f);
        Assert.Equal("A", _heard);

        // The wait of 1 after the step is already running. The second completion is logged but
        // neither shortens nor restarts it: the end comes between 0.9 and 1.1 seconds.
        _sequence.ItemComplete();
        Assert.Contains("more than one time", Assert.Single(Logged).Message);
        StepSeconds(0.2f);
        Assert.Equal("A.", _heard);
    }

    [Fact]
    public void ARunSupersedesOneThatIsWaiting()
    {
        _sequence.items.Add(new SequenceItem { Event = Say("A"), WaitBefore = 1 });
        _sequence.Run();
        StepSeconds(0.5f);
        _sequence.Run();
        // At 1.2 seconds the first run would have spoken at 1.0, while the second is due at 1.5,
        // so silence shows that the first was dropped.
        StepSeconds(0.7f);
        Assert.Equal("", _heard);

        StepSeconds(2);
        Assert.Equal("A.", _heard);
    }

    [Fact]
    public void ARunSupersedesTheOneWhoseStepStartedIt()
    {
        _sequence.items.Add(new SequenceItem { Event = Say("A", RunAgainOnce) });
        _sequence.items.Add(new SequenceItem { Event = Say("B"), WaitBefore = 0.1f });
        _sequence.Run();
        StepSeconds(1);

        Assert.Equal("AAB.", _heard);

        void RunAgainOnce()
        {
            // The inner run starts while the outer one is still inside step A. When control
            // returns, the outer run must not go on to B, or B would be heard twice. Comparing
            // with a single "A" stops the recursion.
            if (_heard == "A")
                _sequence.Run();
        }
    }

    private MultiEvent Say(string letter, Action? then = null) => new(() =>
    {
        _heard += letter;
        then?.Invoke();
    });
}
