using System.Collections.Generic;
using CorviTeam.FeaturesSystem;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>A body trait that also prints something on the body: eyes, brows, freckles.</summary>
public class StencilFeatureGameItem : FeatureGameItem
{
    public List<StencilsPresetGameItem.StencilInfo> stencils = [];

    public override bool SafeToSerialize => true;
}
