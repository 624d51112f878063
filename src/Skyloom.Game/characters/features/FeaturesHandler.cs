/*
 * Applies a character definition to the body: blend shape weights first, then the skin tint.
 * OnSetData must have found the renderer plugin before anything else here is used, because both
 * steps go through it. Subclasses hook in by overriding the single steps.
 */
using System.Collections.Generic;
using com.QVX.Units;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.FeaturesSystem;

/// <summary>Gives a character's body the traits and the skin colour of its definition.</summary>
public class FeaturesHandler : UnitPlugin
{
    [Serialized] private FeatureListAsset _featureList = null!;

    private SkinnedRendererPlugin _skinnedMeshRenderer = null!;

    protected SkinnedRenderer Body => _skinnedMeshRenderer.SkinnedMeshRenderer;
    protected CharacterGameItem? Definition => (Unit as GameCharacter)?.characterGameItem;
    protected virtual string GetCachePath => "";

    protected override void OnSetData() => _skinnedMeshRenderer = Unit.GetPlugin<SkinnedRendererPlugin>()!;

    public override void Init() => RefreshFeatures();

    public virtual void RefreshFeatures()
    {
        // A unit that is no GameCharacter, or has no definition yet, keeps its body as it is.
        if (Definition is not { } definition)
            return;

        // The body may have been somebody else's a moment ago.
        foreach (var morph in _featureList.Morphs)
            _skinnedMeshRenderer.SetMorphValue(morph, 0);
        SetFeatures(_featureList.GetFeatures(definition.Features));
        if (definition.SkinColor is { } skin)
            SetSkinColor(skin);
    }

    public virtual void SetFeatures(List<FeatureGameItem> features) => features.ForEach(SetFeature);

    public virtual void SetFeature(FeatureGameItem feature)
    {
        // Traits without a type, or whose type has no blend shape, are skipped.
        if (feature.FeatureType is { } type && _featureList.GetMorph(type) is { Length: > 0 } morph)
            _skinnedMeshRenderer.SetMorphValue(morph, feature.FeatureValue);
    }

    public virtual void SetSkinColor(ColorGameItem color) => MaterialManager.Tint(Body.Material!, color.Loaded(GetCachePath));
}
