using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Raises whoever wears this footwear, so that what is beneath its soles stands on the floor.</summary>
public sealed class Stilts : Component
{
    [Serialized, Shorthand] private float _height;

    private SkinnedRenderer? _renderer;
    private Transform? _raised;

    protected override void OnCreate() => _renderer = Get<SkinnedRenderer>();

    protected override void OnLateUpdate() => Raise(_renderer is { Enabled: true, Bones: [{ } root, ..] } ? root.Parent : null);

    protected override void OnDisable() => Raise(null);

    private void Raise(Transform? body)
    {
        if (body == _raised)
            return;
        if (_raised.IsAlive())
            _raised.LocalPosition -= Vector3.UnitY * _height;
        if (body is not null)
            body.LocalPosition += Vector3.UnitY * _height;
        _raised = body;
    }
}
