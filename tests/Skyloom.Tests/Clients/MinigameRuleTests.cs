/*
 * Checks that badly configured minigames are refused, at two different moments. Faults in a
 * component's own settings are already there once ContentLoader.Load returns, whereas those that
 * need several definitions compared appear after RunRules. The first test therefore reads the
 * faults straight after loading, and the second runs the rules first.
 */
using System.Reflection;
using ClientSystem;
using Skyloom.Engine.Content;
using Xunit;

namespace Skyloom.Tests.Clients;

public sealed class MinigameRuleTests : WorldTest
{
    [Fact]
    public void A_slow_shutter_or_a_style_game_without_three_choices_is_refused()
    {
        // The assembly of QuickTimeEvent and the art assembly are passed in along with the
        // content.
        var content = ContentLoader.Load([GameContent, WriteContent("""
            template SlowShutter: { base: PhotoTimingWindow, children: { Room: { QuickTimeEvent: { waitTime: 1.5 } } } }
            template TwoChoices:
              base: StyleChoiceWindow
              children: { Room: { ChoiceDresser: { choiceButtons: [Choices/First, Choices/Second] } } }
            """)], [typeof(QuickTimeEvent).Assembly, Assembly.Load("Skyloom.Art")]);

        Assert.Contains(content.Faults, fault => fault.ToString() == "content/test.yaml:1: the pause after a shot is at most 1 s: a shot with more than a second left must come back before the round ends");
        Assert.Contains(content.Faults, fault => fault.ToString() == "content/test.yaml:4: the style game has three choice buttons");
    }

    [Fact]
    public void Minigame_data_that_would_miscount_keys_or_offer_too_little_is_refused()
    {
        // Falling breaks the rising order with 3 before 2, and Long has four entries against a
        // coin table of three. Picky and Easy differ only in styleTarget, so a different outcome
        // for them comes from the style.
        var content = LoadGameContent("""
            IntListAsset Falling: { amount: [3, 2] }
            IntListAsset Long: { amount: [0, 1, 2, 3] }
            template Forgetful: { base: PhotoTimingWindow, children: { Room: { ResetKeyThreshold: none } } }
            template Thin:
              base: StyleChoiceWindow
              children:
                Room:
                  ChoiceDresser:
                    categoriesBySections:
                      - { section: DressUpSection, keyDataThreshold: Falling, categories: [{ category: Glasses, cameraId: GlassesView }] }
                      - { section: AccessoriesSection, keyDataThreshold: Long, categories: [] }
            DialogueDataAsset Speaker: {}
            ClientVIPProgression Picky:
              dataAsset: Speaker
              config: Spoken
              defaultObjetive: { section: DressUpSection, typeGame: GameDressUp, styleTarget: FreePlay }
            ClientVIPProgression Easy: { base: Picky, defaultObjetive: { section: DressUpSection, typeGame: GameDressUp, styleTarget: Sporty } }
            """);

        content.RunRules();

        string[] complaints =
        [
            "thresholds 3, 2 must rise", "4 key thresholds, but the coin table has 3", "needs a ResetKeyThreshold",
            "Picky needs Glasses of her style",
        ];
        Assert.All(complaints, complaint => Assert.Contains(content.Faults, fault => fault.Message.Contains(complaint)));
        // This guards the other direction: the Tops complaint must not be raised for Easy, whose
        // client wants Sporty.
        Assert.DoesNotContain(content.Faults, fault => fault.Message.Contains("Easy needs Tops"));
    }
}
