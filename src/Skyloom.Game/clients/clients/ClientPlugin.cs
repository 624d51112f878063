using System.Collections.Generic;
using com.QVX.Units;
using CorviTeam.CharacterGameItemsFlow;
using Vestora.ClientObjectives;

/// <summary>Makes a character a client.</summary>
public sealed class ClientPlugin : UnitPlugin
{
    /// <summary>The goals met in the current section.</summary>
    public List<Goal> CompletedGoals { get; } = [];

    public CharacterGameItem? referenceID => (Unit as GameCharacter)?.characterGameItem;

    protected override void OnSetData()
    {
    }
}
