/*
 * Pins Maths.SmoothDamp to known values for one step, with a smoothing time as long as the step
 * itself.
 */
using Skyloom.Engine.Core;
using Xunit;

namespace Skyloom.Tests.Cameras;

/// <summary>The step by which a pinch zoom moves its value at each fixed step.</summary>
public sealed class ZoomSmoothingTests
{
    private const float FixedStep = 0.02f;

    /// <summary>
    /// In the last row 0.02 s at a speed of 20 covers 0.4, well past the 0.1 left, so value and
    /// velocity both end at zero.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, 0.2235294f, -14.852941f)]
    [InlineData(0.25f, 1f, 0f, 0.6691176f, 22.058823f)]
    [InlineData(0.1f, 0f, -20f, 0f, 0f)]
    public void A_step_takes_the_critically_damped_share_and_stops_at_the_target(
        float current, float target, float velocity, float expected, float expectedVelocity)
    {
        var result = Maths.SmoothDamp(current, target, ref velocity, FixedStep, float.PositiveInfinity, FixedStep);

        Assert.Equal(expected, result, 5);
        Assert.Equal(expectedVelocity, velocity, 3);
    }
}
