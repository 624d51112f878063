using com.QVX.Common.GameEvents;

/// <summary>Closes the dialogue box from a timeline.</summary>
public sealed class OnDialogueOutBoxGameEvenEmitter : GameEvent1Marker<OnDialogueRequestBoxOutGameEvent, int>;
