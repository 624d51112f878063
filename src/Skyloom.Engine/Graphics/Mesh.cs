using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading.Tasks;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Graphics;

/// <summary>A shape to draw. It is built when first needed, on a worker thread if a load asks first.</summary>
public class Mesh : GraphicsResource, IPreparable
{
    private readonly Lazy<MeshData> _data;
    private Task? _preparing;
    private Bounds _bounds;
    private Task<MeshLevel[]>? _reducing;
    private MeshLevel[]? _levels;

    public Mesh(MeshData data)
        : this(() => data)
    {
    }

    public Mesh(Func<MeshData> build) => _data = new Lazy<MeshData>(() => Accept(build()));

    protected Mesh() => _data = new Lazy<MeshData>(() => Accept(Build()));

    public MeshData Data => _data.Value;

    public Bounds Bounds
    {
        get
        {
            _ = Data;
            return _bounds;
        }
    }

    /// <summary>Rises whenever the vertices change.</summary>
    public int Version { get; protected set; }

    /// <summary>The triangle lists that have been made so far, finest first.</summary>
    public virtual IReadOnlyList<MeshLevel> Levels => _levels ??= [new MeshLevel(0, Data.SubMeshes)];

    public Task Prepare() => _preparing ??= Task.Run(() => Data);

    /// <summary>The coarsest level that strays no further than this. Until a worker has made the coarser ones, the finest serves.</summary>
    public virtual MeshLevel LevelWithin(float error)
    {
        if (error >= MeshLevel.FirstError)
            _reducing ??= Task.Run(() => MeshLevel.Series(Data));
        if (_reducing is not null && (_reducing.IsCompleted || World.Current.Options.Repeatable))
            _levels = _reducing.GetAwaiter().GetResult();

        var level = Levels.Count - 1;
        while (level > 0 && Levels[level].Error > error)
            level--;
        return Levels[level];
    }

    /// <summary>The index of a blend shape, or -1.</summary>
    public int BlendShapeIndex(string shapeName) => Array.FindIndex(Data.BlendShapes, shape => shape.Name == shapeName);

    /// <summary>Makes the mesh. It may run on any thread, so it must not touch the scene.</summary>
    protected virtual MeshData Build() => new();

    private MeshData Accept(MeshData data)
    {
        data.Validate();
        Vector3 min = data.Positions is [var first, ..] ? first : default, max = min;
        foreach (var position in data.Positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        _bounds = new Bounds(min, max);
        return data;
    }
}
