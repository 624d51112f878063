using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    [Shorthand] public float Alpha { get; set; } = 1;

    /// <summary>Controls in a group that is not interactable still take hits, but do nothing.</summary>
    [Serialized] public bool Interactable { get; set; } = true;

    [Serialized] public bool BlocksHits { get; set; } = true;

    /// <summary>What all the groups on and above an object come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksHits) Over(Transform? target)
    {
        var all = (Alpha: 1f, Interactable: true, BlocksHits: true);
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<CanvasGroup>() is { Enabled: true } group)
                all = (all.Alpha * group.Alpha, all.Interactable && group.Interactable, all.BlocksHits && group.BlocksHits);
        }

        return all;
    }
}
