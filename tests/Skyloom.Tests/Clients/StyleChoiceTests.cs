/*
 * Plays the style-choice minigame through its window, where a round shows one clothing category at
 * a time and asks for the button of the target style. The base constructor subscribes to the
 * finish and camera events, so the camera list and the finish count run through a whole test. Open
 * has to come first, because it creates the window and sets Dresser and Handler, which Pick and
 * the assertions read. Open and Pick raise CameraArrived by hand with the newest camera asked for;
 * a press made before that arrival is ignored.
 */
using System.Collections.Generic;
using System.Linq;
using ChoiceVariant;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.CustomGameEvents;
using Xunit;

namespace Skyloom.Tests.Clients;

public abstract class StyleChoiceTest : MinigameTest
{
    /// <summary>
    /// Counts over the whole test and is not reset by a new round, so two completed visits leave it
    /// at 2.
    /// </summary>
    private int _finished;

    protected StyleChoiceTest(string style, string more = "")
        : base(style, more)
    {
        new GameEventHandle { Event = Find<GameEvent>("VipVariantFinished") }.AddEventListener(() => _finished++);

        new VirtualCameraIdAssetGameEventHandle { Event = Find<VirtualCameraIdAssetGameEvent>("ChangeCamera") }.AddEventListener(Cameras.Add);
    }

    protected List<VirtualCameraIdAsset> Cameras { get; } = [];

    protected List<string> CameraNames => Cameras.ConvertAll(camera => camera.name);

    protected int Finished => _finished;

    protected TagAsset Target => Dresser.TargetTag!;

    protected ChoiceDresser Dresser { get; private set; } = null!;

    protected ChoiceHandler Handler { get; private set; } = null!;

    /// <summary>
    /// Evaluated anew on each read, so an index means a place among the buttons active at that
    /// moment, and a copy is needed to compare before and after a press.
    /// </summary>
    protected List<ChoiceButton> Buttons => [.. Dresser.ChoiceButtons.Where(button => button.SceneObject.IsActive)];

    protected void Open(string section, string template = "StyleChoiceWindow", string wearing = "Avatar3")
    {
        StartVisit(section, wearing);
        var window = Find<SceneObject>(template).Instantiate(Salon);
        (Dresser, Handler) = (window.GetInChildren<ChoiceDresser>()!, window.GetInChildren<ChoiceHandler>()!);
        // The window needs these steps to ask for its first camera; with Cameras still empty, the
        // index below would throw.
        Step(5);
        Find<VirtualCameraIdAssetGameEvent>("CameraArrived").Raise(Cameras[^1]);
    }

    /// <summary>Presses the button of the target style, or one of another; the dressing finishes and the camera arrives.</summary>
    protected void Pick(bool right)
    {
        // Compares "has the target tag" with the wish, so false selects the first button of
        // another style. The press itself already moves Dresser to the next category; First throws
        // if no such button is active.
        Buttons.First(button => button.Tags.Contains(Target) == right).Pressed();
        Dresser.WaitToFinishDress(null!);
        Find<VirtualCameraIdAssetGameEvent>("CameraArrived").Raise(Cameras[^1]);
    }
}

public sealed class SportyStyleChoiceTests() : StyleChoiceTest("Sporty", PlusBottoms)
{
    /// <summary>
    /// Derives a window whose plus category is Bottoms; the tests that open the ordinary template
    /// are untouched by it.
    /// </summary>
    private const string PlusBottoms = """
        template BottomsPlusStyleChoice:
          base: StyleChoiceWindow
          children:
            Room: { ChoiceHandler: { dressCategoryPlus: Bottoms } }
        """;

    [Fact]
    public void Each_category_offers_three_unworn_things_with_the_style_asked_for_never_on_the_last_button()
    {
        // Avatar3 is what Open dresses the character in by default, so these are the ids that must
        // not be offered.
        var worn = Find<CharacterGameItem>("Avatar3").Presets;
        var placesOfTheTarget = new HashSet<int>();
        // Twelve rounds of three categories give 36 looks at the target's place, enough to expect
        // both allowed places. Even rounds pick right and odd ones wrong, so the offer is checked
        // after both kinds of answer.
        for (var round = 0; round < 12; round++)
        {
            Open("DressUp");
            foreach (var category in new[] { "Tops", "Bottoms", "Shoes" })
            {
                Assert.Equal(category, Dresser.CurrentCategory!.name);
                // Single also proves that a button carries exactly one of the five styles,
                // whatever other tags it has. The list is made now because Pick changes the
                // buttons.
                var offered = Buttons.Select(button => (Preset: button.Preset, Style: button.Tags.Single(Styles.Contains))).ToList();
                Assert.Equal(3, offered.Count);
                Assert.All(offered, choice => Assert.Equal(category, choice.Preset.PresetCategory.name));
                Assert.DoesNotContain(offered, choice => worn.Contains(choice.Preset.GameItemID));
                Assert.Equal(3, offered.Select(choice => choice.Style).Distinct().Count());
                var target = offered.FindIndex(choice => choice.Style == Target);
                // Of the places 0, 1 and 2 the last is barred to the target.
                Assert.InRange(target, 0, 1);
                placesOfTheTarget.Add(target);
                Pick(right: round % 2 == 0);
            }
            // Dresser sits below the window's root, so its parent is destroyed; otherwise the old
            // window would stay beside the one the next round opens.
            Dresser.SceneObject.Transform.Parent!.SceneObject.Destroy();
        }
        Assert.Equal([0, 1], placesOfTheTarget.Order());
    }

