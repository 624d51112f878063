/*
 * Closes the generic two-argument event types over a scene and its load mode. SystemEventsHandler
 * passes both on unchanged from the scene loader's SceneLoaded notification, and the labels keep
 * that order, scene first.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>Announces a loaded scene and how it was loaded.</summary>
public sealed class SceneLoadGameEvent : GameEvent2<Scene, LoadSceneMode>
{
    public override string arg0label => "Scene";

    public override string arg1label => "LoadMode";
}

public sealed class SceneLoadGameEventCaller : GameEvent2Caller<Scene, LoadSceneMode, SceneLoadGameEvent>;

public sealed class SceneLoadGameEventHandle : GameEvent2Handle<Scene, LoadSceneMode, SceneLoadGameEvent>;

public sealed class SceneLoadGameEventListener
    : GameEvent2Listener<Scene, LoadSceneMode, SceneLoadGameEvent, SceneLoadGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Scene, LoadSceneMode>;
}
