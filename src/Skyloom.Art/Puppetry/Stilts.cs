using System.Linq;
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

    protected override void OnLateUpdate() => Raise(_renderer is { Enabled: true, Bones: [{ } root, ..] } ? root : null);

    protected override void OnDisable() => Raise(null);

    // Clips own the root bone's position, so the whole body rises, and what else it holds (her shadow) goes back down.
    private static void Shift(Transform root, float height)
    {
        if (root.Parent is not { } body)
            return;
        body.LocalPosition += Vector3.UnitY * height;
        foreach (Transform part in body.Children.Where(part => part != root))
            part.LocalPosition -= Vector3.UnitY * height;
    }

    private void Raise(Transform? root)
    {
        if (root == _raised)
            return;
        if (_raised.IsAlive())
            Shift(_raised, -_height);
        if (root is not null)
            Shift(root, _height);
        _raised = root;
    }
}
