/*
 * Closes the generic two-argument event types over a pair of scenes, giving each role a concrete
 * class. SystemEventsHandler raises the event with the scene loader's arguments unchanged,
 * previous scene first, and the two labels follow that order.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>Announces the previous and the new active scene.</summary>
public sealed class ActiveSceneChangedGameEvent : GameEvent2<Scene, Scene>
{
    public override string arg0label => "Old Scene";

    public override string arg1label => "New Scene";
}

public sealed class ActiveSceneChangedGameEventCaller : GameEvent2Caller<Scene, Scene, ActiveSceneChangedGameEvent>;

public sealed class ActiveSceneChangedGameEventHandle : GameEvent2Handle<Scene, Scene, ActiveSceneChangedGameEvent>;

public sealed class ActiveSceneChangedGameEventListener
    : GameEvent2Listener<Scene, Scene, ActiveSceneChangedGameEvent, ActiveSceneChangedGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Scene, Scene>;
}
