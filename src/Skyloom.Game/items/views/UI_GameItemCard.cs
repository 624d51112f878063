using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems.UI;

/// <summary>A card with a label and two images, any of which may be left out.</summary>
public abstract class UI_GameItemCard<T> : UI_GameItem_Generic<T> where T : class, IGameItem
{
    [Serialized] private Label? text;
    [Serialized] private Image? icon;
    [Serialized] private Image? thumbnail;

    public override string Name { get => text?.Text ?? ""; set => text?.Text = value; }
    public override Sprite? Icon { get => icon?.Sprite; set => icon?.Sprite = value; }
    public override Sprite? Thumbnail { get => thumbnail?.Sprite; set => thumbnail?.Sprite = value; }
}
