/*
 * Hands itself to the view as a flat drawing, and the view calls back to Fill for one quad, placed
 * by pivot and size.
 */
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>Draws a sprite in its object's x-y plane, or turned towards the camera.</summary>
public sealed class SpriteRenderer : Renderer, IWorldDrawing
{
    [Serialized] private bool _facesCamera;

    [Shorthand] public Sprite? Sprite { get; set; }
    [Serialized] public Vector2 Size { get; set; } = Vector2.One;
    [Serialized] public Colour Colour { get; set; } = Colour.White;
    [Serialized] public bool Additive { get; set; }
    [Serialized] public int Order { get; set; }
    [Serialized] public bool OnTop { get; set; }

    /// <summary>
    /// Size (3, 4) has length 5, so the box reaches 5 each way, enough for any turn while the pivot
    /// lies within the sprite.
    /// </summary>
    public override Bounds Bounds => Transform.LocalToWorld.Enclose(Bounds.Around(Vector3.Zero, new Vector3(2 * Size.Length())));

    void IWorldDrawing.Fill(DrawList list, Camera camera)
    {
        if (Sprite is null)
            return;

        // The view's model matrix applies the object's rotation afterwards, so its inverse here
        // cancels that and leaves the camera's.
        if (_facesCamera)
            list.Transform = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation) * camera.Transform.Rotation);
        list.Additive = Additive;
        var corner = -Sprite.Pivot * Size;
        list.AddQuad(Sprite.Texture, new Rect(corner.X, corner.Y, Size.X, Size.Y), new Rect(0, 0, 1, 1), Colour);
    }

    internal override void AddTo(View view, Camera camera) => view.AddFlat(this, camera);
}
