/*
 * Spawns characters and records at most one instance for each definition. SpawnGameCharacter takes
 * a recorded character back out of the pool, or else starts SpawnRoutine, which instantiates the
 * template, waits for its load and records the result; both ways end in FinishSpawn.
 * DisablePooledCharacter parks a character or, when the pool is off, destroys her. The dictionary
 * holds the instances and the two sets say which are parked and which are in use, so Forget clears
 * a definition from all three together.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using com.QVX.Common;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>Makes characters from definitions, one instance each, and parks those that leave so that they come back dressed.</summary>
public class GameCharacterSpawnHandler : Singleton<GameCharacterSpawnHandler>
{
    /// <summary>The global value that counts the spawns under way.</summary>
    public const string SpawningCharactersVar = "SpawningCharactersVar";

    [Serialized] private bool _usePool;
    [Serialized] private Transform? _disabledPoolParent;

    /// <summary>
    /// A definition is in at most one of these two sets: parking and enabling each add it to one
    /// only after removing it from the other.
    /// </summary>
    private readonly HashSet<CharacterGameItem> _disabledPooledCharacters = [];
    private readonly HashSet<CharacterGameItem> _enabledPooledCharacters = [];
    /// <summary>
    /// A list and not a set, because two spawns of one definition can load at once. Each adds and
    /// removes one entry, so after the first ends one entry is left and IsLoading stays true until
    /// the second ends.
    /// </summary>
    private readonly List<CharacterGameItem> _loading = [];
    private readonly Dictionary<CharacterGameItem, GameCharacter> _instanceByGameItem = [];

    public GameCharacter? this[CharacterGameItem definition] => GetCharacter(definition);

    protected override void OnEnable()
    {
        _disabledPooledCharacters.Clear();
        _enabledPooledCharacters.Clear();
        _instanceByGameItem.Clear();
    }

    /// <summary>A character that exists already is placed as she is, and her load is done when this returns.</summary>
    public virtual AsyncCharLoad SpawnGameCharacter(
        CharacterGameItem definition,
        GameCharacter template,
        GameCharacter.CharacterType type,
        Transform? parent,
        Transform pivot,
        bool isClone,
        Action<GameCharacter>? callback = null)
    {
        var spawn = new Spawn(definition, type, parent, pivot, new AsyncCharLoad(), callback);
        // Moves her back among the enabled if she was parked. The result is ignored, since the
        // lookup below also finds a character who was never parked.
        EnablePooledCharacter(definition, out _);
        if (GetCharacter(definition) is { } character)
            FinishSpawn(character, spawn);
        else
            StartRoutine(SpawnRoutine(template, isClone, spawn));
        return spawn.Load;
    }

    public GameCharacter? GetCharacter(CharacterGameItem definition)
    {
        // A definition that is not recorded returns here too, with null. Only a recorded instance
        // that is no longer alive goes on to be forgotten.
        if (!_instanceByGameItem.TryGetValue(definition, out var character) || character.IsAlive())
            return character;

        // She went with her scene.
        Forget(definition);
        return null;
    }

    public bool IsLoadedAndActive(CharacterGameItem definition) =>
        GetCharacter(definition) is not null && _enabledPooledCharacters.Contains(definition);

    public bool IsLoading(CharacterGameItem definition) => _loading.Contains(definition);

    /// <summary>
    /// Also true while the dressing counter is above zero, even if no spawn is under way.
    /// </summary>
    public bool IsLoadingCharacters() =>
        GlobalDataSave.Instance.GetInt(SpawningCharactersVar) > 0 || GlobalDataSave.Instance.GetInt(PresetDressHandler.DRESSINGVAR) > 0;

    public bool EnablePooledCharacter(CharacterGameItem definition, [NotNullWhen(true)] out GameCharacter? character)
    {
        // Remove succeeds only for a parked definition, so one that is unknown or already in use
        // gives null and false.
        character = GetCharacter(definition) is { } parked && _disabledPooledCharacters.Remove(definition) ? parked : null;
        if (character is not null)
            _enabledPooledCharacters.Add(definition);
        return character is not null;
    }

    /// <summary>
    /// With the pool on, a definition that is unknown or already parked is left as it is. With it
    /// off, an unknown one is logged as an error by DestroyCharacter.
    /// </summary>
    public void DisablePooledCharacter(CharacterGameItem definition)
    {
        if (!_usePool)
        {
            DestroyCharacter(definition);
        }
        else if (GetCharacter(definition) is { } character && _enabledPooledCharacters.Remove(definition))
        {
            _disabledPooledCharacters.Add(definition);
            // Her instance stays recorded with her outfit on, so the next spawn only has to place
            // her.
            character.Transform.SetParent(_disabledPoolParent);
        }
    }

    public void DestroyCharacter(CharacterGameItem definition)
    {
        if (_instanceByGameItem.TryGetValue(definition, out var character))
        {
            character.SceneObject.Destroy();
        }
        else
        {
            Log.Error(definition.name + " instance not registered, check the way its spawning");
            Log.Error($"cant destroy character cause his {definition.name} reference is not registered");
        }
        Forget(definition);
    }

    /// <summary>
    /// Goes through the virtual property, so that a subclass can act on the change, as
    /// GameCharacterQEL does by swapping plugins.
    /// </summary>
    public void ChangeCharacterType(GameCharacter character, GameCharacter.CharacterType type) => character.characterType = type;

    /// <summary>Makes a copy of a spawned character, which is not recorded anywhere.</summary>
    public GameCharacter SpawnCharacter(CharacterGameItem definition, Transform? parent, Transform pivot)
    {
        // The definition must have been spawned already, as the dictionary throws for a missing
        // key.
        var copy = _instanceByGameItem[definition].Instantiate(parent);
        Place(copy, parent, pivot);
        return copy;
    }

    private static void Place(GameCharacter character, Transform? parent, Transform pivot)
    {
        character.Transform.Position = pivot.Position;
        character.Transform.Rotation = pivot.Rotation;
        // The pivot's placement is set first and kept through the change of parent, so the
        // parent's own position and rotation do not move her off the pivot.
        character.Transform.SetParent(parent, keepWorldPlacement: true);
    }

    private static void FinishSpawn(GameCharacter character, Spawn spawn)
    {
        character.characterType = spawn.Type;
        spawn.Load.result = character;
        Place(character, spawn.Parent, spawn.Pivot);
        // Set after the result and the placement, so whoever sees isDone finds her in place. The
        // callback comes next, and this spawn registers her under the definition only after it.
        spawn.Load.isDone = true;
        spawn.Callback?.Invoke(character);
        character.SetCharacterGameItem(spawn.Definition);
    }

    private IEnumerator SpawnRoutine(GameCharacter template, bool isClone, Spawn spawn)
    {
        var definition = spawn.Definition;
        GlobalDataSave.Instance.AddValue(SpawningCharactersVar, 1);
        _loading.Add(definition);
        var character = template.Instantiate(Transform);
        character.SceneObject.name = definition.name;
        yield return character.Load(definition, isClone);

        // Undone before the checks below, so a spawn that is given up does not stay counted. A
        // lone spawn takes the counter from 0 to 1 and back to 0 either way.
        _loading.Remove(definition);
        GlobalDataSave.Instance.AddValue(SpawningCharactersVar, -1);
        // She or the pivot may have gone during the load. The spawn then ends as done with no
        // result set and no callback, so a caller that waits for isDone must still check the
        // result.
        if (!character.IsAlive() || !spawn.Pivot.IsAlive())
        {
            character.SceneObject.Destroy();
            spawn.Load.isDone = true;
            yield break;
        }

        // Another spawn of the same definition may have finished meanwhile. Of two that overlap,
        // the first to finish is recorded; the second is still placed and handed to its caller,
        // but the pool does not know her.
        if (GetCharacter(definition) is null)
        {
            _instanceByGameItem[definition] = character;
            _enabledPooledCharacters.Add(definition);
        }
        FinishSpawn(character, spawn);
    }

    private void Forget(CharacterGameItem definition)
    {
        _instanceByGameItem.Remove(definition);
        _enabledPooledCharacters.Remove(definition);
        _disabledPooledCharacters.Remove(definition);
    }

    /// <summary>
    /// Keeps the request together across the load, so that FinishSpawn gets the same data whether
    /// it runs at once or later.
    /// </summary>
    private sealed record Spawn(
        CharacterGameItem Definition,
        GameCharacter.CharacterType Type,
        Transform? Parent,
        Transform Pivot,
        AsyncCharLoad Load,
        Action<GameCharacter>? Callback);
}
