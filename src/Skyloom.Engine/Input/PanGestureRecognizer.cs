using System.Numerics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Engine.Input;

/// <summary>A drag with one finger or the primary button.</summary>
public sealed class PanGestureRecognizer : HeldGestureRecognizer
{
    /// <summary>The pixels moved since the last report.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The pixels moved since the press.</summary>
    public Vector2 Distance => Focus - StartFocus;

    internal override bool YieldsTo(SceneObject target) => target.GetInParents<IDragHandler>() is not null;

    private protected override bool ShouldBegin(InputQueue input)
    {
        Delta = Vector2.Zero;
        return Strayed;
    }

    private protected override void Measure(InputQueue input) => Delta = input.Movement;
}
