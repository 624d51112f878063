/*
 * Walks through a list of lines while its state is active. Enter subscribes to the config's
 * NextDialogue and raises the first line; each NextDialogue then raises the following one, until
 * ShowNextDialogue runs past the end and sets nextNode, which GetNextNode hands to the player.
 * Exit closes the box and undoes the subscription.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>A graph node that speaks its lines one by one, and leaves when the player has tapped the last one away.</summary>
public sealed class DialogueNode : SMNodeBase, IConfigurable<DialogueNode, DialogueNodeConfig, DialogueNodeConfig.DialogueFields>
{
    [Serialized] private DialogueNodeConfig config = null!;
    [Serialized] private List<Intervention> Interventions = [];
    [Serialized] private SMNodeBase? exit;

    private int idx;
    private SMNodeBase? nextNode;

    public DialogueNodeConfig Config => config;

    public override void Enter(ISMPlayer player)
    {
        ResetFields();
        AddListeners();
        if (Interventions.Count > 0)
            Speak();
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player) => nextNode;

    public override void Exit(ISMPlayer? player, float time)
    {
        config.OnDialogueRequestBoxOut.Raise(0);
        ResetFields();
        RemoveListeners();
    }

    public void ShowNextDialogue()
    {
        // With three lines, idx 0 and 1 move on and idx 2 finishes. With none, 0 >= -1 holds, so
        // the first NextDialogue finishes the node.
        if (idx >= Interventions.Count - 1)
        {
            OnFinishDialogue();
            return;
        }

        idx++;
        Speak();
    }

    public void OnFinishDialogue() => nextNode = exit?.GetNode();

    public void AddListeners() => config.NextDialogue.AddEventListener(ShowNextDialogue);

    public void RemoveListeners() => config.NextDialogue.RemoveEventListener(ShowNextDialogue);

    /// <summary>
    /// Clearing nextNode keeps a node that is entered again from leaving at once.
    /// </summary>
    public void ResetFields() => (idx, nextNode) = (0, null);

    protected override void OnDisable() => Exit(null, 0);

    private void Speak()
    {
        var line = Interventions[idx];
        config.OnDialogueConfig.Raise(line.speaker, line.key, line.Config);
    }
}
