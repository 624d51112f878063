using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Input;

/// <summary>A press and a release in one place. It reports only its end.</summary>
public sealed class TapGestureRecognizer : HeldGestureRecognizer
{
    private protected override bool IsComplete => !Strayed;

    internal override bool YieldsTo(SceneObject target) => false;

    private protected override bool ShouldBegin(InputQueue input) => false;
}
