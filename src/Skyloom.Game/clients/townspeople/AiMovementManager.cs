/*
 * Keeps at most one holder for each spot, recorded both in _interactions and on the spot itself,
 * and the two must change together. InteractionPlugin reserves a spot through TryReserve before
 * walking there and gives it back through Release. ExitClientAction sends a character to the exit,
 * where Remove destroys her.
 */
using System.Collections.Generic;
using ClientSystem;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.EnvironmentSystem;

/// <summary>What townspeople can take an interest in, who has which spot, and the walk out of the district.</summary>
public sealed class AiMovementManager : SingletonRegisterer<AiMovementManager, InteractionPlugin, UnitGameItem>
{
    [Serialized, Shorthand] private List<TagAsset> posibleTags = [];

    private readonly Dictionary<EnvironmentSlot, GameCharacter> _interactions = [];

    public List<TagAsset> PosibleTags { get => posibleTags; set => posibleTags = value; }

    public bool TryReserve(EnvironmentSlot spot, GameCharacter character)
    {
        // TryAdd comes last, so a refused spot leaves no entry behind.
        if (!spot.IsAlive() || spot.CharacterInteraction.IsAlive() || !_interactions.TryAdd(spot, character))
            return false;

        spot.CharacterInteraction = character;
        return true;
    }

    public void Release(EnvironmentSlot spot)
    {
        // If somebody else has been put on the spot since, only the entry goes and the newcomer
        // stays.
        if (_interactions.Remove(spot, out var holder) && spot.CharacterInteraction == holder)
            spot.CharacterInteraction = null;
    }

    /// <summary>A townsperson finishes what she is doing first; anybody else sets out at once.</summary>
    public void ExitClientAction(GameCharacter character, Transform exit)
    {
        if (character.GetPlugin<InteractionPlugin>() is { } walker)
        {
            // With CompleteList off, the end of her cycle calls the callback below instead of
            // starting another round.
            walker.CompleteList = false;
            walker.NextInteractionList.Clear();
            walker.WaitToFinishDestination(() => walker.WalkTo(exit, () => Remove(character)));
        }
        else
        {
            character.GetPlugin<MovementHandler>()?.SetDestination(exit, () => Remove(character));
        }
    }

    private static void Remove(GameCharacter character)
    {
        // She leaves the registry while her plugin still exists.
        character.GetPlugin<ClientPluginBase>()?.LeaveRegistry();
        GameCharacterSpawnHandler.Instance.DestroyCharacter(character.characterGameItem!);
    }
}
