using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace CorviTeam.FeaturesSystem;

/// <summary>A body trait: the weight of one blend shape.</summary>
public class FeatureGameItem : GameItem
{
    [Serialized] private FeatureTypeAsset? _featureType;
    [Serialized] private float _featureValue;

    public override bool SafeToSerialize => false;
    public FeatureTypeAsset? FeatureType => _featureType;
    public float FeatureValue => _featureValue;
}
