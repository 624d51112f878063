/*
 * Switches its own object on or off by asking the availability asset about one item. SetActive
 * asks the asset, while an unlock event goes through Refresh, which takes the event itself as
 * proof and does not ask. Brings decides whether an unlocked item counts as the watched one, and
 * subclasses can widen it.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>Shows its object while the player has an item, or while they do not.</summary>
public class GameItemActivation : Component
{
    [Serialized] private GameItemGameEventHandle OnItemUnlocked = new();
    [Serialized] private GameItemAvailabilityAsset? _gameItemAvailHandler;
    [Serialized] private GameItem? gameItem;
    [Serialized] private bool activeOnLocked;

    private bool wasForced;

    // Listens from creation to destruction, so that an object which has hidden itself can come back.
    protected override void OnCreate() => OnItemUnlocked.AddEventListener(HandleItemUnlocked);

    protected override void OnDestroy() => OnItemUnlocked.RemoveEventListener(HandleItemUnlocked);

    protected override void OnEnable()
    {
        // If Refresh has just turned the object on, asking the asset here could hide it again when
        // the unlock is not recorded there yet.
        if (wasForced)
            wasForced = false;
        else
            SetActive();
    }

    public void Init(GameItem item)
    {
        gameItem = item;
        SetActive();
    }

    public void Refresh(bool forceAvailable)
    {
        if (!forceAvailable)
        {
            SetActive();
            return;
        }

        wasForced = true;
        SceneObject.SetActive(!activeOnLocked);
    }

    public void SetActive()
    {
        var available = gameItem is not null && _gameItemAvailHandler is not null && _gameItemAvailHandler.IsAvailable(gameItem);
        // The object is shown when the two values differ: an available item shows it if
        // activeOnLocked is false and hides it if true. A missing item or asset counts as not
        // available.
        SceneObject.SetActive(available != activeOnLocked);
    }

    protected virtual bool Brings(GameItem unlocked, GameItem watched) => unlocked == watched;

    private void HandleItemUnlocked(GameItem? unlocked)
    {
        if (unlocked is not null && gameItem is not null && Brings(unlocked, gameItem))
            Refresh(forceAvailable: true);
    }
}
