using System.Numerics;
using Skyloom.Playtest.Harness;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class WaitingFigureTests
{
    // She stands at the origin, looked at along +z. Her cloud is a metre square, two metres up, and bobs a tenth of a metre.
    private static readonly WaitingFigure Figure = new(Vector3.Zero, Cloud(2), Cloud(2.1f));

    [Theory]
    [InlineData(0, 2.5f, 0.1f, "bubble")]
    [InlineData(0, 3.05f, 0.1f, "bubble")]    // only at the top of its bob is the cloud there
    [InlineData(0, 2.5f, -0.1f, null)]        // in front of it
    [InlineData(0.48f, 2.5f, 0.1f, null)]     // where the box's corner is, but not the cloud
    [InlineData(0, 2.1f, 0.1f, null)]         // behind her tail's two small dots
    [InlineData(0, 1.2f, 0.5f, "body")]
    [InlineData(0.3f, 1.2f, 0.5f, null)]      // beside her
    [InlineData(0, 1.2f, -0.5f, null)]
    public void What_of_her_hides_a_point_behind_her(float x, float y, float z, string? part)
    {
        var eye = new Vector3(0, y, -1000);
        Assert.Equal(part, Figure.Hides(eye, new Vector3(x, y, z)));
    }

    [Fact]
    public void Moved_she_hides_what_is_behind_her_new_place_and_no_longer_what_was_behind_the_old()
    {
        var (eye, moved) = (new Vector3(0, 2.5f, -1000), Figure.StandingAt(new Vector3(2, 0, 0)));

        Assert.Equal("bubble", moved.Hides(eye, new Vector3(2, 2.5f, 0.1f)));
        Assert.Null(moved.Hides(eye, new Vector3(0, 2.5f, 0.1f)));
    }

    private static Vector3[] Cloud(float bottom) => [new(-0.5f, bottom, 0), new(-0.5f, bottom + 1, 0), new(0.5f, bottom + 1, 0), new(0.5f, bottom, 0)];
}
