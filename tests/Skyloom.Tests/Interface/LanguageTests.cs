/*
 * Checks how texts are translated, from the table and its content rules to the labels on screen
 * and the language kept for the next launch. Some tests load the small Table and Manager below,
 * others the game's own content, where RunRules has to run before the faults are read. For the
 * game's manager, the user data is initialised before the localisation. Language changes are made
 * while labels are already on screen, so these must update in place.
 */
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Interface;

public sealed class LanguageTests : CanvasTest
{
    /// <summary>
    /// A row holds six texts, one for each language in a fixed order; the tests below show the
    /// third as fr, the fourth as de, the fifth as Turkish and the sixth as ru. Placeholders may
    /// change places, as in the Turkish row.
    /// </summary>
    private const string Table = """
        TextTable Words:
          hat: [Hat, Gorro, Chapeau, Hut, Şapkacı için, Шляпа]
          "{0} of {1}": ["{0} of {1}", "{0} de {1}", "{0} sur {1}", "{0} von {1}", "{1} içinden {0}", "{0} из {1}"]
        """;

    /// <summary>
    /// Gives two languages and two fonts, so that a change to Turkish must also swap Usual for
    /// Special.
    /// </summary>
    private const string Manager = """
        LocalizationManager Manager:
          languageIsoConfig: { languageIsos: [{ m_Language: Default, m_IsoCode: en }, { m_Language: Turkish, m_IsoCode: tr }] }
          fontTypeConfig: { fonts: [{ richFontAsset: Usual }], specialsFonts: [{ richFontAsset: Special }] }
        Font: [Usual, Special]
        """;

    [Fact]
    public void LabelsFollowTheLanguage()
    {
        Show("""
            Keyed: { Label: hat }
            Counted: { Label: { text: 2 of 15, translate: true } }
            Name: { Label: { text: Juno 7, translate: true } }
            Loud: { Label: , LocalizedRichText: { manager: Manager, text: this, key: hat, applyUpperCase: true } }
            Unknown: { Label: { text: Kept }, LocalizedUiText: { manager: Manager, text: this, key: nothing } }
            """, $"{Table}\n{Manager}");
        Assert.Equal("Usual", Part<Label>("Loud").Font?.name);
        Find<LocalizationManager>("Manager").ChangeLanguage(LanguageIsoConfig.Language.Turkish);

        // "2 of 15" matches the pattern "{0} of {1}" and becomes "15 içinden 2", while "Juno 7"
        // matches no key and stays. Upper case follows Turkish rules, where i becomes İ. An
        // unknown key leaves the label's text as it was.
        Assert.Equal(
            ["Şapkacı için", "15 içinden 2", "Juno 7", "ŞAPKACI İÇİN", "Kept"],
            Root.GetAllInChildren<Label>().Select(label => label.ShownText));
        Assert.Equal("Special", Part<Label>("Loud").Font?.name);
    }

    [Theory]
    [InlineData("[a, b, c, d, e]", "has 5 translations")]
    [InlineData("[a, b, c, \"\", e, f]", "is empty in de")]
    [InlineData("[\"{0}\", \"{0}\", c, d, e, f]", "has other placeholders in fr")]
    [InlineData("[a, b, c, d, e, 服]", "has a character in ru")]
    public void ABadRowIsAContentFault(string row, string fault) =>
        Assert.Contains($"test.yaml:2: the text 'k' {fault}", Assert.Single(LoadFaults($"TextTable T:\n  k: {row}")));

    [Fact]
    public void AMissingOrRepeatedKeyIsAContentFault()
    {
        // The key common.ok already exists in the game's own content, so the second table repeats
        // it.
        var content = LoadGameContent("TextTable Again: { common.ok: [a, b, c, d, e, f] }\ntemplate Sign: { Label: no.such.key }");
        content.RunRules();

        Assert.Contains(content.Faults, fault => fault.Message.StartsWith("the text 'common.ok' is also in"));
        Assert.Contains(content.Faults, fault => fault.ToString().EndsWith("test.yaml:2: there is no text with the key 'no.such.key'"));
    }

    [Fact]
    public void ANameShownWithoutATextIsAContentFault()
    {
        var content = LoadGameContent("TagAsset: [Plaid]\nTagGoal GoalPlaid: { tag: Plaid }\nCharacterSpeaker Nobody: { speakerName: Nobody, character: Pip }");
        content.RunRules();

        Assert.Contains(content.Faults, fault => fault.ToString().EndsWith("test.yaml:2: the tag Plaid is shown by its name, but there is no text with the key 'Plaid'"));
        Assert.Contains(content.Faults, fault => fault.ToString().EndsWith("test.yaml:3: there is no text with the key 'Nobody'"));
    }

