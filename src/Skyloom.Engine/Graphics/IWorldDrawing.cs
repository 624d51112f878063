using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>Something flat that stands in the scene, and is seen by the cameras that see its object's layer.</summary>
public interface IWorldDrawing
{
    SceneObject SceneObject { get; }

    /// <summary>Among blended things, a higher order is drawn later whatever the distance.</summary>
    int Order { get; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    bool OnTop { get; }

    /// <summary>Adds polygons in the object's local space.</summary>
    void Fill(DrawList list, Camera camera);
}
