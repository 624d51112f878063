using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>The key light, which shines along its object's forward. The one enabled last counts; without any, the light is white.</summary>
public sealed class Light : Component
{
    /// <summary>Towards a light above and to the left of the viewer, in the camera's space.</summary>
    internal static readonly Vector3 OverTheShoulder = Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.7f));

    /// <summary>Keeps the light over the viewer's shoulder, so that no face is ever seen in shadow.</summary>
    [Serialized] private bool _followsCamera = true;

    [Serialized] public Colour Colour { get; set; } = Colour.White;
    [Serialized] public float Intensity { get; set; } = 1;

    protected override void OnEnable() => RenderSystem.Current.Lights.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Lights.Remove(this);

    internal Vector3 DirectionFor(in Lens lens) => _followsCamera ? Vector3.Transform(OverTheShoulder, lens.Rotation) : -Transform.Forward;
}
