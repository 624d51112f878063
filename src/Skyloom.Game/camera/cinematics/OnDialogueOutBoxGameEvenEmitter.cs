using com.QVX.Common.GameEvents;
using CorviTeam.DialogueSystem;

/// <summary>Closes the dialogue box from a timeline.</summary>
public sealed class OnDialogueOutBoxGameEvenEmitter : GameEvent1Marker<OnDialogueRequestBoxOutGameEvent, int>;
