using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>A GLSL file of the content, which holds both stages and all variants. docs/graphics.md describes its conventions.</summary>
public sealed class Shader(ShaderSource source) : Asset
{
    public ShaderSource Source { get; } = source;
}
