/*
 * Closes the generic one-argument event types over a scene. SystemEventsHandler raises the event
 * from the scene loader's SceneUnloaded notification and passes on the scene it was given.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>Announces an unloaded scene.</summary>
public sealed class SceneUnloadGameEvent : GameEvent1<Scene>
{
    public override string arg0label => "Scene";
}

public sealed class SceneUnloadGameEventCaller : GameEvent1Caller<Scene, SceneUnloadGameEvent>;

public sealed class SceneUnloadGameEventHandle : GameEvent1Handle<Scene, SceneUnloadGameEvent>;

public sealed class SceneUnloadGameEventListener : GameEvent1Listener<Scene, SceneUnloadGameEvent, SceneUnloadGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Scene>;
}
