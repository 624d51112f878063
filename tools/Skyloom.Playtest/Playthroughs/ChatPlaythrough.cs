/*
 * Plays the reward chats from a save written by hand, so that no VIP has to be served first.
 * PrepareSave builds the conversations with Chat and Entry, and Play then walks through them in a
 * fixed order: photo, Juno's boxes, restart, Odile's boxes, and last a chat added while the game
 * is down. Each stage leans on what the one before left in the save, and the coin checks on both
 * sides of the restart share one starting count. Look closes most stages with a pause and a named
 * step.
 */
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;
using Vestora.Dressing;
using ZAV.UI;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Every VIP has been served. Juno's thanks are read, her boxes opened with her keys and a video's, and the end popup shows once;
/// after a restart nothing is paid twice, and Odile's boxes bring no second end popup. The page opens on the last VIP's chat with her
/// row, below the first few, scrolled into view.
/// </summary>
public sealed class ChatPlaythrough : Playthrough
{
    /// <summary>
    /// The keys each thanks message grants, and the count expected again after the video. The "X3"
    /// check and the calls that open three boxes at a time rely on the same number, so they change
    /// together.
    /// </summary>
    private const int Keys = 3;
    /// <summary>
    /// Juno's saved message names this file and TakePhotoOfJuno writes it, so both must use the
    /// same name.
    /// </summary>
    private const string Photo = "juno.jpg";

    public override void PrepareSave(string dataFolder)
    {
        PreparedSave.AfterTutorial(dataFolder, level: 12, coins: 100);
        PreparedSave.WithVipsMet(dataFolder, VipMoves.Vips);
        PreparedSave.Amend(dataFolder, save =>
        {
            // Only the first two VIPs get a chat, and the play needs Juno and Odile to be among
            // them.
            save["vipClientsConversations"] =
                new JsonArray([.. VipMoves.Vips.Take(2).Select(vip => Chat(vip, vip == "Juno" ? Photo : ""))]);
            // Built anew, not reused from the list above, because a JSON node can have only one
            // parent.
            save["lastVIPConversation"] = Chat("Juno", Photo);
        });
    }

    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        player.Expect(player.Sees("MenuWindow/Hub/Unread"));
        // The save already names the photo, so the file has to exist before the hub shows the
        // message.
        TakePhotoOfJuno(player);
        player.OpenHub("Messages");
        player.WaitUntil(() => player.Sees("Talk/Content/Unread/TheirBubble/Reward/Open"), what: "Juno's reward message");
        Look(player, "Juno's thanks, with her photo and the button for her boxes");
        player.Click("Pages/Messages/Who");
        Look(player, "who Juno is");
        player.Click("Pages/Messages/Who");

        player.Click("Talk/Content/Unread/TheirBubble/Reward/Open");
        player.WaitForWindow("RewardBoxes");
        player.ExpectEqual("X3", Window.Get<VIPClientRewardUIWindow>()!.Keys is var keys ? $"X{keys}" : "");
        Look(player, "six closed boxes and three keys");

        // Read before any box is opened, so the later sums hold whether a prize is paid at its box
        // or when the window closes.
        var before = Coins;
        OpenBoxes(player, 1, 2, 3);
        player.Expect(player.Sees("RewardBoxesWindow/Panel/Body/Buttons/Video") && player.Sees("Buttons/Ok"));
        Look(player, "three boxes open, and a video for three more keys");

        player.Click("Buttons/Video");
        // The three keys are spent by now, so a count of three again shows that the video has
        // paid.
        player.WaitUntil(() => player.Sees("Boxes/Box4") && Window.Get<VIPClientRewardUIWindow>()!.Keys == Keys, within: 60, what: "three more keys");
        player.WaitForWindow("RewardBoxes");
        OpenBoxes(player, 4, 5, 6);
        player.Expect(!player.Sees("Buttons/Video") && player.Sees("Buttons/Ok"));
        Look(player, "every box open");

        // Summed while the window is still there to be asked. With 100 coins before and prizes of
        // 250, the count must be 350 both after the popup and after the restart.
        var prizes = Window.Get<VIPClientRewardUIWindow>()!.RewardsToUnlock.Sum(reward => reward.Coins);
        player.Click("Buttons/Ok");
        player.WaitForWindow("GameOver", within: 5);
        Look(player, "the end popup");
        player.Click("GameOverWindow/Panel/Body/Go");
        player.WaitForWindow("Hub");
        player.WaitUntil(() => player.Sees("Talk/Content/Unread/MyBubble"), what: "her goodbye and the answer");
        player.ExpectEqual(before + prizes, Coins);
        player.Expect(!player.Sees("TheirBubble/Reward/Open"));
        Look(player, "the chat goes on after the boxes");

        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.OpenHub("Messages");
        player.WaitUntil(() => player.Sees("Talk/Content/Unread/TheirBubble/Reward/Open"), what: "Odile's reward message");
        Look(player, "after a restart, the chat with a reward waiting");
        player.Click("Friends/Content/Juno");
        player.Wait(1);
        player.Expect(!player.Sees("TheirBubble/Reward/Open") && !player.Sees("Talk/Content/Unread"));
        player.ExpectEqual(before + prizes, Coins);
        Look(player, "Juno's chat, read and paid once");

