/*
 * Adds a line for each goal to the base window, handing the goals in order to its ObjectiveInfo
 * lines. On enabling it reads the shared data, then either switches itself off or starts listening
 * for refreshes and animation triggers. Disabling drops both listeners and empties the lines.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Vestora.ClientObjectives;

namespace ClientSystem;

/// <summary>The ticket of the client being served. It follows her goals, and hides itself when there is no such client.</summary>
public sealed class ObjectiveInfoTicket : ObjectiveRewardUIWindow
{
    [Serialized] private GameEventHandle _onGoalsInfoRefresh = new();
    [Serialized] private StringGameEventHandle _onCompletedAnimationTrigger = new();
    [Serialized] private List<ObjectiveInfo> _objectiveInfoList = [];
    [Serialized] private CharacterGameItem? principalCharacter;

    public int LineCount => _objectiveInfoList.Count;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_runtimeSharedData.GetValue(SharedKeys.CurrentObjective) is null
            || _runtimeSharedData.GetValue(SharedKeys.CurrentCharacter) as CharacterGameItem == principalCharacter)
        {
            // The principal character gets no ticket either. If that field is unset, a missing
            // current character matches it as null and hides the ticket too.
            SceneObject.SetActive(false);
            return;
        }

        _onGoalsInfoRefresh.AddEventListener(SetObjectiveInfo);
        _onCompletedAnimationTrigger.AddEventListener(SetAnimation);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _onGoalsInfoRefresh.RemoveEventListener(SetObjectiveInfo);
        _onCompletedAnimationTrigger.RemoveEventListener(SetAnimation);
        // A line given null hides itself, so no goal of this client is left for the next.
        _objectiveInfoList.ForEach(line => line.SetGoal(null));
    }

    public override void FillInfoContainers(Objective objective)
    {
        base.FillInfoContainers(objective);
        ShowObjectiveInfo();
    }

    public override void ShowObjectiveInfo()
    {
        // With three lines and two goals the third line gets null and hides; goals beyond the last
        // line are not shown.
        for (var i = 0; i < _objectiveInfoList.Count; i++)
            _objectiveInfoList[i].SetGoal(_goals.ElementAtOrDefault(i));
    }

    public void SetAnimation(string trigger) => anim.SetTrigger(trigger);
}
