using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems;

/// <summary>A district of the town: its scene, its place on the map and how many people it holds.</summary>
public sealed class DistrictGameItem : GenericLeveledGameItem<DistrictGameItemLevel>, IGraphicIcon, IGraphicThumbnail
{
    [Serialized] private Limits3D mapBounds = new();
    [Serialized] private int minPopulation;
    [Serialized] private int maxPopulation;
    [Serialized] private int minIndoor;
    [Serialized] private int maxIndoor;
    [Serialized] private AssetRef<Sprite>? icon;
    [Serialized] private AssetRef<Sprite>? thumbnail;
    [Serialized] private string sceneName = "";

    public Limits3D MapBounds => mapBounds;
    public int MinPopulation => minPopulation;
    public int MaxPopulation => maxPopulation;
    public int MinIndoor => minIndoor;
    public int MaxIndoor => maxIndoor;
    public AssetRef<Sprite>? Icon => icon;
    public AssetRef<Sprite>? Thumbnail => thumbnail;
    public string SceneName => sceneName;
    public int AveragePopulation => (int)MathF.Floor((minPopulation + maxPopulation) * 0.5f);

    /// <summary>The box within which a district's people walk.</summary>
    public sealed class Limits3D
    {
        [Serialized] private Vector3 min;
        [Serialized] private Vector3 max;

        public Vector3 Min => min;
        public Vector3 Max => max;

        /// <summary>A point on the ground inside the box.</summary>
        public Vector3 Random() => new(Rng.Range(min.X, max.X), 0, Rng.Range(min.Z, max.Z));
    }
}
