using com.QVX.Units;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace ZAV.CharacterPresetSystem;

/// <summary>One of a character's bodies, of which one is switched on at a time.</summary>
public sealed class QELBody : Component
{
    public Animator anim = null!;
    public SkinnedRenderer skinRenderer = null!;
    public Transform mainBone = null!;

    // Two characters can share a definition, so that alone does not tell whose body has changed.
    public bool BelongsTo(Unit unit) => Transform.IsUnder(unit.Transform);
}
