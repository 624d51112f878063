/*
 * Ties a unit to a character definition: it registers the unit under the definition and hands the
 * definition to the dressable plugin, which does the dressing. Loading goes through
 * PrepareToDress, which hides her, and LoadAndShow is the load that shows her again at the end.
 * The Load that takes a definition and a callback also registers her, while the one that returns
 * an AsyncLoad leaves that to a call of SetCharacterGameItem. Disabling or destroying her takes
 * her out of the registry.
 */
using System;
using System.Linq;
using com.QVX.Common;
using com.QVX.Units;
using CorviTeam.Core;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>A unit that is built from a character definition, and is found again by it.</summary>
public class GameCharacter : Unit, IRegistrable<CharacterGameItem>
{
    [Serialized] protected CharacterGameItem? _characterGameItem;
    [Serialized] protected CharacterType _charType;
    [Serialized] protected DressableEntity _dressablePlugin = null!;
    [Serialized] protected SkinnedRendererPlugin _skinnedMeshPlugin = null!;

    public enum CharacterType
    {
        AI = 0,
        PLAYER_CONTROLLED = 1,
        STATIC = 2,
    }

    public CharacterGameItem? characterGameItem => _characterGameItem;
    public virtual CharacterGameItem? referenceID => _characterGameItem;
    public virtual CharacterType characterType { get => _charType; set => _charType = value; }
    public DressableEntity Dressable => _dressablePlugin;

    protected override void OnCreate() => _skinnedMeshPlugin.Init();

    protected override void OnDisable() => UnregisterCharacter(_characterGameItem);

    protected override void OnDestroy()
    {
        // If OnDisable has already removed the entry, UnregisterCharacter finds none of hers and
        // does nothing.
        UnregisterCharacter(_characterGameItem);
        _dressablePlugin.Dispose();
    }

    /// <summary>A hidden character is only on another layer, and goes on animating.</summary>
    public void SetVisible(bool visible)
    {
        _skinnedMeshPlugin.SetVisible(visible);
        // Both plugins have to change together, or the body and what it wears would end up on
        // different layers.
        _dressablePlugin.SetLayer(visible ? _skinnedMeshPlugin.VisibleLayer : _skinnedMeshPlugin.InvisibleLayer);
    }

    public void SetCharacterGameItem(CharacterGameItem? definition)
    {
        // referenceID reads the field, so the old entry is removed before the field changes and
        // the new one is added after.
        UnregisterCharacter(_characterGameItem);
        _characterGameItem = definition;
        RegisterCharacter(definition);
    }

    public void SetDefinition(IPresetsProvider? definition) => _dressablePlugin.SetDefinition(definition);

    public virtual void RegisterCharacter(CharacterGameItem? definition)
    {
        if (GameCharacterRegisterer.Exists && definition is not null)
            GameCharacterRegisterer.Instance.Register(this);
    }

    public virtual void UnregisterCharacter(CharacterGameItem? definition)
    {
        if (!GameCharacterRegisterer.Exists || definition is null)
            return;
        var registry = GameCharacterRegisterer.Instance;
        // Another character may hold the entry for the same definition. Without the comparison,
        // disabling this one would remove the other from the registry.
        if (registry.ItemExists(definition) && registry[definition] == this)
            registry.Unregister(this);
    }

    public virtual void Load(CharacterGameItem definition, bool isClone, Action<DressableEntity>? callback)
    {
        SetCharacterGameItem(definition);
        SetDefinition(definition);
        Load(isClone, callback);
    }

    public virtual void Load(bool isClone, Action<DressableEntity>? callback)
    {
        PrepareToDress();
        _dressablePlugin.Load(isClone, callback);
    }

    /// <summary>Dresses the character as the definition says. She stays hidden until the caller shows her.</summary>
    public virtual AsyncLoad Load(CharacterGameItem definition, bool isClone)
    {
        SetDefinition(definition);
        PrepareToDress();
        return _dressablePlugin.Load(isClone);
    }

    /// <summary>
    /// Needs a definition to be set beforehand, as the field is passed on without a check.
    /// </summary>
    public virtual AsyncLoad Load(bool isClone) => Load(_characterGameItem!, isClone);

    /// <summary>Dresses the character in what a definition says and nothing else, and then shows her.</summary>
    public AsyncLoad LoadAndShow(CharacterGameItem definition, bool isClone)
    {
        // A load only displaces what shares a slot, so somebody else's hat would stay on.
        if (!_dressablePlugin.OutfitIds().ToHashSet().SetEquals(definition.Presets))
            _dressablePlugin.WornIds().ForEach(_dressablePlugin.RemovePreset);

        var load = Load(definition, isClone);
        load.OnComplete += () =>
        {
            // The load can finish after she has been destroyed, and then there is nothing to show.
            if (this.IsAlive())
                SetVisible(true);
        };
        return load;
    }

    protected void PrepareToDress()
    {
        // She has to be active while she is dressed, so she is hidden by layer and not by
        // switching her off.
        SceneObject.SetActive(true);
        SetVisible(false);
        Init();
    }
}
