using System;
using System.Numerics;
using System.Threading.Tasks;
using SkiaSharp;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>A flat picture with a size and a pivot: a whole texture, or vector art that stays crisp at any size.</summary>
public sealed class Sprite : Asset, IPreparable
{
    [Shorthand] private Texture _texture = null!;
    private Task? _prepared;

    public Sprite()
    {
    }

    public Sprite(Texture texture) => _texture = texture;

    /// <summary>Vector art from a painting that fills (0, 0) to <paramref name="size"/>, with its origin at the top left.</summary>
    public Sprite(Vector2 size, Action<SKCanvas> painting) => _texture = new VectorTexture(size, painting);

    [Serialized] public Vector2 Pivot { get; set; } = new(0.5f);

    public Texture Texture => _texture;
    public Vector2 Size => _texture is VectorTexture vector ? vector.Size : new Vector2(_texture.Width, _texture.Height);

    /// <summary>Vector art is painted once at the smallest size, which reads its file and leaves only rasterising to do.</summary>
    public Task Prepare() => _texture is VectorTexture vector
        ? _prepared ??= Task.Run(() => PixelBuffer.Paint(1, 1, vector.Paint))
        : _texture.Prepare();
}
