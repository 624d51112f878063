/*
 * Carries a scene's name and progress from GameManager, which raises it each frame until the load
 * is ready or has ended; the caller, handle and listener types only bind the generic event classes
 * to string and float.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace com.QVX.GameManager;

/// <summary>Says, every frame, how far a scene has loaded.</summary>
public sealed class ScenePreloadProgressGameEvent : GameEvent2<string, float>
{
    public override string arg0label => "Scene";

    public override string arg1label => "Progress";
}

public sealed class ScenePreloadProgressGameEventCaller : GameEvent2Caller<string, float, ScenePreloadProgressGameEvent>;

public sealed class ScenePreloadProgressGameEventHandle : GameEvent2Handle<string, float, ScenePreloadProgressGameEvent>;

public sealed class ScenePreloadProgressGameEventListener
    : GameEvent2Listener<string, float, ScenePreloadProgressGameEvent, ScenePreloadProgressGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<string, float>;
}
