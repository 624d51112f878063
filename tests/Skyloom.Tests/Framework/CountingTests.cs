/*
 * Checks the reports and end calls of Counter and Timer. Callbacks passed to Init write the
 * amounts or times to _updates and count the ends in _ends. Both fields start fresh for each case,
 * since xUnit creates a new instance of the class for it.
 */
using System.Collections.Generic;
using Skyloom.Engine.Scenes;
using Vestora.Utils;
using Xunit;

namespace Skyloom.Tests.Framework;

public sealed class CountingTests : WorldTest
{
    private readonly List<float> _updates = [];
    private int _ends;

    /// <summary>
    /// With maximum 3 the amounts run 2, 3 (capped), 3, 0: adding 0 reports no change but still
    /// counts as an end at the maximum. With maximum 0 there is no cap and no end, while the floor
    /// of 0 still holds.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 2, 0, -5 }, new[] { 2f, 3, 0 }, 2)]
    [InlineData(0, new[] { -1, 500, -501 }, new[] { 500f, 0 }, 0)]
    public void ACounterReportsChangesAndEveryAdditionAtItsMaximum(int maximum, int[] additions, float[] updates, int ends)
    {
        var counter = new SceneObject("Score").Add<Counter>();
        counter.Init(maximum, () => _ends++, changed => _updates.Add(changed.currentAmount));
        foreach (var amount in additions)
            counter.AddToCount(amount);

        Assert.Equal(updates, _updates);
        Assert.Equal(ends, _ends);
    }

    [Fact]
    public void ATimerCountsInLapsesAndAPauseLetsTheLapseUnderWayEnd()
    {
        var timer = StartTimer(2.5f);
        timer.PauseTimer(true);
        StepSeconds(5);
        Assert.Equal([2.5f, 1.5f], _updates);

        // Time goes down by whole lapses of 1, so 2.5 passes zero and ends at -0.5 instead of
        // being cut to 0.
        timer.ResumeTimer();
        StepSeconds(5);
        Assert.Equal([2.5f, 1.5f, 0.5f, -0.5f], _updates);
        Assert.Equal(1, _ends);
        Assert.False(timer.counting);
    }

    [Fact]
    public void ARestartedTimerHasOneCountdown()
    {
        var timer = StartTimer(2);
        StepSeconds(0.5f);
        timer.StopTimer();
        timer.StartTimer();
        timer.StartTimer();
        StepSeconds(5);

        // The stop throws away the half second already run and the countdown begins at 2 again.
        // The doubled StartTimer adds neither extra ticks nor a second end.
        Assert.Equal([2, 2, 1, 0], _updates);
        Assert.Equal(1, _ends);
    }

    private Timer StartTimer(float seconds)
    {
        var timer = new SceneObject("Clock").Add<Timer>();
        timer.Init(seconds, 1, () => _ends++, ticked => _updates.Add(ticked.currentTime));
        timer.StartTimer();
        return timer;
    }
}
