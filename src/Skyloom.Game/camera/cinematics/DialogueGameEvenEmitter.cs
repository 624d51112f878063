using com.QVX.Common.GameEvents;
using CorviTeam.DialogueSystem;

/// <summary>Queues a line of dialogue from a timeline.</summary>
public sealed class DialogueGameEvenEmitter : GameEvent1Marker<DialogueSystemItemGameEvent, DialogueItem>;
