/*
 * Looks up body traits in the item catalogue and maps each kind of trait to the blend shape it
 * moves. The lookups go through GetList, which reads the catalogue on first use and keeps the
 * result until the asset is enabled again.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.FeaturesSystem;

/// <summary>The catalogue's body traits, and the blend shape that each kind of trait moves.</summary>
public sealed class FeatureListAsset : AssetGameItemsProvider
{
    [Serialized] private GameItemType _featureGameItemType = null!;
    [Serialized] private List<FeatureData> _featureDatas = [];
    [Serialized] private List<FeatureTypeAsset> _featureTypes = [];

    private List<FeatureGameItem>? _cachedList;

    /// <summary>
    /// An empty result is not treated as cached, so the catalogue is asked again on the next call.
    /// </summary>
    public List<FeatureGameItem> GetList => _cachedList is { Count: > 0 }
        ? _cachedList
        : _cachedList = _gameItemsAsset.GetListByType<FeatureGameItem>(_featureGameItemType) ?? [];

    public IEnumerable<string> Morphs => _featureDatas.Select(data => data.featureMorphId).Where(morph => morph.Length > 0);

    protected override void OnEnable() => _cachedList = null;

    public List<FeatureGameItem> GetFeatures(List<string> ids)
    {
        // Follows the order of ids and keeps repeats. An unknown id is logged and left out, so the
        // result may be shorter than ids.
        var features = new List<FeatureGameItem>();
        foreach (var id in ids)
        {
            if (GetList.Find(item => item.GameItemID == id) is { } feature)
                features.Add(feature);
            else
                Log.Error($"feature {id} not found");
        }
        return features;
    }

    /// <summary>The same items in catalogue order.</summary>
    public List<FeatureGameItem> GetFeaturesOld(List<string> ids) => GetList.FindAll(item => ids.Contains(item.GameItemID));

    /// <summary>
    /// Gives an empty string for a type without an entry; callers take that as no blend shape to
    /// move.
    /// </summary>
    public string GetMorph(FeatureTypeAsset type) => _featureDatas.Find(data => data.type == type)?.featureMorphId ?? "";

    public List<string> GetRandomFeaturePack() => _featureTypes.ConvertAll(type =>
    {
        var candidates = GetList.FindAll(item => item.FeatureType == type);
        // Picks one trait id per listed type. The upper bound is exclusive, so with 4 candidates
        // the index runs from 0 to 3.
        return candidates[Rng.Range(0, candidates.Count)].GameItemID;
    });

    /// <summary>The blend shape of one kind of trait.</summary>
    public sealed class FeatureData
    {
        public FeatureTypeAsset type = null!;
        public string featureMorphId = "";
    }
}
