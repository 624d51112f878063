using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Cameras;

/// <summary>Keeps its object at a position, from 0 to 1, along a path.</summary>
public sealed class DollyCart : Component
{
    [Serialized] public DollyPath Path { get; set; } = null!;
    [Serialized] public float Position { get; set; }

    protected override void OnLateUpdate() => Transform.Position = Path.PointAt(Position);
}
