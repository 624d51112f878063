using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.PresetsSystem;

/// <summary>Tells of one dressable entity: that it has changed, or that a screen should work on it.</summary>
public sealed class DressableEntityGameEvent : GameEvent1<DressableEntity>
{
    public override string arg0label => "dressable";
}

public sealed class DressableEntityGameEventCaller : GameEvent1Caller<DressableEntity, DressableEntityGameEvent>;

public sealed class DressableEntityGameEventHandle : GameEvent1Handle<DressableEntity, DressableEntityGameEvent>;

public sealed class DressableEntityGameEventListener
    : GameEvent1Listener<DressableEntity, DressableEntityGameEvent, DressableEntityGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<DressableEntity>;
}
