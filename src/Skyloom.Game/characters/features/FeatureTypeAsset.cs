using com.QVX.Common;

namespace CorviTeam.FeaturesSystem;

/// <summary>A kind of body trait, such as the shape of the face.</summary>
public sealed class FeatureTypeAsset : IDAsset;