        player.Click("Friends/Content/Odile");
        player.WaitUntil(() => player.Sees("Talk/Content/Unread/TheirBubble/Reward/Open"), what: "Odile's reward message again");
        player.Click("Talk/Content/Unread/TheirBubble/Reward/Open");
        player.WaitForWindow("RewardBoxes");
        OpenBoxes(player, 2, 4, 6);
        player.Click("Buttons/Ok");
        player.WaitForWindow("Hub");
        // An absence proves something only after the popup has had time to come.
        player.Wait(2);
        player.Expect(!player.Sees("GameOverWindow/Panel"));
        Look(player, "Odile's boxes bring no second end popup");
        LastChatBelowTheFold(player);
    }

    // The page opens on the latest chat, and scrolls the list of VIPs until her row, the last, is wholly in view.
    private static void LastChatBelowTheFold(Player player)
    {
        // The game is stopped before its save is amended, so that the running game cannot write
        // over the change and the next start loads it.
        player.Session.Quit();
        PreparedSave.Amend(player.Session.DataFolder, save =>
        {
            // Appended at the end, which makes hers the last row of the list.
            save["vipClientsConversations"]!.AsArray().Add(Chat("Vesper", ""));
            save["lastVIPConversation"] = Chat("Vesper", "");
        });
        player.Session.Start();
        player.WaitForScreen("Salon", "Menu");
        player.OpenHub("Messages");
        var list = Sight.Named("Pages/Messages/Friends").Single().Get<ScrollView>()!.Viewport.ScreenRect;
        // The row is measured afresh at each try, while the viewport was measured once. In a
        // viewport from 100 to 500, a row from 480 to 560 fails until scrolling brings it to 420
        // to 500.
        player.WaitUntil(() => Box.Of(Sight.Named("Friends/Content/Vesper").Single()).ScreenRect is var row
            && row.Min.Y >= list.Min.Y && row.Max.Y <= list.Max.Y, what: "Vesper's row in view");
        player.WaitUntil(() => player.Sees("Talk/Content/Unread/TheirBubble/Reward/Open"), what: "Vesper's reward message");
        Look(player, "the last VIP's chat, her row scrolled into view");
    }

    /// <summary>
    /// Looked up at each use, and Single throws unless exactly one such window is found, so wait
    /// for the window first.
    /// </summary>
    private static SceneObject Window => World.Current.FindAll<VIPClientRewardUIWindow>().Single().SceneObject;

    /// <summary>
    /// One greeting already read and one thanks unread, which carries the keys and perhaps a photo.
    /// </summary>
    private static JsonObject Chat(string vip, string photo) => new()
    {
        ["name"] = vip,
        ["readMessages"] = new JsonArray(Entry($"{vip}Hello", 3, 0, "")),
        ["unreadMessages"] = new JsonArray(Entry($"{vip}Thanks", 0, Keys, photo)),
    };

    /// <summary>
    /// Gives a string of JSON, which the chat's arrays hold as text and not as an object. The
    /// property names are the save's keys, and two come straight from the parameters: renaming keys
    /// or photo would change the format.
    /// </summary>
    private static string Entry(string conversation, int shown, int keys, string photo) => JsonSerializer.Serialize(new
    {
        conversation = new { data = conversation },
        rewardClaimed = false,
        currentIdx = shown,
        keys,
        photo,
    });

    // The photo that her visit would have baked.
    private static void TakePhotoOfJuno(Player player)
    {
        var folder = Catalogue.Current.Find<Vestora.CameraSystem.PathConfigurations>("PhotoFolders")!
            .GetPathType(Vestora.CameraSystem.PathConfigurations.PathType.PHOTOCALL)!;
        var juno = Catalogue.Current.Find<CorviTeam.CharacterGameItemsFlow.CharacterGameItem>("Juno")!;
        var written = false;
        // The picture arrives through a callback, so the wait below watches the flag that it sets
        // once the file is written.
        PortraitStudio.Instance.TakePosing(juno, "Pose07", 540, picture =>
        {
            using var figure = picture.Pixels.ToImage();
            var photo = PixelBuffer.Paint(picture.Width, picture.Height, canvas =>
            {
                // JPEG keeps no transparency, so the figure is laid over a solid colour.
                canvas.Clear(new SKColor(0xdc, 0xef, 0xff));
                canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
            });
            written = DataFolder.WriteBytes(folder + Photo, photo.EncodeJpeg());
        });
        player.WaitUntil(() => written, what: "Juno's photo");
    }

    /// <summary>
    /// Numbers are those in the boxes' names, so 2 clicks Boxes/Box2. Callers pass no more boxes
    /// than there are keys.
    /// </summary>
    private static void OpenBoxes(Player player, params int[] boxes)
    {
        foreach (var box in boxes)
        {
            player.Click($"Boxes/Box{box}");
            player.Wait(0.4f);
        }
    }

    private static void Look(Player player, string step)
    {
        player.Wait(1);
        player.Step(step);
    }
}