    [Fact]
    public void ALabelThatAComponentWritesKeepsNoKeyOfItsOwn()
    {
        var content = LoadGameContent("""
            IntAsset: [Coins2]
            template Purse:
              UpdateAvatarCoins: { coins: Coins2, text: Amount }
              children: { Amount: { Label: , LocalizedUiText: { base: LocalisedLabel, key: common.ok } } }
            """);
        content.RunRules();

        Assert.Contains(content.Faults, fault => fault.ToString().Contains("test.yaml:3: UpdateAvatarCoins writes the label Amount"));
    }

    // The game's own bases put their words through the localised component, so capitals and the language's fonts apply.
    [Fact]
    public void TheGamesLabelsTakeTheirWordsByTheLanguagesRules()
    {
        LoadGameContent("""
            template Signs:
              Canvas:
              children:
                Plain: { base: Text, with: { text: common.yes } }
                Pill: { base: PillButton, with: { text: common.ok } }
                Loud: { base: Ribbon, with: { text: common.done }, children: { Title: { LocalizedUiText: { applyUpperCase: true } } } }
            """);
        Find<QELUserDataAsset>("UserData").Init();
        Find<QELLocalizationManager>("Localisation").Init(null);
        var signs = Spawn<SceneObject>("Signs");
        // The labels were spawned before this change, so their Russian words prove that they
        // follow the language live.
        Find<QELLocalizationManager>("Localisation").ChangeLanguage(LanguageIsoConfig.Language.Russian);

        var labels = signs.GetAllInChildren<Label>();
        Assert.Equal(["Да", "Хорошо", "ГОТОВО!"], labels.Select(label => label.ShownText));
        // The key sits in the localised component; a key on the label itself would be a second
        // source for the same text.
        Assert.All(labels, label => Assert.Equal("", label.Key));
    }

    /// <summary>
    /// The device's pt selects Brazilian, and nl, which has no language here, falls back to
    /// Default.
    /// </summary>
    [Theory]
    [InlineData("pt", LanguageIsoConfig.Language.Brazilian)]
    [InlineData("nl", LanguageIsoConfig.Language.Default)]
    [InlineData("", LanguageIsoConfig.Language.English)]
    public void ThePlainManagerStartsInTheDevicesLanguage(string device, LanguageIsoConfig.Language expected)
    {
        Platform.Language = device;
        Load(Manager);
        var (manager, finished) = (Find<LocalizationManager>("Manager"), 0);
        manager.Init(() => finished++);
        Assert.Equal(expected, manager.CurrentLanguage);

        manager.ChangeLanguage(LanguageIsoConfig.Language.Turkish);
        // The callback belongs to Init, so the later change of language must not run it a second
        // time.
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// {0} passes through as one unit with no space after it, while the digits of 10 are parted
    /// like letters.
    /// </summary>
    [Fact]
    public void SpacingKeepsPlaceholdersWhole() => Assert.Equal("a b {0}c 1 0d", new LocalizationManager().SpacedString("ab{0}c10d"));

    [Fact]
    public void TheLanguageChosenInTheListIsThatOfTheNextLaunch()
    {
        Platform.Language = "ru";
        Launch();
        // The game starts in en although the device says ru, so the German seen later can come
        // only from the tap.
        Assert.Equal("en", Find<QELUserDataAsset>("UserData").CurrentLanguage);
        var german = Spawn<SceneObject>("Settings").Transform.FindDescendant("German")!;
        // The list needs a frame to be laid out before the entry's position can be clicked.
        Step();
        Click(german.Position.AsVector2());

        // Launch loads the content anew, so the choice must come from what outlives the restart.
        Restart();
        Launch();
        Assert.Equal("Ja", Texts.Get("common.yes"));
    }

    /// <summary>
    /// Starts the game's texts in the order they need: content, user data, localisation. The
    /// callback must have run by the time Init returns.
    /// </summary>
    private void Launch()
    {
        LoadGameContent("template Settings: { Canvas: , children: { List: { base: LanguageList } } }");
        Find<QELUserDataAsset>("UserData").Init();
        var started = false;
        Find<QELLocalizationManager>("Localisation").Init(() => started = true);
        Assert.True(started);
    }
}
