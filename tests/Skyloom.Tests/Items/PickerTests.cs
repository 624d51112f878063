/*
 * Checks the picker for items: how presses move or toggle the highlight, and how padlocks follow
 * what the player owns. Open boots the shop with a screen, fills the picker with five items and
 * waits until the buttons exist; only then may a test use them. PlainPicker and PlainChoice are
 * the smallest concrete types for the generic base classes, and the choice merely records whether
 * it is selected.
 */
using System;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.UI;
using Skyloom.Engine.Scenes;
using Xunit;

namespace Skyloom.Tests.Items;

public sealed class PickerTests : ShopTest
{
    /// <summary>
    /// The text ends with a line break inside the PlainPicker properties, so Open can append
    /// multipleSelection there with matching indentation.
    /// </summary>
    private const string Content = """
        RuntimeSharedData: [Shared]
        UINavigationIDAsset: [Offer]
        FtueStep: [Last]
        GameItem: [Other]
        AnimatorGraph Looks: { states: { Normal: {}, Selected: {} } }
        template Choice:
          Box: { size: 50 }
          Animator: { graph: Looks }
          PlainChoice: { lockedImage: Padlock, animator: this, runtimeSharedData: Shared }
          children:
            Padlock: { Image: }
        template Screen:
          Canvas:
          Animator: { graph: Looks }
          GameUIWindow: { anim: this, userData: Save, finishFtue: Last }
          ScrollView: Choices
          children:
            Choices: { Box: TopEdge, StackLayout: Column, SizeFitter: { height: true } }
          PlainPicker:
            container: Choices
            listItemTemplate: Choice
            scrollRect: this
            layoutGroup: Choices
            contentSizeFitter: Choices
            gameItemAvailability: Availability
            availabilityListUpdatedEvt: AvailabilityChanged
            runtimeSharedData: Shared
            uiWindow: this
            uiPopupPurchaseId: Offer

        """;

    private PlainPicker _picker = null!;

    /// <summary>
    /// With single selection the highlight goes from Plain to Other and back. With several allowed,
    /// both are on after two presses, and the third switches Plain off, which leaves Other.
    /// </summary>
    [Theory]
    [InlineData("false", "Other", "Plain")]
    [InlineData("true", "Plain Other", "Other")]
    public void PressesMoveOneHighlightOrToggleSeveral(string multiple, string afterBoth, string afterFirstAgain)
    {
        Open(multiple);

        _picker.ListItems[0].Pressed();
        _picker.ListItems[1].Pressed();
        Assert.Equal(afterBoth, Ids(choice => choice.IsHighlighted));

        _picker.ListItems[0].Pressed();
        Assert.Equal(afterFirstAgain, Ids(choice => choice.IsHighlighted));
    }

    [Fact]
    public void BuyingAPackUnlocksAllItsButtons()
    {
        Open("false");
        Assert.Equal("Bow Hop Skip", Ids(choice => choice.IsLocked));

        // Pair holds Hop and Skip. The list is not filled again, so the existing buttons must drop
        // their locks by themselves.
        Raise("Buy", "Pair");

        Assert.Equal("Bow", Ids(choice => choice.IsLocked));
    }

    /// <summary>
    /// Names come in list order, so the expected strings depend on the order used in Open.
    /// </summary>
    private string Ids(Func<PlainChoice, bool> test) => string.Join(' ', _picker.ListItems.Where(test).Select(choice => choice.name));

    private void Open(string multiple)
    {
        Boot(Content + $"    multipleSelection: {multiple}");
        _picker = Spawn<SceneObject>("Screen").Get<PlainPicker>()!;
        // The order matters: the first two items are unlocked and serve the press test, the other
        // three start locked.
        var fill = _picker.FillWithListAsync([.. new[] { "Plain", "Other", "Bow", "Hop", "Skip" }.Select(Item)]);
        StepUntil(() => fill.IsDone);
    }
}

public sealed class PlainPicker : QELGameItemScrollBase<GameItem, PlainChoice, PlainPicker>;

/// <summary>
/// Names itself and its picker as type arguments, so the base classes can work with these exact
/// types.
/// </summary>
public sealed class PlainChoice : QELGameItemScrollItemBase<GameItem, PlainChoice, PlainPicker>
{
    public bool IsHighlighted { get; private set; }

    /// <summary>
    /// Only notes the state; the picker decides when to call it, which is what the tests observe.
    /// </summary>
    public override void Select() => IsHighlighted = true;

    public override void Deselect() => IsHighlighted = false;
}
