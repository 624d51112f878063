using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Arranges the active children of its object. When it is disabled, they stay where it last put them.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<Box> _members = [];

    [Serialized] public Edges Padding { get; set; }

    /// <summary>The gaps across and down.</summary>
    [Serialized] public Vector2 Spacing { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    [Serialized] public Anchor Align { get; set; }

    /// <summary>The alignment as shares of the spare room to the left and above.</summary>
    private protected Vector2 Lean => new(Align.Point().X, 1 - Align.Point().Y);

    private protected Vector2 Room => Box.Size - Padding.Total;

    internal Vector2 NeededSize() => SizeOf(Members()) + Padding.Total;

    /// <summary>Gives the children the sizes that the group decides, before they lay out their own insides.</summary>
    internal void SizeChildren()
    {
        foreach (var member in Members())
        {
            member.Unstretch();
            member.Size = SizeFor(member);
        }
    }

    internal void Arrange() => Arrange(_members, new Vector2(Padding.Left, Padding.Top));

    private protected abstract Vector2 SizeFor(Box member);

    private protected abstract Vector2 SizeOf(List<Box> members);

    private protected abstract void Arrange(List<Box> members, Vector2 corner);

    private List<Box> Members()
    {
        _members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].SceneObject is { IsActive: true } child && Box.Of(child) is { Loose: false } box)
                _members.Add(box);
        }

        return _members;
    }
}
