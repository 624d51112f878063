using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.FeaturesSystem;
using CorviTeam.HumanoidSystems.MovementSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.Character;
using Vestora.Features;
using ZAV.CharacterPresetSystem;
using ZAV.Common;

/// <summary>The game's character: she takes her saved look, the body of her kind and her own colours.</summary>
public sealed class GameCharacterQEL : GameCharacter, ICameraLookAtPivotProvider
{
    [Serialized] private CustomColorRefreshGameEventRef _customColorRefreshEvt = new();
    [Serialized] private MoveWithOutClick? _moveWithOutClick;
    [Serialized] private QELUserDataAsset? _userDataAsset;
    [Serialized] private Transform _cameraPivot = null!;

    public Transform GetCameraPivot => _cameraPivot;

    /// <summary>Something that she wears has changed one of her own colours, and her body does not show it yet.</summary>
    public bool CacheInvalidated { get; private set; }

    public override CharacterType characterType
    {
        get => _charType;
        set
        {
            if (value == _charType)
                return;
            CharTypeValue(value);
            _charType = value;
        }
    }

    public override AsyncLoad Load(CharacterGameItem definition, bool isClone)
    {
        if (definition != _characterGameItem)
            UnregisterCharacter(_characterGameItem);
        _characterGameItem = definition;
        if (_userDataAsset?.LoadCharDef(definition) == true)
            ForgetUnknownItems(definition);

        // The plugins hear of a change of body only while they are enabled.
        SceneObject.SetActive(true);
        var dressable = (QELDressableEntity)_dressablePlugin;
        var type = ((QELCharacterGameItem)definition).CharType;
        if (dressable.HasDifferentBody(type))
        {
            foreach (var id in Enumerable.Reverse(dressable.WornIds()))
                dressable.RemovePreset(id);
            dressable.SwitchBody(type);
        }
        return LoadBaked(isClone);
    }

    // A saved look can name what this build does not have, as after a damaged file: she goes without it. A look from the content
    // that does so is a fault of the content, which dressing reports.
    private static void ForgetUnknownItems(CharacterGameItem definition)
    {
        var unknown = definition.Presets.RemoveAll(id => Catalogue.Current.Find<PresetGameItem>(id) is null)
            + definition.Features.RemoveAll(id => Catalogue.Current.Find<FeatureGameItem>(id) is null);
        if (unknown > 0)
            Log.Warning($"The saved look of {definition.name} named {unknown} items that do not exist. They are left out.");
    }

    public AsyncLoad LoadBaked(bool isClone)
    {
        SetDefinition(_characterGameItem);
        CheckColorsChanged();
        PrepareToDress();
        return _dressablePlugin.Load(isClone);
    }

    /// <summary>Swaps the plugins of the present type for those of another.</summary>
    public void CharTypeValue(CharacterType type)
    {
        if (_charType == CharacterType.AI)
            RemovePlugin<MoveWithOutClick>();
        if (type == CharacterType.AI && _moveWithOutClick is not null)
            AddPlugin(_moveWithOutClick).Transform.SetParent(Transform, keepWorldPlacement: false);
    }

    public void ColorsChanged() => CacheInvalidated = true;

    public void CheckColorsChanged()
    {
        if (!CacheInvalidated)
            return;
        _customColorRefreshEvt.Raise(_dressablePlugin.CharacterDefinition as ICustomColorRequester, null);
        CacheInvalidated = false;
    }

    public void ClearCachedBodyTexture() => GetPlugin<QELFeaturesHandler>()?.ClearStencilsTexture();
}
