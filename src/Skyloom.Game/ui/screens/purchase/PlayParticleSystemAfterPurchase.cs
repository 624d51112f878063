using com.QVX.Common.GameEvents;
using CorviTeam.CorviGenericDataScroll;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace com.QVX.UISystem.Example;

/// <summary>Celebrates the purchase of one item, once the popup no longer covers it.</summary>
public sealed class PlayParticleSystemAfterPurchase : Component
{
    [Serialized] private GameItemGameEventHandle OnItemUnlocked = new();
    [Serialized] private GameEventHandle OnPurchaseSectionPopUpClosed = new();
    [Serialized] private ParticleEmitter _particleSystem = null!;

    /// <summary>Left out on a picker's button, which watches whatever item it shows.</summary>
    [Serialized] private GameItem? _gameItem;

    private bool CanPlayPS;

    private GameItem? Watched => _gameItem ?? Get<IIDAssetProvider>()?.GetID as GameItem;

    protected override void OnCreate()
    {
        OnItemUnlocked.AddEventListener(HandleItemUnlocked);
        OnPurchaseSectionPopUpClosed.AddEventListener(HandlePopupClosed);
    }

    protected override void OnDestroy()
    {
        OnItemUnlocked.RemoveEventListener(HandleItemUnlocked);
        OnPurchaseSectionPopUpClosed.RemoveEventListener(HandlePopupClosed);
    }

    private void HandleItemUnlocked(GameItem? item)
    {
        if (Watched is { } watched)
            CanPlayPS |= item == watched || (item is PurchasableGameItem pack && pack.Items.Contains(watched));
    }

    private void HandlePopupClosed()
    {
        // A hidden emitter would keep its burst until it is next shown, which for a pooled button is with another item.
        if (CanPlayPS && _particleSystem.SceneObject.IsActiveInHierarchy)
            _particleSystem.Play();
        CanPlayPS = false;
    }
}
