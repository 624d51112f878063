using Skyloom.Engine.UI;

namespace CorviTeam.GameItems;

/// <summary>Lets its tags decide whether the control on its object takes input; the object stays on screen.</summary>
public class SelectableTagsComponent : TagsComponent
{
    private Control? selectable;

    public virtual bool IsReady => (selectable ??= FindControl()) is not null;

    public override bool Usable
    {
        get => usable;
        set
        {
            usable = value;
            if (IsReady)
                selectable!.Interactable = value;
        }
    }

    protected virtual Control? FindControl() => Get<Control>();
}
