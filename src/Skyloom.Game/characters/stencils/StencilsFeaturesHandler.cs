/*
 * Collects the stencils of a character's printed features and has a StencilBlitter bake them into
 * one print for the body. SetFeatures empties the list, applies the features and starts the bake;
 * SetFeature alone adds stencils, which show only after BlitStencils has run.
 */
using System.Collections.Generic;
using CorviTeam.FeaturesSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>Applies a character's features, and bakes their prints onto the body.</summary>
public class StencilsFeaturesHandler : FeaturesHandler
{
    [Serialized] private StencilBlitter _blitter = null!;
    [Serialized] private int size = 1024;

    private readonly List<StencilsPresetGameItem.StencilInfo> stencils = [];

    public virtual string GetStencilName => SceneObject.name;
    protected virtual bool UseCache => true;

    protected override void OnDestroy() => _blitter.ClearStencilsMemory();

    public override void SetFeatures(List<FeatureGameItem> features)
    {
        // Emptied first, so that the prints of the earlier features do not return in the new bake.
        stencils.Clear();
        base.SetFeatures(features);
        BlitStencils();
    }

    public override void SetFeature(FeatureGameItem feature)
    {
        base.SetFeature(feature);
        if (feature is StencilFeatureGameItem printed)
            stencils.AddRange(printed.stencils);
    }

    public void BlitStencils()
    {
        _blitter.Init(Body.Materials, size);
        StartRoutine(_blitter.LoadStencils(GetStencilName, stencils, removeAlpha: true, UseCache));
    }
}
