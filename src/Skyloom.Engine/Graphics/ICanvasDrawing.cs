namespace Skyloom.Engine.Graphics;

/// <summary>A component from outside the UI kit that a canvas draws in its place among its siblings.</summary>
public interface ICanvasDrawing
{
    /// <summary>Adds polygons in the object's local space, which the list's transform is set to.</summary>
    void Draw(DrawList list);
}
