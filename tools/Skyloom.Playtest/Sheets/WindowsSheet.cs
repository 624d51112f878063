/*
 * Plays through the salon from a prepared save, stopping at one window after another to photograph
 * it in six languages and to check the labels on show. Draw leads the way, and its order matters,
 * since later windows need what earlier play brought about; Vip and Hints are detours from it.
 * Each stop goes through Sheet, which switches the language, saves a grid and adds what
 * FaultsOnShow finds to one shared list. Draw weighs that list only at the very end, so a single
 * run reports all its faults together.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using ChoiceVariant;
using com.QVX.UISystem;
using Common.HintsSystem;
using CorviTeam.DialogueSystem;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Skyloom.Playtest.Harness;
using Vestora.UI;
using static Vestora.UI.LanguageIsoConfig;

namespace Skyloom.Playtest.Sheets;

/// <summary>
/// Every window in every language, reached by playing where it needs what play brings, and opened by its navigation where it
/// does not. Each text on show must fit its box, have all its letters in the font, and be translated; the sheet fails if one is not.
/// </summary>
public sealed partial class WindowsSheet : ContactSheet
{
    /// <summary>
    /// English must stay first: Sheet fills the table of English texts on its turn, and the check
    /// of the other languages reads that table.
    /// </summary>
    private static readonly (string Iso, Language Language)[] Languages =
    [
        ("en", Language.English), ("es", Language.Spanish), ("fr", Language.French),
        ("de", Language.German), ("tr", Language.Turkish), ("ru", Language.Russian),
    ];

    private readonly List<string> _faults = [];
    /// <summary>
    /// Ids of the hints already photographed, so that one offered again by a later window is passed
    /// over.
    /// </summary>
    private readonly HashSet<string> _hintsShown = [];

    // The English of every text, and its key: a label that shows one in another language was left untranslated.
    private readonly Dictionary<string, string> _english = [];
    private string _folder = "";

    public override string? FirstScene => GameContent.FirstScene;

    public override void PrepareSave(string dataFolder) =>
        PreparedSave.AfterTutorial(dataFolder, hintsSeen: true, level: 4, coins: 40, "GardenSquareDistrict");

    public override void Draw(Player player, string folder)
    {
        _folder = folder;
        player.WaitForScreen("Salon", "Menu");
        player.Wait(3);
        Sheet(player, "Menu");

        // She waits four minutes at the most, so her visit comes first.
        Vip(player);

        player.OpenHub();
        foreach (var tab in (string[])["Map", "Statistics", "Messages", "Album", "Store", "Settings"])
        {
            player.OpenHub(tab);
            Sheet(player, $"Hub-{tab}");
        }

        // The loop above ended on Settings, so the map has to be opened again before a district on
        // it can be clicked.
        player.OpenHub("Map");
        player.Click("Districts/GardenSquare");
        player.WaitForWindow("District");
        Sheet(player, "District");
        player.Back();

        player.OpenHub("Store");
        player.Click("DancePartyPackOffer");
        player.WaitForWindow("Pack");
        Sheet(player, "Pack");
        player.Back();
        player.CloseHub();

        // These are opened by navigation alone, and the menu must be back on show before the next
        // one.
        foreach (var popup in (string[])["Gate", "LevelUp", "PhotoError", "StoragePermission"])
        {
            Open(player, popup);
            Sheet(player, popup);
            player.Back();
            player.WaitForWindow("Menu");
        }

        player.TapWaitingClient();
        player.Wait(1);
        Sheet(player, "CharacterSelected");
        player.EnterSection("DressUp");
        Sheet(player, "DressUp");
        Hints(player);
        player.OpenTab("Tops");
        player.Click("Lists/FlutterTop_Purple");
        player.WaitForWindow("Purchase");
        Sheet(player, "Purchase");
        Hints(player);
        player.Click("PurchaseWindow/Panel/Close");
        player.Click("ChangeSection");
        player.Wait(0.5f);
        Sheet(player, "Sections");
        player.Click("SectionsPanel/Accessories");
        player.WaitForSection("Accessories");
        Sheet(player, "Accessories");
        Hints(player);
        player.MoveToSection("HairStyle");
        Sheet(player, "HairStyle");
        Hints(player);
        player.MoveToSection("PhotoCall");
        Sheet(player, "PhotoCall");
        player.TakePhoto();
        player.Click("Home");
        player.WaitToSee("HomeQuestion/Leave");
        Sheet(player, "HomeQuestion");
        player.Back();

        player.MoveToSection("DressUp");
        // If she already has Tee_Red on, the white one is worn instead, so that the step changes
        // her outfit either way.
        player.Wear(player.Wears("Tee_Red") ? "Tee_White" : "Tee_Red");
        player.Click("Panel/Done");
        player.WaitForWindow("OutfitReview");
        Sheet(player, "OutfitReview");
        player.Click("OutfitReviewWindow/Done");
        player.WaitForWindow("Reward");
        player.Wait(2.5f);
        Sheet(player, "Reward");
        player.CollectReward();

        player.WaitForScreen("Salon", "Menu");
        Hints(player);
        // A line is read out in the language of the moment, so it is said again in each.
        foreach (var line in Catalogue.Current.Find<TextTable>("TutorialTexts")!.Keys)
        {
            Sheet(player, line, () =>
            {
                Catalogue.Current.Find<OnDialogueConfigRequestGameEvent>("ShowLine")!.Raise(
                    Catalogue.Current.Find<DialogueDataAsset>("PipSpeaker")!, line, Catalogue.Current.Find<InterventionConfig>("Spoken")!);
                // The picture is taken straight after this callback, so the line has to be typed
                // out by then or only part of it would be checked.
                player.WaitUntil(() => World.Current.FindAll<DialogueHandler>().Single().WaitsForTap, what: "the line to be typed out");
            });
        }

        // Closes the last line said, which nothing in the loop does, before the album is opened.
        Catalogue.Current.Find<OnDialogueRequestBoxOutGameEvent>("CloseDialogue")!.Raise(0);
        player.OpenPhoto(player.OpenAlbum()[^1]);
        Sheet(player, "Photo");
        player.Click("PhotoWindow/Delete");
        player.WaitForWindow("DeletePhoto");
        Sheet(player, "DeletePhoto");
        player.Back();
        player.WaitForWindow("Photo");
        player.Back();
        player.WaitForWindow("Hub");
        player.CloseHub();

        player.SelectMyself();
        player.Click("CharacterSelectedWindow/Avatar");
        player.WaitForWindow("AvatarSelection");
        Sheet(player, "AvatarSelection");

        player.Expect(_faults.Count == 0, $"every text to fit, to have its letters and to be translated:\n{string.Join('\n', _faults)}");
    }

    /// <summary>
    /// Opens a window without playing up to it, and returns once it is on show. The navigation
    /// asset must be named after the window: "Gate" asks for OpenGate.
    /// </summary>
    private static void Open(Player player, string window)
    {
        UIManager.Instance.DefaultUIHandler!.DoNavigation(Catalogue.Current.Find<UINavigationIDAsset>($"Open{window}")!);
        player.WaitForWindow(window);
    }

    /// <summary>The first VIP's visit: her game, her chat, her gift boxes, and the popup that ends the game.</summary>
    private void Vip(Player player)
    {
        var vip = player.TapVip();
        player.FastForward(1.2f);
        player.TalkThrough();
        player.WaitForWindow("StyleChoice");
        player.Wait(1.5f);
        // Her request is put together as the game starts, in the language of the moment, so it is put together again in each.
        Sheet(player, "StyleChoice", () =>
        {
            // The tag's name serves as a text key as well, so Translate can turn it into the word
            // for what she wants.
            var wanted = World.Current.FindAll<ChoiceDresser>().Single().TargetTag!.name;
            World.Current.FindAll<UICombineInfoFiller>().Single().Init($"{Texts.Translate("styleGame.request")} {Texts.Translate(wanted)}...");
        });
        player.PlayStyleGame(right: 3);
        player.Wait(2);
        player.TalkThrough();
        player.CollectReward();

        player.OpenChat(vip);
        player.WaitUntil(() => VipMoves.ChatShowsPhoto(vip), within: 30, "her chat to show her photo");
        Sheet(player, "Hub-Messages-chat");
        player.Click("Reward/Open", within: 20);
        player.WaitForWindow("RewardBoxes");
        Sheet(player, "RewardBoxes");
        // Opens the boxes in order until the Ok button can be clicked, and gives up after the
        // sixth. The button is looked at before each click, so no box is clicked once the choice
        // is complete.
        for (var box = 1; box <= 6 && !player.CanClick("RewardBoxesWindow/Buttons/Ok"); box++)
        {
            player.Click($"Boxes/Box{box}");
            player.Wait(1);
        }

        Sheet(player, "RewardBoxes-opened");
        player.Click("RewardBoxesWindow/Buttons/Ok");
        player.WaitForWindow("Hub");
        // The hub is still open underneath, so Back leads to it here and not to the menu.
        Open(player, "GameOver");
        Sheet(player, "GameOver");
        player.Back();
        player.WaitForWindow("Hub");
        player.CloseHub();
        player.CelebrateAnyLevel();
    }

    /// <summary>Shows each hint that the windows on show offer, one at a time, as if its turn had come.</summary>
    private void Hints(Player player)
    {
        // The parent is tested because the hint itself may be switched off. Add comes last in the
        // condition, so a hint is marked as shown only when its parent is on show; one in a closed
        // window is left for a later call.
        var offered = World.Current.FindAll<HintBase>(includeInactive: true)
            .Where(hint => hint.Transform.Parent!.SceneObject.IsActiveInHierarchy && _hintsShown.Add(hint.Id.name));
        // The query marks hints as it runs, and the loop switches objects on and off, so the
        // search is finished before the first hint is shown.
        foreach (var hint in offered.ToList())
        {
            hint.IsRunning = true;
            hint.SceneObject.SetActive(true);
            Sheet(player, hint.Id.name);
            hint.IsRunning = false;
            hint.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Photographs what is on show in each language, side by side, and notes the faults. The
    /// callback runs after each change of language and before the picture, for texts that do not
    /// follow the change by themselves. The language that was in use is put back at the end, so
    /// that play goes on as before.
    /// </summary>
    private void Sheet(Player player, string name, Action? inEachLanguage = null)
    {
        player.Wait(0.5f);
        var grid = new PictureGrid(columns: 3);
        var manager = Catalogue.Current.Find<LocalizationManager>("Localisation")!;
        var was = manager.CurrentLanguage;
        foreach (var (iso, language) in Languages)
        {
            manager.ChangeLanguage(language);
            player.WaitFrames(3);
            // Filled once, on the first sheet, and only while English is the current language,
            // because Texts.Get answers in the current one. Where two keys share an English text,
            // TryAdd keeps the first.
            if (iso == "en" && _english.Count == 0)
            {
                foreach (var key in Catalogue.Current.All<TextTable>().SelectMany(table => table.Keys))
                    _english.TryAdd(Texts.Get(key), key);
            }

            inEachLanguage?.Invoke();
            grid.Add($"{name} {iso}", player.Session.Screenshot());
            _faults.AddRange(FaultsOnShow().Select(fault => $"{name} {iso}: {fault}"));
        }

        manager.ChangeLanguage(was);
        player.WaitFrames(3);
        grid.Save(Path.Combine(_folder, $"windows-{name}.png"));
    }

    /// <summary>
    /// Judges the labels that are visible and not empty. One label can be reported for its size,
    /// for its letters and once more for its wording. The search is lazy, so it must be read to its
    /// end while the language it judges is still set, as AddRange does in Sheet.
    /// </summary>
    private IEnumerable<string> FaultsOnShow()
    {
        foreach (var label in World.Current.FindAll<Label>().Where(label => Sight.Shows(label.SceneObject) && label.ShownText.Length > 0))
        {
            var (where, shown) = (label.SceneObject.name, label.ShownText);
            if (label.Overflows)
                yield return $"'{shown}' in {where} is cut off";
            if (label.HasMissingGlyphs)
                yield return $"'{shown}' in {where} has letters that the font lacks";
            // These three exclude one another, from a key without a text to a text left in
            // English. The last one looks the shown text up among the English ones and asks its
            // key for the present language. A word that is the same in both, such as "Menu" in
            // English and French, passes, since the key gives back just what is shown.
            if (label.Key.Length > 0 && !Texts.Has(label.Key))
                yield return $"{where} shows the key '{label.Key}', which has no text";
            else if (KeyLike().IsMatch(shown))
                yield return $"{where} shows '{shown}', which looks like a key";
            else if (Texts.Language != "en" && _english.TryGetValue(shown, out var key) && Texts.Get(key) != shown)
                yield return $"'{shown}' in {where} is in English";
        }
    }

    /// <summary>
    /// Only lower-case letters may stand before the first dot, and something must follow it:
    /// "hub.title" matches, while "Well done." does not, for its capital, its space and its bare
    /// final dot.
    /// </summary>
    [GeneratedRegex(@"^[a-z]+\.[A-Za-z.]+$")]
    private static partial Regex KeyLike();
}
