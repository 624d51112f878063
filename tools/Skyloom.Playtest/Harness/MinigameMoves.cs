using System.Linq;
using ChoiceVariant;
using ClientSystem;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does in a VIP's minigames.</summary>
public static class MinigameMoves
{
    private static RuntimeSharedData Blackboard => Catalogue.Current.Find<RuntimeSharedData>("SharedData")!;

    /// <summary>The keys that the minigame that has just ended paid.</summary>
    public static int KeysWon => Blackboard.GetInt(SharedKeys.CurrentKeys);

    /// <summary>Taps the VIP who waits, who must be the one named, and sees her entrance and her lines through to her minigame.</summary>
    public static void GreetVip(this Player player, string name)
    {
        player.WaitForScreen("Salon", "Menu");
        player.ExpectEqual(name, player.TapVip().name);
        player.FastForward(1.2f);
        player.TalkThrough();
    }

    /// <summary>After her minigame the VIP leaves through the salon.</summary>
    public static void SeeVipOff(this Player player)
    {
        player.WaitUntil(() => SceneLoader.Current.Scenes.Any(scene => scene.Name == "Salon"), within: 30, "her exit in the salon");
        player.Wait(1);
        player.Step("back in the salon");
    }

    /// <summary>Picks, in every category, the choice of the style that the VIP asks for, or one of another style, until the game ends.</summary>
    public static void PlayStyleGame(this Player player, bool right)
    {
        player.WaitForWindow("StyleChoice");
        var dresser = player.WaitFor(() => World.Current.FindAll<ChoiceDresser>().FirstOrDefault(), what: "the style game");
        player.Step($"{dresser.TargetTag!.name} is asked for");
        foreach (var category in dresser.Categories.ToList())
        {
            player.WaitUntil(() => dresser.CurrentCategory == category.category && dresser.ChoiceButtons.All(button => button.IsFinishedTurn));
            var choice = dresser.ChoiceButtons.First(button => button.SceneObject.IsActive && button.Tags.Contains(dresser.TargetTag!) == right);
            player.Click(choice.SceneObject);
            player.Wait(0.8f);
            player.WaitUntilDressed();
            player.Step($"a pick among the {category.category.name}");
        }
        player.WaitUntil(() => !player.Sees("StyleChoiceWindow"), what: "the style game to end");
    }

    /// <summary>Starts the photo game and, if <paramref name="good"/>, shoots whenever the circle lies on the ring, until time is up.</summary>
    public static void PlayPhotoGame(this Player player, bool good)
    {
        player.WaitForWindow("PhotoTiming");
        player.Click("PhotoTimingWindow/Start");
        var game = World.Current.FindAll<QuickTimeEvent>().Single();
        var shutter = player.Reach("PhotoTimingWindow/Shutter");
        player.Step("the circle closes in");
        var shots = 0;
        while (game.IsRunning)
        {
            player.WaitFrames(1);
            var (least, most) = game.PerfectBand;
            if (good && game.CircleSize > least + 15 && game.CircleSize < most - 5 && game.IsRunning)
            {
                player.ClickAt(shutter);
                if (++shots % 4 == 1)
                    player.Step($"shot {shots}");
            }
        }
        player.Step("time is up");
    }
}
