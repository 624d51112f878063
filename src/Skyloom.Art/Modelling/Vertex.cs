using System.Numerics;

namespace Skyloom.Art.Modelling;

/// <summary>One corner of a model.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>Multiplies the colour: a painted shadow, or the whole colour of a part that has its own.</summary>
    public Vector3 Shade { get; init; } = Vector3.One;

    /// <summary>Which colour it takes: 0 the material's main one, 1 its trim colour, 2 none (white). Values between mix.</summary>
    public float Accent { get; init; }

    /// <summary>The index of the renderer's material that draws it.</summary>
    public int Material { get; init; }

    public Influence Influence { get; init; }
}
