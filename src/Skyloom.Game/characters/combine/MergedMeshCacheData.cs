using Skyloom.Engine.Graphics;
using Skyloom.Engine.Graphics.Combining;

/// <summary>What a bake of a character has made, to bake her again without the atlas step.</summary>
public sealed class MergedMeshCacheData
{
    public Atlas? textureResults;
    public Material? materialInstance;
    public Mesh? mesh;
}
