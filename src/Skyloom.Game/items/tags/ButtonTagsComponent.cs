using Skyloom.Engine.UI;

namespace CorviTeam.GameItems;

/// <summary>Lets its tags decide whether the button on its object can be pressed.</summary>
public sealed class ButtonTagsComponent : SelectableTagsComponent
{
    protected override Control? FindControl() => Get<Button>();
}
