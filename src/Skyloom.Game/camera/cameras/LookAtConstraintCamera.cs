using Skyloom.Engine.Animation;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>Points the look-at constraint on its object at the main camera, which a template cannot name.</summary>
public sealed class LookAtConstraintCamera : Component
{
    protected override void OnEnable() => Get<LookAtConstraint>()?.SetSource(0, new ConstraintSource(Camera.Main?.Transform, 1));
}
