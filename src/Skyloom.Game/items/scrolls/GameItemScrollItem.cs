/*
 * Shows the bound item's name on its label and gives the scene object the same name.
 */
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace CorviTeam.UI;

/// <summary>One line of the plain item list.</summary>
public sealed class GameItemScrollItem : GameItemScrollItemBase<GameItem, GameItemScroll>
{
    [Serialized, Shorthand] private Label _textName = null!;

    public override void Init(GameItem item, GameItemScroll mgr)
    {
        base.Init(item, mgr);
        _textName.Text = item.name;
        SceneObject.name = item.name;
    }

    /// <summary>
    /// An overload, not an override: it reports the item passed in, not the bound one.
    /// </summary>
    public void Pressed(GameItem item) => _mgr.Pressed(item);
}
