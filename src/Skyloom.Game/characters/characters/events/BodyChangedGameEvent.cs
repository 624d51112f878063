/*
 * Defines the body change event and closes the generic caller, handle, reference and listener
 * types over its two arguments. QELDressableEntity raises it, and QELSkinnedRendererPlugin and
 * TimelineCharacterBodyChange subscribe through the handle.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Vestora.Character;

namespace ZAV.CharacterPresetSystem;

/// <summary>Tells that the character of a definition now has another body.</summary>
public sealed class BodyChangedGameEvent : GameEvent2<QELCharacterGameItem?, QELBody>
{
    /// <summary>
    /// The argument is the definition itself, not an id, and is null if the character's definition
    /// is not a QELCharacterGameItem.
    /// </summary>
    public override string arg0label => "charID";
    public override string arg1label => "body";
}

public sealed class BodyChangedGameEventCaller : GameEvent2Caller<QELCharacterGameItem?, QELBody, BodyChangedGameEvent>;

public sealed class BodyChangedGameEventHandle : GameEvent2Handle<QELCharacterGameItem?, QELBody, BodyChangedGameEvent>;

public sealed class BodyChangedGameEventRef : GameEvent2Ref<BodyChangedGameEvent, QELCharacterGameItem?, QELBody>;

public sealed class BodyChangedGameEventListener
    : GameEvent2Listener<QELCharacterGameItem?, QELBody, BodyChangedGameEvent, BodyChangedGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<QELCharacterGameItem?, QELBody>;
}
