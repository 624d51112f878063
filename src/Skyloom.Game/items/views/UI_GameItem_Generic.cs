/*
 * Fills a card through Init, which stores the item and then sets the name, the icon and the
 * thumbnail through overridable steps. A null item skips these steps, leaves the controls as they
 * were and ends in OnInitializationAborted. OnInitializationFinished does not wait for the
 * pictures, which may arrive later.
 */
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems.UI;

/// <summary>A card for one item. A concrete card shows the name, the icon and the thumbnail in its own controls.</summary>
public abstract class UI_GameItem_Generic<T> : Component where T : class, IGameItem
{
    protected T? gameItem;

    /// <summary>
    /// Each picture needs its own slot, because in a shared one the thumbnail's request would count
    /// as newer and the icon would be dropped.
    /// </summary>
    private readonly PictureSlot _iconSlot = new();
    private readonly PictureSlot _thumbnailSlot = new();

    public T? CurrentItem => gameItem;
    public virtual bool GameItemAvailable => true;
    public virtual string Name { get; set; } = "";
    public virtual Sprite? Icon { get; set; }
    public virtual Sprite? Thumbnail { get; set; }

    public void Init(T? item)
    {
        SetItem(item);
        if (gameItem is null)
        {
            OnInitializationAborted();
            return;
        }

        SetText();
        SetIcon();
        SetThumbnail();
        OnInitializationFinished();
    }

    protected virtual void SetItem(T? item) => gameItem = item;

    protected virtual void SetText() => Name = gameItem!.name;

    protected virtual void SetIcon() => _iconSlot.Show((gameItem as IGraphicIcon)?.Icon, sprite => Icon = sprite);

    protected virtual void SetThumbnail() => _thumbnailSlot.Show((gameItem as IGraphicThumbnail)?.Thumbnail, sprite => Thumbnail = sprite);

    protected virtual void OnInitializationAborted()
    {
    }

    protected virtual void OnInitializationFinished()
    {
    }
}
