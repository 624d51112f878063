using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;
using Xunit;

namespace Skyloom.Tests.Clients;

/// <summary>The shipped picture of a wish, as the bubble, the ticket and the reward window show it.</summary>
public sealed class WishPictureTests : WorldTest
{
    public WishPictureTests() => LoadGameContent("template TestWish: { base: GoalPicture }");

    [Theory]
    [InlineData("GoalWhite", true)]
    [InlineData("GoalYellow", false)]
    [InlineData("GoalPink", false)]
    [InlineData("GoalBlack", false)]
    [InlineData("GoalShoes", false)]
    public void Only_a_paint_too_light_for_the_white_cloud_gets_an_edge(string goal, bool edged)
    {
        var wish = Spawn<SceneObject>("TestWish");
        var info = wish.Get<ObjectiveInfo>()!;
        var edge = wish.Transform.Find("Pale")!.Get<Image>()!;

        // After a light wish, so that each goal shows its own state and not the one left from before.
        info.SetGoal(Find<Goal>("GoalWhite"));
        info.SetGoal(Find<Goal>(goal));

        Assert.Equal(edged, edge.Enabled);
        Assert.Equal(Find<Goal>(goal).color, wish.Transform.Find("Paint")!.Get<Image>()!.Colour);
    }
}
