using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.UI;

/// <summary>Gives its box a shape, as large as fits in its parent, or just large enough to cover it.</summary>
public sealed class AspectFitter : Fitter
{
    /// <summary>Width over height; with 0, that of the object's image.</summary>
    [Shorthand] public float Ratio { get; set; }

    [Serialized] public bool Cover { get; set; }

    internal override void Fit()
    {
        var shape = Ratio > 0 ? new Vector2(Ratio, 1) : Get<Image>()?.Sprite?.Size ?? Vector2.One;
        var room = (Box.Parent?.Size ?? default) / shape;
        Box.Unstretch(Anchor.Centre);
        Box.Size = shape * (Cover ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y));
    }
}
