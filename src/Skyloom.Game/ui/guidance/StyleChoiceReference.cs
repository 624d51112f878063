using System.Linq;
using ChoiceVariant;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>
/// Stands for the choice of the style game that is in the style asked for, so that the tutorial's hand can show it. The right
/// choice moves from button to button with every draw, so whoever points at it asks again after each.
/// </summary>
public sealed class StyleChoiceReference : SceneActionReferenceHandler
{
    [Serialized] private ChoiceDresser _dresser = null!;

    public override Transform GetTransform() =>
        _dresser.ChoiceButtons.FirstOrDefault(button => _dresser.TargetTag is { } wanted && button.Tags.Contains(wanted))?.Transform ?? Transform;

    public override SceneObject GetSceneObject() => GetTransform().SceneObject;
}
