using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace CorviTeam.GameItems.UI;

/// <summary>The card of any item: its name.</summary>
public sealed class UI_GameItem : UI_GameItem_Generic<GameItem>
{
    [Serialized] private Label textName = null!;

    public override string Name { get => textName.Text; set => textName.Text = value; }
}
