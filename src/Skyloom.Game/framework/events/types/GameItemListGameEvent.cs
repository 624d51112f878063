/*
 * Binds the one-argument event types to a list of catalogue items, so several items travel in one
 * raise.
 */
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace com.QVX.GameEvents;

/// <summary>An event that carries catalogue items.</summary>
public sealed class GameItemListGameEvent : GameEvent1<List<GameItem>>
{
    /// <summary>
    /// The argument is a list even for a single item, and a listener that alters it alters it for
    /// other holders too.
    /// </summary>
    public override string arg0label => "item";
}

public sealed class GameItemListGameEventCaller : GameEvent1Caller<List<GameItem>, GameItemListGameEvent>;

public sealed class GameItemListGameEventHandle : GameEvent1Handle<List<GameItem>, GameItemListGameEvent>;

public sealed class GameItemListGameEventListener
    : GameEvent1Listener<List<GameItem>, GameItemListGameEvent, GameItemListGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<List<GameItem>>;
}
