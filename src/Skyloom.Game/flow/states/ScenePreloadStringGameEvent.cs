/*
 * Carries a scene's name; GameManager has three events of this type, for the request, the finished
 * preload and the activation, so a listener knows the stage only from the event it is bound to.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.GameManager;

/// <summary>Announces a stage in the loading of the scene named.</summary>
public sealed class ScenePreloadStringGameEvent : GameEvent1<string>
{
    public override string arg0label => "Scene";
}

public sealed class ScenePreloadStringGameEventCaller : GameEvent1Caller<string, ScenePreloadStringGameEvent>;

public sealed class ScenePreloadStringGameEventHandle : GameEvent1Handle<string, ScenePreloadStringGameEvent>;

public sealed class ScenePreloadStringGameEventListener
    : GameEvent1Listener<string, ScenePreloadStringGameEvent, ScenePreloadStringGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<string>;
}
