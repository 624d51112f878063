using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>A component that works on its object's box.</summary>
public abstract class Widget : Component
{
    private Box? _box;

    public Box Box => _box ??= Box.Of(SceneObject);

    /// <summary>Whether the pointer stops at this object's box.</summary>
    internal virtual bool TakesHits => false;

    /// <summary>Whether the children are seen and hit only inside the box.</summary>
    internal virtual bool Clips => false;

    protected override void OnCreate() => _box = Box.Of(SceneObject);
}
