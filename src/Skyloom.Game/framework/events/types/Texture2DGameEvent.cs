/*
 * Passes an engine Texture through a one-argument event and its caller, handle, reference and
 * listener.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace com.QVX.Common.GameEvents;

/// <summary>An event that carries a picture.</summary>
public sealed class Texture2DGameEvent : GameEvent1<Texture>
{
    /// <summary>
    /// The label and the class name say Texture2D, but the argument's type is Texture, and
    /// callbacks must accept that.
    /// </summary>
    public override string arg0label => "Texture2D";
}

public sealed class Texture2DGameEventCaller : GameEvent1Caller<Texture, Texture2DGameEvent>;

public sealed class Texture2DGameEventHandle : GameEvent1Handle<Texture, Texture2DGameEvent>;

public sealed class Texture2DGameEventRef : GameEvent1Ref<Texture2DGameEvent, Texture>;

public sealed class Texture2DGameEventListener : GameEvent1Listener<Texture, Texture2DGameEvent, Texture2DGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<Texture>;
}
