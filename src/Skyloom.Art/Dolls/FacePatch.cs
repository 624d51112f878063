using System.Numerics;

namespace Skyloom.Art.Dolls;

/// <summary>A square of the face, in metres, that shows one frame from its row of the face atlas.</summary>
public sealed record FacePatch(int Row, Vector2 Centre, float Size)
{
    /// <summary>Where a point of the patch lies in the row's first frame. The shader steps along the row from there.</summary>
    public Vector2 UvOf(Vector2 inPatch) =>
        (Vector2.Clamp(inPatch, new Vector2(0.002f), new Vector2(0.998f)) + new Vector2(0, Row))
        / new Vector2(FaceAtlas.Frames, FaceAtlas.Rows);
}
