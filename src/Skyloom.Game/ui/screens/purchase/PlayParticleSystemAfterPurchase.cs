using com.QVX.Common.GameEvents;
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
    [Serialized] private GameItem _gameItem = null!;
    [Serialized] private ParticleEmitter _particleSystem = null!;

    private bool CanPlayPS;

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

    private void HandleItemUnlocked(GameItem? item) =>
        CanPlayPS |= item == _gameItem || (item is PurchasableGameItem pack && pack.Items.Contains(_gameItem));

    private void HandlePopupClosed()
    {
        if (CanPlayPS)
            _particleSystem.Play();
        CanPlayPS = false;
    }
}
