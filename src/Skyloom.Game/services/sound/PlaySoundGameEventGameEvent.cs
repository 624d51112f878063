/*
 * Closes the generic two-argument event types over a sound and the scene object that it plays on.
 * PlaySoundGameEventCaller raises the event with its own object, and SoundManager listens through
 * the handle and posts the audio event, so the two need no reference to each other.
 */
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>Asks for a sound on a scene object.</summary>
public sealed class PlaySoundGameEventGameEvent : GameEvent2<SoundEvent, SceneObject>
{
    public override string arg0label => "id";

    public override string arg1label => "obj";
}

public sealed class PlaySoundGameEventGameEventCaller : GameEvent2Caller<SoundEvent, SceneObject, PlaySoundGameEventGameEvent>;

public sealed class PlaySoundGameEventGameEventHandle : GameEvent2Handle<SoundEvent, SceneObject, PlaySoundGameEventGameEvent>;

public sealed class PlaySoundGameEventRef : GameEvent2Ref<PlaySoundGameEventGameEvent, SoundEvent, SceneObject>;

public sealed class PlaySoundGameEventGameEventListener
    : GameEvent2Listener<SoundEvent, SceneObject, PlaySoundGameEventGameEvent, PlaySoundGameEventGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<SoundEvent, SceneObject>;
}
