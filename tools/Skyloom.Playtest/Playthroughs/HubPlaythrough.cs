using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;
using Vestora.UI;
using ZAV.Common;
using ZAV.UI;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>
/// Turns to every page of the hub, reads the trophies, is refused a locked district and serves a client in an open one, passes the
/// parental gate to write to support, and changes the language for good.
/// </summary>
public sealed class HubPlaythrough : Playthrough
{
    private const string SupportAddress = "help@skyloom.example";

    private static readonly string[] Tabs = ["Map", "Statistics", "Messages", "Album", "Store", "Settings"];

    private static QELUserDataAsset Save => Catalogue.Current.Find<QELUserDataAsset>("UserData")!;

    private static string Title => Sight.TextOf("HubWindow/Panel/Ribbon/Title");

    // A player with some history, and a different number in each row, so that a row that shows another's number is caught.
    public override void PrepareSave(string dataFolder)
    {
        PreparedSave.AfterTutorial(dataFolder, level: 5, coins: 340, items: "GardenSquareDistrict");
        PreparedSave.Amend(dataFolder, save =>
            (save["_ticketsCompleted"], save["_itemsUnlocked"], save["_picturesTaken"], save["_clientsCustomized"], save["_keysUnlocked"]) =
                (23, 9, 6, 17, 4));
    }

    public override void Play(Player player)
    {
        // Where the game is installed says where support mail goes.
        player.Session.Platform.Settings[HubSettingsController.SupportSetting] = SupportAddress;
        player.WaitForScreen("Salon", "Menu");
        foreach (var tab in Tabs)
        {
            player.OpenHub(tab);
            player.Wait(0.6f);
            player.Step($"the {tab} page");
        }

        player.OpenHub("Statistics");
        ExpectStatistics(player);

        DistrictsAndAClient(player);
        player.OpenHub("Statistics");
        ExpectStatistics(player);
        player.Step("one more client and wish in the trophies");

        Gate(player);
        Language(player);
    }

    private static void ExpectStatistics(Player player)
    {
        var save = Save;
        player.Expect(save.ClientsCustomized > 0 && save.TicketsCompleted > 0, "a save with clients and tickets in it");
        var rows = new[]
        {
            ("Clients", save.ClientsCustomized), ("Tickets", save.TicketsCompleted), ("Pictures", save.PicturesTaken),
            // Its unlocked items are only the markers of levels and of a district, which are no things to wear or pose with.
            ("Items", 0), ("Keys", save.KeysUnlocked),
        };
        foreach (var (row, count) in rows)
            player.ExpectEqual(count.ToString(), Sight.TextOf($"Numbers/{row}/Amount"), $"the {row} row");
    }

    private static void DistrictsAndAClient(Player player)
    {
        player.OpenHub("Map");
        player.Expect(!player.CanClick("Districts/Seaside"), "Seaside to be locked");
        player.Click("Seaside/Locked");
        player.Expect(Sight.Named("Seaside/Locked/Padlock").Single().Transform.LocalScale.X > 1.05f, "the padlock to jump");
        player.Wait(0.2f);
        player.Step("Seaside is locked");
        player.Expect(!player.Sees("DistrictWindow"), "a locked district to open nothing");

        player.TravelTo("GardenSquare");
        player.ServeClient();
        player.WaitForScreen("GardenSquare", "Menu");
        player.Step("back in Garden Square");
    }

    private static void Gate(Player player)
    {
        var links = player.Session.Platform.OpenedLinks;
        player.OpenHub("Settings");
        player.Expect(player.Sees("Links/Support") && !player.Sees("Links/Privacy") && !player.Sees("Links/Rating"),
            "only the links with an address to be offered");
        player.Click("Links/Support");
        player.WaitForWindow("Gate");
        player.Step("the parental gate");

        // A gate left half-answered opens anew, and leaves nothing waiting behind it.
        player.Click("Keys/Key1");
        player.Click("GateWindow/Panel/Close");
        player.WaitForWindow("Hub");
        player.Click("Links/Support");
        player.WaitForWindow("Gate");
        player.ExpectEqual("", Sight.TextOf("Typed/Digits"), "the typed digits of before");

        player.AnswerGate(mistake: 1);
        player.WaitToSee("Typed/TryAgain");
        player.Wait(0.3f);
        player.Step("a wrong answer");
        player.Expect(links.Count == 0, "a wrong answer to open nothing");

        player.Wait(0.6f);
        player.AnswerGate();
        player.WaitForWindow("Hub");
        player.Step("the right answer");
        var mail = links.Single();
        player.ExpectEqual(Sight.Named("Links/Support").Single().Get<UrlOpener>()!.URL, mail.OriginalString, "the mail of the support button");
        player.ExpectEqual($"mailto:{SupportAddress}", mail.GetLeftPart(System.UriPartial.Path));
        player.Expect(mail.Query.Contains("subject=") && !mail.Query.Contains('+'), "the mail's spaces to be escaped as %20");
        player.Expect(!player.Sees("Links/Unopened"), "no word of a link that could not be opened");

        // A system without a mail program: the grown-up is shown the address to write to.
        player.Session.Platform.OpensLinks = false;
        player.Click("Links/Support");
        player.WaitForWindow("Gate");
        player.AnswerGate();
        player.WaitForWindow("Hub");
        player.WaitToSee("Links/Unopened");
        player.Step("a link that the system could not open");
        player.ExpectEqual(SupportAddress, Sight.TextOf("Unopened/Address"), "the address shown");
        player.Session.Platform.OpensLinks = true;
    }

    private static void Language(Player player)
    {
        player.OpenHub("Settings");
        player.Click("List/Spanish");
        player.WaitUntil(() => Title == "Ajustes", what: "the title to change at once");
        player.Wait(0.5f);
        player.Step("en español");
        player.CloseHub();

        player.Restart();
        player.WaitForScreen("Salon", "Menu");
        player.OpenHub("Settings");
        player.ExpectEqual("Ajustes", Title, "the language after a restart");
        player.Wait(0.5f);
        player.Step("still en español");
    }
}
