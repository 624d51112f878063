/*
 * Binds the generic three-argument event to an entity and two outfits. The caller, handle and
 * listener repeat the same argument types and name this event, so the compiler keeps them from
 * being joined to another one.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.PresetsSystem;

/// <summary>Tells of a finished change, with the outfit before and after it.</summary>
public sealed class DressableEntityCompletedGameEvent : GameEvent3<DressableEntity, List<string>, List<string>>
{
    public override string arg0label => "dressableEntity";
    /// <summary>
    /// Both outfits have the same type, so swapping them still compiles; the order is before, then
    /// after.
    /// </summary>
    public override string arg1label => "before";
    public override string arg2label => "after";
}

public sealed class DressableEntityCompletedGameEventCaller
    : GameEvent3Caller<DressableEntity, List<string>, List<string>, DressableEntityCompletedGameEvent>;

public sealed class DressableEntityCompletedGameEventHandle
    : GameEvent3Handle<DressableEntity, List<string>, List<string>, DressableEntityCompletedGameEvent>;

public sealed class DressableEntityCompletedGameEventListener
    : GameEvent3Listener<DressableEntity, List<string>, List<string>, DressableEntityCompletedGameEvent,
        DressableEntityCompletedGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<DressableEntity, List<string>, List<string>>;
}
