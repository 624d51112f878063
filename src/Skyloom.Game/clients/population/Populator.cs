/*
 * Draws definitions from a shuffled queue, has GameCharacterSpawnHandler spawn them, and keeps the
 * arrivals in two collections: spawnedCharacters, for counting and putting away, and
 * CharactersQueue, for handing out the oldest. FeedQueue and GenerateNewRandomCharacter draw at
 * random and end in GenerateNewCharacter, whose callback runs on arrival, at once or later. The
 * tutorial's character goes the same way but skips the draw. TurnOffCharacter destroys the
 * character being served and parks the others. The configuration must be set before OnCreate,
 * which listens to its event.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.GameItems;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.Utils;

namespace Vestora.IA;

/// <summary>Spawns townspeople, nobody twice before all have had a turn, and puts them away when the district is left.</summary>
public class Populator : Component, IConfigurable<Populator, PopulatorConfiguration, PopulatorConfiguration.ConfigurationFields>
{
    [Serialized] private GameEventHandle generateCharacterFTUE = new();
    [Serialized] private PopulatorConfiguration configuration = null!;
    [Serialized] private List<CharacterGameItem> _excludedCharacters = [];
    [Serialized] private RuntimeSharedData _data = null!;
    [Serialized] private CharacterGameItem? characterFTUE;
    [Serialized] private Transform? pivotFTUE;

    /// <summary>
    /// Definitions still waiting for their turn, in shuffled order. Each leaves when it is drawn,
    /// or when it reaches the head and is found to be in town.
    /// </summary>
    private readonly Queue<CharacterGameItem> exRandomCharactersQueue = [];
    private readonly List<GameCharacter> spawnedCharacters = [];
    private CharacterGameItem[] characterGameItemsCache = [];

    public PopulatorConfiguration? Config => configuration;
    public IReadOnlyList<CharacterGameItem> ExcludedCharacters => _excludedCharacters;
    public bool IsInitialized => Config is not null;
    public GameItemsAsset GameItemsList => configuration.Data.gameItemsList;
    public GameItemType CharacterGameItemType => configuration.Data.characterGameItemType;
    public GameCharacter.CharacterType CharacterType => configuration.Data.characterType;
    public int CurrentPopulation => spawnedCharacters.Count(character => character.IsAlive());
    public Queue<GameCharacter> CharactersQueue { get; private set; } = [];

    private static GameCharacterSpawnHandler Spawner => GameCharacterSpawnHandler.Instance;

    // It listens for as long as it exists, so that the event can also switch it on again.
    protected override void OnCreate()
    {
        configuration.TurnOnPopulator.AddEventListener(ActivateSceneObject);
        generateCharacterFTUE.AddEventListener(CreateCharacterFTUE);
    }

    protected override void OnDestroy()
    {
        configuration.TurnOnPopulator.RemoveEventListener(ActivateSceneObject);
        generateCharacterFTUE.RemoveEventListener(CreateCharacterFTUE);
    }

    public void Init(PopulatorConfiguration? config) => ChangeConfig(config);

    public void ChangeConfig(PopulatorConfiguration? config)
    {
        if (config is null || config == configuration)
            return;

        // The listener has to leave the old configuration's event before the field changes,
        // because OnDestroy only unhooks the current one.
        configuration.TurnOnPopulator.RemoveEventListener(ActivateSceneObject);
        configuration = config;
        configuration.TurnOnPopulator.AddEventListener(ActivateSceneObject);
    }

    /// <summary>Finishes once, when the last of its own characters has arrived. A feed of nobody never does.</summary>
    public void FeedQueue(int count, Action<GameCharacter>? loaded, Action? finished)
    {
        // Until all are asked for, the count holds one more, since somebody who was parked arrives at once.
        var (outstanding, asked) = (1, 0);
        for (; asked < count && GetRandomCharacterGameItem() is { } definition; asked++)
        {
            // Raised before the request, since the callback can run inside the call. With two
            // parked characters the count goes 1, 2, 1, 2, 1, and the CountDown after the loop
            // brings it to 0, so finished runs once.
            outstanding++;
            GenerateNewCharacter(definition, null, character =>
            {
                loaded?.Invoke(character);
                CountDown();
            });
        }

        if (asked > 0)
            CountDown();

        void CountDown()
        {
            if (--outstanding == 0)
                finished?.Invoke();
        }
    }

    public void FeedQueue(IReadOnlyList<Transform> points, Action<GameCharacter>? loaded, Action? finished)
    {
        // Points are handed out in order of arrival, not of request. If fewer characters than
        // points can be drawn, the last points stay empty.
        var arrivals = 0;
        FeedQueue(points.Count, character =>
        {
            StandOn(character, points[arrivals++]);
            loaded?.Invoke(character);
        }, finished);
    }

    public static void StandOn(GameCharacter character, Transform point)
    {
        // The parent comes first: the zeroed position and rotation are relative to the point, so
        // she ends up exactly on it and facing its way.
        character.Transform.SetParent(point);
        (character.Transform.LocalPosition, character.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// If there is nobody left to draw, nothing is spawned and the callback never runs.
    /// </summary>
    public void GenerateNewRandomCharacter(Transform? pivot, Action<GameCharacter>? callback)
    {
        if (GetRandomCharacterGameItem() is { } definition)
            GenerateNewCharacter(definition, pivot, callback);
    }

    public void GenerateNewCharacter(CharacterGameItem definition, Transform? pivot, Action<GameCharacter>? callback)
    {
        var place = pivot ?? Transform;
        Spawner.SpawnGameCharacter(definition, configuration.CharTemplate, CharacterType, place, place, isClone: false, character =>
        {
            character.SceneObject.name = definition.GameItemID;
            character.SetVisible(true);
            spawnedCharacters.RemoveAll(gone => !gone.IsAlive());
            spawnedCharacters.Add(character);
            // A queue cannot drop entries from its middle, so it is rebuilt from the living with
            // the newcomer last. The property then holds a new object, and a reference kept from
            // before goes stale.
            CharactersQueue = new Queue<GameCharacter>(CharactersQueue.Where(queued => queued.IsAlive()).Append(character));
            callback?.Invoke(character);
        });
    }

    public virtual CharacterGameItem? GetRandomCharacterGameItem()
    {
        // Somebody queued earlier may have come to town since, so the head is checked again at
        // each draw.
        while (exRandomCharactersQueue.TryPeek(out var next) && IsInTown(next))
            exRandomCharactersQueue.Dequeue();

        // Refills only once the round is used up. With ten definitions and three of them in town,
        // seven are queued; with all ten in town the queue stays empty and the result is null.
        if (exRandomCharactersQueue.Count == 0)
        {
            var absent = GetCharacterGameItems().Where(definition => !IsInTown(definition)).ToList();
            absent.Shuffle();
            absent.ForEach(exRandomCharactersQueue.Enqueue);
        }

        return exRandomCharactersQueue.TryDequeue(out var drawn) ? drawn : null;
    }

    /// <summary>
    /// The array's length tells whether the cache is filled, so an empty result is looked up again
    /// on the next call.
    /// </summary>
    public virtual CharacterGameItem[] GetCharacterGameItems() => characterGameItemsCache.Length > 0
        ? characterGameItemsCache
        : characterGameItemsCache = [.. GameItemsList.GetListByType<CharacterGameItem>(CharacterGameItemType)?.Except(_excludedCharacters) ?? []];

    /// <summary>
    /// The tutorial's client has the first hand-designed objective, and stands still until she is tapped. She may have been about the
    /// town already, and walking somewhere.
    /// </summary>
    public void CreateCharacterFTUE() => GenerateCharacterFTUE(pivotFTUE, character =>
    {
        ClientManager.Instance.MakeFirstClient(character).ActivateColliders();
        character.GetPlugin<InteractionPlugin>()?.Enabled = false;
        character.GetPlugin<MovementHandler>()?.Stop();
    });

    public void GenerateCharacterFTUE(Transform? pivot, Action<GameCharacter>? callback)
    {
        if (characterFTUE is not null)
            GenerateNewCharacter(characterFTUE, pivot, callback);
    }

    public GameCharacter? GetNextCharacter() => CharactersQueue.TryDequeue(out var oldest) ? oldest : null;

    public void ResetQueue()
    {
        CharactersQueue.Clear();
        TurnOffAllCharacters();
    }

    public void TurnOffAllCharacters()
    {
        // FindAll gives a separate list to walk. The entries stay in spawnedCharacters here;
        // ActivateSceneObject clears them after this call.
        foreach (var character in spawnedCharacters.FindAll(character => character.IsAlive()))
            TurnOffCharacter(character.characterGameItem!);
    }

    public void TurnOffCharacter(CharacterGameItem definition)
    {
        if (Spawner[definition] is not { } character)
            return;

        // The client being served is about to be given a new look.
        if (_data.GetValue(SharedKeys.CurrentCharacter) as CharacterGameItem == definition)
        {
            Spawner.DestroyCharacter(definition);
            return;
        }

        // She comes back as a stranger: without her objective, the time that she has waited, or a walk half done.
        character.RemovePlugin<ClientPlugin>();
        character.characterType = GameCharacter.CharacterType.STATIC;
        Spawner.DisablePooledCharacter(definition);
    }

    public void ActivateSceneObject(bool on)
    {
        // Putting characters away needs the spawn handler, so without one the whole switch is
        // skipped.
        if (!GameCharacterSpawnHandler.Exists)
            return;

        // Switching on puts everybody away just as switching off does, and the list may be cleared
        // only after it has been walked.
        TurnOffAllCharacters();
        spawnedCharacters.Clear();
        SceneObject.SetActive(on);
    }

    /// <summary>
    /// Somebody still loading counts as in town, or a second draw could pick her before she
    /// arrives.
    /// </summary>
    private static bool IsInTown(CharacterGameItem definition) => Spawner.IsLoadedAndActive(definition) || Spawner.IsLoading(definition);
}
