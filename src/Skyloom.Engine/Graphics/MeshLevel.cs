namespace Skyloom.Engine.Graphics;

/// <summary>Triangle lists over a mesh's vertices that stray from its true surface by about <c>Error</c>.</summary>
public sealed record MeshLevel(float Error, int[][] SubMeshes);
