using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Shifts its box from where the layout puts it.</summary>
public sealed class MoveTween : Tween
{
    [Serialized] public Vector2 From { get; set; }
    [Serialized] public Vector2 To { get; set; }

    protected override void Apply(float share) => Box.Of(SceneObject).Offset = Vector2.Lerp(From, To, share);
}
