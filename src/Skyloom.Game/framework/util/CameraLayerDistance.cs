using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Core;

/// <summary>Gives a camera the distances beyond which it leaves out the objects of certain layers.</summary>
public sealed class CameraLayerDistance : Component
{
    private const int LayerCount = 32;

    // By the layer's name. A layer that is not listed is drawn up to the camera's far plane.
    [Serialized] private Dictionary<string, float> _layerDistances = [];
    [Serialized] private Camera _cam = null!;

    protected override void OnStart()
    {
        var distances = new float[LayerCount];
        foreach (var (layer, distance) in _layerDistances)
            distances[Layers.Named(layer)] = distance;

        _cam.LayerDistances = distances;
    }
}