    /// <summary>
    /// Keys follow the score but do not fall below one: three wrong picks score 0 and still pay 1
    /// key, while right, wrong, right scores 2 and pays 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, 3, 3)]
    [InlineData(new[] { true, false, true }, 2, 2)]
    [InlineData(new[] { false, false, true }, 1, 1)]
    [InlineData(new[] { false, false, false }, 0, 1)]
    public void Right_picks_buy_keys_and_the_visit_is_paid_once_the_last_dressing_is_done(bool[] picks, int score, int keys)
    {
        Open("DressUp");
        Assert.DoesNotContain(Dresser.ChoiceButtons, button => button.Btn.Interactable != true);

        foreach (var right in picks)
            Pick(right);
        // Each Pick has already finished one dressing, so this is a further call after the last of
        // them; the finish count must still be 1.
        Dresser.WaitToFinishDress(null!);

        Assert.Equal(score, Handler.Score);
        Assert.Equal((VipCoins, VipLikes, keys), Paid);
        Assert.Equal(1, Finished);
        Assert.Equal((VipCoins, VipLikes), (Accumulated.Coins, Accumulated.PacePoints));
        // Three category views and then the whole section: the last pick has no next category to
        // show.
        Assert.Equal(["TopsView", "BottomsView", "ShoesView", "SectionView"], CameraNames);
        Assert.DoesNotContain(Dresser.ChoiceButtons, button => button.IsFinishedTurn);
    }

    [Fact]
    public void A_right_pick_counts_twice_when_the_category_shown_after_it_is_the_plus_one()
    {
        Open("DressUp", "BottomsPlusStyleChoice");

        // Tops is answered, and Bottoms, the plus category, comes up next, so this pick is worth
        // 2. The keys are announced one by one, as 1 and then 2.
        Pick(right: true);
        Assert.Equal(2, Handler.Score);
        Assert.Equal([1, 2], KeysAnnounced);
        Pick(right: true);
        Pick(right: true);

        // 2 for the pick before Bottoms, then 1 for the pick in Bottoms and 1 for the pick in
        // Shoes.
        Assert.Equal(4, Handler.Score);
    }

    [Fact]
    public void The_only_category_of_the_hair_game_is_its_plus_one()
    {
        Open("HairStyle");

        Pick(right: true);
        Dresser.WaitToFinishDress(null!);

        // One pick ends this game and scores 2. It pays 3 keys here, where the dress-up game pays
        // 2 for the same score.
        Assert.Equal(2, Handler.Score);
        Assert.Equal(3, Paid.Keys);
    }

    [Fact]
    public void The_window_shown_again_for_the_next_visit_starts_a_round_that_takes_presses()
    {
        Open("HairStyle");
        Pick(right: true);
        Dresser.WaitToFinishDress(null!);
        var window = Dresser.SceneObject.Transform.Parent!.SceneObject;
        // The window is hidden and shown rather than created again, so Dresser stays the same
        // object and has to reset itself.
        window.SetActive(false);
        Step(5);

        window.SetActive(true);
        Step(5);
        // Open is not used for the second visit, so the arrival that lets the buttons take presses
        // is raised here.
        Find<VirtualCameraIdAssetGameEvent>("CameraArrived").Raise(Cameras[^1]);

        Assert.All(Dresser.ChoiceButtons, button => Assert.True(button.Btn.Interactable && button.IsFinishedTurn));
        Pick(right: true);
        Dresser.WaitToFinishDress(null!);
        Assert.Equal(2, Finished);
    }

    [Fact]
    public void A_press_while_the_camera_moves_is_not_taken()
    {
        Open("DressUp");
        Pick(right: true);
        // Pick left the round at Bottoms. This bare press moves it to Shoes without an arrival
        // after it, which leaves the camera on its way for the next press.
        Buttons[0].Pressed();
        var shown = Buttons.Select(button => button.Preset).ToList();

        Buttons[2].Pressed();

        Assert.Equal("Shoes", Dresser.CurrentCategory!.name);
        Assert.Equal(shown, Buttons.Select(button => button.Preset));
    }

    private static readonly HashSet<TagAsset> Styles =
        [.. new[] { "Casual", "Sporty", "Elegant", "Rock", "Dreamy" }.Select(Find<TagAsset>)];
}

public sealed class ElegantStyleChoiceTests() : StyleChoiceTest("Elegant")
{
    [Fact]
    public void A_category_without_the_style_asked_for_is_skipped_camera_and_all()
    {
        Open("DressUp");

        // Bottoms has nothing in this style, so Tops leads straight to Shoes, two picks complete
        // the round, and BottomsView is missing from the cameras asked for.
        Pick(right: true);
        Assert.Equal("Shoes", Dresser.CurrentCategory!.name);
        Pick(right: true);
        Dresser.WaitToFinishDress(null!);

        Assert.Equal(["TopsView", "ShoesView", "SectionView"], CameraNames);
        Assert.Equal(1, Finished);
    }
}
