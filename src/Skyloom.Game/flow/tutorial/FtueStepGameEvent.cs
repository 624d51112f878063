/*
 * Closes the generic event, caller, handle and listener over FtueStep, which gives each a concrete
 * type; how they raise and listen comes from the generic bases.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace CorviTeam.FtueSystem.GameEvents;

/// <summary>An event about one step of the tutorial.</summary>
public sealed class FtueStepGameEvent : GameEvent1<FtueStep>
{
    public override string arg0label => "step";
}

public sealed class FtueStepGameEventCaller : GameEvent1Caller<FtueStep, FtueStepGameEvent>;

public sealed class FtueStepGameEventHandle : GameEvent1Handle<FtueStep, FtueStepGameEvent>;

public sealed class FtueStepGameEventListener : GameEvent1Listener<FtueStep, FtueStepGameEvent, FtueStepGameEventListener.UEvt>
{
    /// <summary>
    /// Named here because the listener's third type argument must be a CallbackList of FtueStep
    /// with a parameterless constructor.
    /// </summary>
    public sealed class UEvt : CallbackList<FtueStep>;
}
