using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems.UI;

/// <summary>The card of any item: its name, its picture, or both.</summary>
public sealed class UI_GameItem : UI_GameItem_Generic<GameItem>
{
    [Serialized] private Label? textName;
    [Serialized] private Image? picture;

    public override string Name
    {
        get => textName?.Text ?? "";
        set => textName?.Text = value;
    }

    public override Sprite? Thumbnail
    {
        get => picture?.Sprite;
        set => picture?.Sprite = value;
    }
}
