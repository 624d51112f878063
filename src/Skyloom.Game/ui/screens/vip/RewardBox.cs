using System.Globalization;
using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.RewardsSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using CorviTeam.PresetsSystem;

namespace ZAV.UI;

/// <summary>A closed box of the reward window. A key opens it, and shows the card of the reward inside.</summary>
public sealed class RewardBox : Component
{
    [Serialized] private Transform spawnPivot = null!;
    [Serialized] private Animator? anim;
    [Serialized] private string selectedTrigger = "Selected";

    /// <summary>The state of a box that has not been opened, for a window that is opened again.</summary>
    [Serialized] private string closedState = "Closed";

    [Serialized] private CanvasGroup? _canvasGroup;
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;

    private VIPClientRewardUIWindow? myWindow;
    private Reward? compensatoryReward;
    private RewardBoxCard? _card;

    /// <summary>What opening the box pays; the compensation, when it hid an item that the player owns.</summary>
    public Reward? MyReward { get; private set; }

    public bool IsOpen { get; private set; }

    public RewardBoxCard? Card => _card;

    public void Init(Reward reward, VIPClientRewardUIWindow window, Reward? compensatory)
    {
        (MyReward, myWindow, compensatoryReward) = (reward, window, compensatory);
        CheckRewardType();
    }

    /// <summary>Closes the box again and empties it.</summary>
    public void Clear()
    {
        if (_card is not null)
        {
            _card.SceneObject.SetActive(false);
            _card.SceneObject.Destroy();
            _card = null;
        }

        (MyReward, IsOpen) = (null, false);
        _canvasGroup?.Interactable = true;
        anim?.Play(closedState);
    }

    public void CheckRewardType()
    {
        if (MyReward is null)
            return;
        if (MyReward.Coins > 0)
            InstantiateCoinCard();
        else if (MyReward.PacePoints <= 0)
            InstantiateItemCard();
        else
            InstantiateXPCard();
    }

    public void InstantiateCoinCard() => MakeCard(myWindow!.CoinTemplate, null, MyReward!.Coins.ToString(CultureInfo.InvariantCulture));

    public void InstantiateXPCard() => MakeCard(myWindow!.XpTemplate, null, string.Format(CultureInfo.InvariantCulture, "{0} XP", MyReward!.PacePoints));

    /// <summary>An item that the player owns already is swapped for the compensation, shown as its coins.</summary>
    public void InstantiateItemCard()
    {
        if (MyReward!.ItemsToUnlock.FirstOrDefault() is not { } item)
            return;

        if (_availabilityAsset.IsAvailable(item) && compensatoryReward is not null)
        {
            MyReward = compensatoryReward;
            InstantiateCoinCard();
            return;
        }

        AssetRef<Sprite>? picture = item switch
        {
            PresetGameItem preset => preset.Thumbnail,
            PhotocallGameItem photocall => photocall.Thumbnail,
            _ => null,
        };
        MakeCard(myWindow!.ItemTemplate, picture, null);
    }

    /// <summary>Bound to the box.</summary>
    public void OpenBox()
    {
        if (myWindow is null || myWindow.Keys <= 0 || IsOpen || MyReward is null)
            return;

        IsOpen = true;
        _canvasGroup?.Interactable = false;
        anim?.SetTrigger(selectedTrigger);
        myWindow.Keys--;
        myWindow.AddRewardToUnlock(MyReward);
    }

    private void MakeCard(RewardBoxCard template, AssetRef<Sprite>? picture, string? text)
    {
        _card = template.Instantiate(spawnPivot);
        _card.SceneObject.SetActive(true);
        _card.ConfigureCard(picture, text);
    }
}
