/*
 * Links a test event to the character spawner for as long as the component is enabled. Each raise
 * makes one spawn request, which takes the character type from the template and marks the result
 * as a clone.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>For test scenes: spawns a character as a clone whenever an event is raised.</summary>
public sealed class TestClone : Component
{
    [Serialized] private CharacterGameItem gItem = null!;
    [Serialized] private GameCharacter template = null!;
    [Serialized] private Transform? cParent;
    [Serialized] private Transform cPivot = null!;
    [Serialized] private GameEventHandle cloneEvt = new();

    /// <summary>
    /// The spawn call returns an object at once, and visibleOnFinish is set on that.
    /// </summary>
    public void HandleClone() =>
        GameCharacterSpawnHandler.Instance.SpawnGameCharacter(gItem, template, template.characterType, cParent, cPivot, isClone: true)
            .visibleOnFinish = true;

    protected override void OnEnable() => cloneEvt.AddEventListener(HandleClone);

    protected override void OnDisable() => cloneEvt.RemoveEventListener(HandleClone);
}
