/*
 * Ties the one-argument event types to a cinematic's ID asset, so raisers and listeners exchange
 * the ID alone.
 */
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>Asks for a cinematic, or tells how far it has come.</summary>
public sealed class CinematicRequestGameEvent : GameEvent1<CinematicIDAsset>
{
    public override string arg0label => "ID";
}

public sealed class CinematicRequestGameEventCaller : GameEvent1Caller<CinematicIDAsset, CinematicRequestGameEvent>;

public sealed class CinematicRequestGameEventHandle : GameEvent1Handle<CinematicIDAsset, CinematicRequestGameEvent>;

/// <summary>
/// The argument doesn't say whether a cinematic is requested or under way, so what a raise means
/// depends on the event chosen here.
/// </summary>
public sealed class CinematicRequestGameEventRef : GameEvent1Ref<CinematicRequestGameEvent, CinematicIDAsset>;

public sealed class CinematicRequestGameEventListener
    : GameEvent1Listener<CinematicIDAsset, CinematicRequestGameEvent, CinematicRequestGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<CinematicIDAsset>;
}
