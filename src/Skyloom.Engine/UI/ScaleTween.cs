/*
 * Blends the local scale between From and To: from 1 to 2, a share of 0.25 gives 1.25.
 */
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Grows or shrinks its object.</summary>
public sealed class ScaleTween : Tween
{
    [Serialized] public Vector3 From { get; set; } = Vector3.One;
    [Serialized] public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Transform.LocalScale = Vector3.Lerp(From, To, share);
}
