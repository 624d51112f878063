/*
 * Turns a scalar that starts with the prefix into a sprite whose callback draws the icon's path.
 * Accepts lets only such scalars through, Convert looks the name up and keeps one sprite per icon,
 * and an unknown name is reported to the reader and gives null.
 */
extern alias IconPack;

using System;
using System.Collections.Generic;
using System.Numerics;
using IconPack::Material.Icons;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Skyloom.Engine.UI;

/// <summary>Reads <c>icon:Name</c> as that icon of the Material set, in white, so that an image can tint it.</summary>
public sealed class IconConverter : ContentConverter<Sprite>
{
    private const string Prefix = "icon:";
    /// <summary>
    /// Paint draws the path without scaling, so this has to match the square that the path data is
    /// laid out in.
    /// </summary>
    private const float Edge = 24;

    private readonly Dictionary<MaterialIconKind, Sprite> _made = [];

    public override bool Accepts(ContentNode node) => node is ScalarNode name && name.Text.StartsWith(Prefix, StringComparison.Ordinal);

    public override Sprite? Convert(ContentNode node, ContentReader reader)
    {
        // The cast relies on Accepts having passed the node.
        var name = ((ScalarNode)node).Text[Prefix.Length..];
        if (!Enum.TryParse<MaterialIconKind>(name, out var kind))
        {
            reader.Fault(node, $"there is no icon named '{name}'");
            return null;
        }

        if (!_made.TryGetValue(kind, out var sprite))
            _made[kind] = sprite = new Sprite(new Vector2(Edge), canvas => Paint(canvas, kind)) { name = name };
        return sprite;
    }

    private static void Paint(SKCanvas canvas, MaterialIconKind kind)
    {
        using var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
