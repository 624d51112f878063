/*
 * Carries a speaker, a text key and a config, in that order, from DialogueNode to
 * DialogueHandler.SetDialogueConfig, which subscribes through the handle type. The line bypasses
 * the box's queue and replaces the text on show. A null speaker or config leaves the box with the
 * one it had before.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.DialogueSystem;

/// <summary>Makes the dialogue box show one line.</summary>
public sealed class OnDialogueConfigRequestGameEvent : GameEvent3<DialogueDataAsset, string, InterventionConfig>
{
    public override string arg0label => "SpeakerData";

    public override string arg1label => "KeyLocation";

    public override string arg2label => "InterventionConfig";
}

public sealed class OnDialogueConfigRequestGameEventCaller
    : GameEvent3Caller<DialogueDataAsset, string, InterventionConfig, OnDialogueConfigRequestGameEvent>;

public sealed class OnDialogueConfigRequestGameEventHandle
    : GameEvent3Handle<DialogueDataAsset, string, InterventionConfig, OnDialogueConfigRequestGameEvent>;

public sealed class OnDialogueConfigRequestGameEventListener
    : GameEvent3Listener<DialogueDataAsset, string, InterventionConfig, OnDialogueConfigRequestGameEvent, OnDialogueConfigRequestGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<DialogueDataAsset, string, InterventionConfig>;
}
