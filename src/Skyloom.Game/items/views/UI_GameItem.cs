using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems.UI;

/// <summary>The card of any item: its name and, for those who cannot read yet, its picture.</summary>
public sealed class UI_GameItem : UI_GameItem_Generic<GameItem>
{
    [Serialized] private Label textName = null!;
    [Serialized] private Image? thumbnail;

    public override string Name { get => textName.Text; set => textName.Text = value; }
    public override Sprite? Thumbnail { get => thumbnail?.Sprite; set => thumbnail?.Sprite = value; }
}
