/*
 * Turns the tween's share into the alpha of a CanvasGroup on the same object, adding one if the
 * object has none yet.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Fades its object and everything below it.</summary>
public sealed class FadeTween : Tween
{
    [Serialized] public float From { get; set; }
    [Serialized] public float To { get; set; } = 1;

    protected override void Apply(float share) =>
        (Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>()).Alpha = Maths.Lerp(From, To, share);
}
