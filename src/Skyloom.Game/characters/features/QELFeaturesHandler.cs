/*
 * Extends the body traits with a skin mask that loads in the background, and refreshes the body
 * when a colour of its own definition changes. It names the printed body texture after the
 * definition, which is also how ClearStencilsTexture finds the cached files to delete. One mask
 * load is held at a time and released when replaced or when the plugin is destroyed.
 */
using System.Collections;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.FeaturesSystem;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using CorviTeam.StencilsPresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Vestora.Character;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

namespace Vestora.Features;

/// <summary>The game's features plugin: it adds the skin's mask, and prints the body again when the character's colours change.</summary>
public sealed class QELFeaturesHandler : StencilsFeaturesHandler, IQELCharCombinable
{
    [Serialized] private CustomColorRefreshGameEventHandle _customColorRefreshEvt = new();
    [Serialized] private string _texturePreffix = "body_";

    private AssetLoad<Texture>? _mask;

    /// <summary>
    /// One name per definition, so that characters don't share a cached print: an id of "42" gives
    /// "body_42".
    /// </summary>
    public override string GetStencilName => Definition is { } definition ? _texturePreffix + definition.GameItemID : base.GetStencilName;
    protected override string GetCachePath => GameConfigAsset.GetStoredDataFolder();
    protected override bool UseCache => !((GameCharacterQEL)Unit).CacheInvalidated;

    protected override void OnEnable() => _customColorRefreshEvt.AddEventListener(HandleColorRefresh);

    protected override void OnDisable() => _customColorRefreshEvt.RemoveEventListener(HandleColorRefresh);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _mask?.Release();
    }

    public override void SetFeature(FeatureGameItem feature)
    {
        base.SetFeature(feature);
        if (feature is not BodyMaskFeatureGameItem { BodyMask: { IsSet: true } mask })
            return;

        // The former mask is let go before the new load takes its place, as _mask is the only
        // reference through which it can be released.
        _mask?.Release();
        _mask = mask.Load();
        StartRoutine(ApplyMask(_mask));
    }

    public void ClearStencilsTexture()
    {
        TextureCache.Instance.DeleteFile(StencilBlitter.CacheFile(GetStencilName));

        // After the choice of an avatar the stale print is that of the definition which she has been copied into.
        if (Unit is GameCharacter { Dressable.CharacterDefinition: GameItem definition })
            TextureCache.Instance.DeleteFile(StencilBlitter.CacheFile(_texturePreffix + definition.GameItemID));
    }

    public void Combine() => Enabled = false;

    private void HandleColorRefresh(ICustomColorRequester? requester, CustomColorGameItem? slot)
    {
        // The event may concern any character; only a change to this one's definition leads to a
        // refresh.
        if (ReferenceEquals(requester, Definition))
            RefreshFeatures();
    }

    private IEnumerator ApplyMask(AssetLoad<Texture> load)
    {
        yield return load;
        // Another mask may have been asked for during the wait. If B replaced A, A's routine finds
        // _mask holding B and does nothing, so the released A never reaches the material.
        if (load == _mask && Body.Material!.Has(MaterialManager.MaskProperty))
            Body.Material.SetTexture(MaterialManager.MaskProperty, load.Result);
    }
}
