/*
 * Reacts to goals being met or undone by reading the number met from the shared data and choosing
 * a message and a button text by it. The number of the last message shown is kept in the same
 * shared data, so it outlasts this component being disabled. It goes back to 0 when a client is
 * dispatched, or on enabling while no goal is met.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;

namespace ClientSystem;

/// <summary>Praises the first, second and third goal of a visit, once each, and shows the bonus that the goals met are worth.</summary>
public sealed class BonusCompleteMessages : Component
{
    private const string LastGoalMessageIdx = "LastGoalMessageIdx";

    [Serialized] private GoalGameEventHandle onGoalComplete = new();
    [Serialized] private GoalGameEventHandle onGoalIncomplete = new();
    [Serialized] private GameEventHandle onClientDispatch = new();
    [Serialized] private List<CanvasGroup> messages = [];
    [Serialized] private RuntimeSharedData _runtimeSharedData = null!;
    [Serialized] private Label? buttonText;
    [Serialized] private List<Label> texts = [];
    [Serialized] private string defaultText = "";

    private int GoalsMet => _runtimeSharedData.GetInt(SharedKeys.CompletedGoalsAmount);

    // On the blackboard, because each section's screen has messages of its own.
    private int LastMessageShown
    {
        get => _runtimeSharedData.GetInt(LastGoalMessageIdx);
        set => _runtimeSharedData.SetValue(LastGoalMessageIdx, value);
    }

    protected override void OnEnable()
    {
        onGoalComplete.AddEventListener(HandleOnGoalComplete);
        onGoalIncomplete.AddEventListener(HandleOnGoalIncomplete);
        onClientDispatch.AddEventListener(ResetIdx);

        // The screen has usually closed by the time that its client is dispatched.
        if (GoalsMet == 0)
            ResetIdx();
        messages.ForEach(message => message.SceneObject.SetActive(false));
        // Sets the button text at once, without waiting for an event; the handler ignores its
        // argument.
        HandleOnGoalIncomplete(null);
    }

    protected override void OnDisable()
    {
        onGoalComplete.RemoveEventListener(HandleOnGoalComplete);
        onGoalIncomplete.RemoveEventListener(HandleOnGoalIncomplete);
        onClientDispatch.RemoveEventListener(ResetIdx);
    }

    public void HandleOnGoalComplete(Goal? goal)
    {
        ShowBonus();
        // A goal undone and met again earns no second message: after message 2 the count may fall
        // to 1 and return to 2, but 2 is not above the last one shown.
        if (LastMessageShown >= GoalsMet)
            return;

        // Stored first, because ShowNextMessage picks the message by it.
        LastMessageShown = GoalsMet;
        ShowNextMessage();
    }

    public void HandleOnGoalIncomplete(Goal? goal) => ShowBonus();

    public void ShowNextMessage()
    {
        for (var i = 0; i < messages.Count; i++)
            messages[i].SceneObject.SetActive(i == LastMessageShown - 1);
    }

    public void ResetIdx() => LastMessageShown = 0;

    /// <summary>
    /// Two goals met give the text at index 1. None gives index -1, which like one past the end
    /// finds nothing and leaves the default text.
    /// </summary>
    private void ShowBonus() => buttonText?.Text = texts.ElementAtOrDefault(GoalsMet - 1)?.Text ?? defaultText;
}
