using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics.Combining;

public enum BakeOutput { NewObject = 0, Template = 2 }

/// <summary>Bakes the skinned renderers of an atlas baker's objects into one renderer, which draws with that baker's atlas.</summary>
public sealed class MeshBaker : Component
{
    [Shorthand] private AtlasBaker _atlasBaker = null!;
    private readonly List<SkinnedRenderer> _sources = [];
    private MeshMerger _merger = new();
    private Mesh? _mesh;

    [Serialized] public BakeOutput Output { get; set; }

    /// <summary>For <see cref="BakeOutput.Template"/>: the renderer to copy and fill.</summary>
    [Serialized] public SkinnedRenderer? ResultTemplate { get; set; }

    /// <summary>The baked renderer, a child of this object; null before the first bake.</summary>
    public SkinnedRenderer? Target { get; private set; }

    protected override void OnDestroy() => _mesh?.Destroy();

    public void Clear()
    {
        _sources.Clear();
        _merger = new MeshMerger(_atlasBaker.Result);
    }

    /// <summary>Adds the first skinned renderer under each object; false when there is none, or one of them cannot be baked.</summary>
    public bool AddObjects()
    {
        var renderers = _atlasBaker.Objects.Where(source => source.IsAlive()).Select(source => source.GetInChildren<SkinnedRenderer>(true));
        _sources.AddRange(renderers.OfType<SkinnedRenderer>());
        return _sources.Count > 0 && _sources.All(_merger.Add);
    }

    public void Apply()
    {
        if (!Target.IsAlive())
        {
            Target = Output == BakeOutput.Template
                ? ResultTemplate!.Instantiate(Transform)
                : new SceneObject("Baked", Transform).Add<SkinnedRenderer>();
            Target.SceneObject.Layer = _sources[0].SceneObject.Layer;
        }

        _mesh?.Destroy();
        _merger.ApplyTo(Target);
        _mesh = Target.Mesh;

        // The sources may go, and take their materials with them.
        _ = Target.Materials;
    }

    public void ShowSources(bool shown)
    {
        foreach (var source in _sources.Where(source => source.IsAlive()))
            source.Enabled = shown;
    }
}
