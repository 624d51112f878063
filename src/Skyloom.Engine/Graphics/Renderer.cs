using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>A box in the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is in some enabled camera's view, hidden by other things or not.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled)
                return false;

            foreach (var camera in RenderSystem.Current.Cameras)
            {
                if (IsSeenBy(camera, camera.Lens))
                    return true;
            }

            return false;
        }
    }

    protected override void OnEnable() => RenderSystem.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Renderers.Remove(this);

    internal bool IsSeenBy(Camera camera, in Lens lens) =>
        camera.Draws(SceneObject.Layer) && camera.Sees(lens, SceneObject.Layer, Bounds);

    internal abstract void AddTo(View view, Camera camera);
}
