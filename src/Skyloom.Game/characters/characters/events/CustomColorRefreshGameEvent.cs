/*
 * Defines the colour refresh event and closes the generic caller, handle, reference and listener
 * types over it. GameCharacterQEL raises it through the reference type in CheckColorsChanged,
 * before she is dressed.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;

namespace ZAV.CharacterPresetSystem;

/// <summary>Tells that one of a character definition's own colours has changed.</summary>
public sealed class CustomColorRefreshGameEvent : GameEvent2<ICustomColorRequester?, CustomColorGameItem?>
{
    /// <summary>
    /// Null when the definition being worn does not implement ICustomColorRequester.
    /// </summary>
    public override string arg0label => "resolver";
    /// <summary>
    /// GameCharacterQEL passes null, as its flag records that some colour changed but not which
    /// one.
    /// </summary>
    public override string arg1label => "colorId";
}

public sealed class CustomColorRefreshGameEventCaller
    : GameEvent2Caller<ICustomColorRequester?, CustomColorGameItem?, CustomColorRefreshGameEvent>;

public sealed class CustomColorRefreshGameEventHandle
    : GameEvent2Handle<ICustomColorRequester?, CustomColorGameItem?, CustomColorRefreshGameEvent>;

public sealed class CustomColorRefreshGameEventRef
    : GameEvent2Ref<CustomColorRefreshGameEvent, ICustomColorRequester?, CustomColorGameItem?>;

public sealed class CustomColorRefreshGameEventListener
    : GameEvent2Listener<ICustomColorRequester?, CustomColorGameItem?, CustomColorRefreshGameEvent,
        CustomColorRefreshGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<ICustomColorRequester?, CustomColorGameItem?>;
}
