/*
 * Opens the dressing, photo call and avatar selection windows and checks what they show or save
 * after being closed, reopened or asked for something again. The constructor loads a template,
 * TestScreens, that brings a canvas, the references and the managers, and the tests instantiate a
 * window under it. A test then drives the window through its components, its active flag, the
 * shared data or an event, lets frames pass where a fill needs them, and reads the outcome from
 * the scene or from the saved user data.
 */
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;
using Vestora.Character;
using Vestora.Dressing;
using Xunit;
using ZAV.Common;

namespace Skyloom.Tests.Characters;

public sealed class DressingScreenTests : WorldTest
{
    public DressingScreenTests()
    {
        LoadGameContent("""
            template TestScreens:
              Canvas:
              ReferencesProvider: { charids: [Slim, Round] }
              children:
                Items: { GameItemsHandler: Catalogue }
                Characters: { base: CharacterManagers }
            """);
        Screens = Spawn<SceneObject>("TestScreens").Transform;
    }

    private Transform Screens { get; }

    [Fact]
    public void A_screen_that_is_closed_or_asked_again_in_mid_fill_goes_on_working()
    {
        var window = Find<SceneObject>("DressUpWindow").Instantiate(Screens);
        var dresser = window.GetInChildren<PresetDresser>()!;
        var tabs = window.Transform.FindDescendant("Tabs")!.Get<CanvasGroup>()!;

        dresser.SetScroll(Find<PresetCategoryAsset>("Shoes"));
        // SetScroll makes the tabs unresponsive until its fill ends, so this line proves that the
        // window is closed in mid fill. Closing has to end the fill and free the tabs, or they
        // would stay dead after the reopening.
        Assert.False(tabs.Interactable);
        window.SetActive(false);
        window.SetActive(true);
        Assert.True(tabs.Interactable);

        // No step comes between these requests, so the later ones meet an unfinished fill. The
        // category asked for last, Dresses, decides what the buttons show.
        dresser.SetScroll(Find<PresetCategoryAsset>("Shoes"));
        dresser.SetScroll(Find<PresetCategoryAsset>("Dresses"));
        dresser.RefreshScroll();
        Step(10);

        Assert.True(tabs.Interactable);
        var buttons = window.GetAllInChildren<QELPresetsScrollItem>();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button =>
        {
            // A linked piece has no slots, and a reused button must not keep a shoe's picture.
            Assert.Equal(2, button.Item.UsedSlots.Count);
            Assert.Same(button.Item.Thumbnail!.Target, button.Transform.Find("Thumbnail")!.Get<Image>()!.Sprite);
        });
    }

    [Fact]
    public void The_studio_announces_the_next_level_whatever_brand_its_strip_is_narrowed_to()
    {
        var window = Find<SceneObject>("PhotoCallWindow").Instantiate(Screens);
        var backdrops = window.Transform.Find("Panel/Lists/Backdrops")!;
        window.GetInChildren<ControllerSectionCanvas>()!.CurrentTag = Find<TagAsset>("Green");

        window.GetInChildren<GameItemsPhotocall>()!.SearchType(Find<GameItemType>("BackdropType"));
        Step(10);

        // With the strip narrowed to Green this list is empty, yet the Next_Level object has to be
        // active.
        Assert.Empty(backdrops.Get<QELPhotocallScroll>()!.NextLevelList);
        Assert.True(backdrops.FindDescendant("Next_Level")!.SceneObject.IsActive);
    }

    [Fact]
    public void Back_from_the_review_the_screen_opens_once_at_the_category_asked_for()
    {
        var window = Find<SceneObject>("DressUpWindow").Instantiate(Screens);
        var shared = Find<RuntimeSharedData>("SharedData");
        bool Listed(string category) => window.Transform.Find($"Panel/Lists/{category}")!.SceneObject.IsActive;

        window.SetActive(false);
        shared.SetValue(SharedKeys.ReviewCategory, Find<PresetCategoryAsset>("Shoes"));
        window.SetActive(true);
        StepSeconds(1);
        Assert.True(Listed("Shoes") && !Listed("Tops"));
        Assert.True(window.Transform.Find("Panel/Tabs/ShoesTab/Chosen")!.SceneObject.IsActive);

        // Nothing is written before this second opening, so a return to Tops shows that the first
        // one used the request up.
        window.SetActive(false);
        window.SetActive(true);
        StepSeconds(1);
        Assert.True(Listed("Tops") && !Listed("Shoes"));
    }

    [Fact]
    public void Nothing_is_copied_or_saved_while_no_avatar_is_chosen()
    {
        var save = Find<QELUserDataAsset>("UserData");
        save.CurrentCharacter = "SomebodyWhoIsGone";
        // The saved name matches no avatar, so the event has nobody to act for. Comparing the
        // whole save as text catches a change in any written field, not just in the current
        // character.
        var before = FieldJson.Write(save);

        Find<SceneObject>("AvatarSelectionWindow").Instantiate(Screens);
        Find<GameEvent>("AvatarChosen").Raise();

        Assert.Equal(before, FieldJson.Write(save));
    }

    [Fact]
    public void An_avatar_chosen_before_the_window_closed_is_the_one_kept_when_it_opens_again()
    {
        var save = Find<QELUserDataAsset>("UserData");
        save.CurrentCharacter = "Avatar1";
        var window = Find<SceneObject>("AvatarSelectionWindow").Instantiate(Screens);
        var choice = window.Get<AvatarSelectionUI>()!;
        Assert.Equal("Avatar1", save.CurrentCharacter);

        // Nothing confirms the choice before the window closes: picking alone must store Avatar2,
        // and the reopening must not go back to Avatar1.
        choice.SelectCharacter(Find<QELCharacterGameItem>("Avatar2"));
        window.SetActive(false);
        window.SetActive(true);

        Assert.Equal("Avatar2", save.CurrentCharacter);
        Assert.Equal("Avatar2", choice.CurrentButton?.SceneObject.name);
    }
}
