/*
 * Gives dialogue nodes a shared set of events: they listen to NextDialogue and raise the other
 * two, which the box answers.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.Core;

namespace CorviTeam.DialogueSystem;

/// <summary>The events through which dialogue nodes work the box.</summary>
public sealed class DialogueNodeConfig : UniqueConfiguration<DialogueNode, DialogueNodeConfig, DialogueNodeConfig.DialogueFields>
{
    public GameEventHandle NextDialogue => Data.nextDialogue;

    public OnDialogueConfigRequestGameEvent OnDialogueConfig => Data.onDialogueConfig;

    public OnDialogueRequestBoxOutGameEvent OnDialogueRequestBoxOut => Data.onDialogueRequestBoxOut;

    public sealed class DialogueFields : Fields<DialogueNode>
    {
        public GameEventHandle nextDialogue = new();
        /// <summary>
        /// This event and the one below have no default instance, so the data must supply them
        /// before a node raises them.
        /// </summary>
        public OnDialogueConfigRequestGameEvent onDialogueConfig = null!;
        public OnDialogueRequestBoxOutGameEvent onDialogueRequestBoxOut = null!;
    }
}
