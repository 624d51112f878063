/*
 * Gives PhotocallBackgroudsGameItem its own event class, with a caller, handle, reference and
 * listener closed over the same two types. Whoever raises or hears the event is thus held to that
 * item class at compile time.
 */
using com.QVX.Common.GameEvents;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;

namespace Vestora.Utils;

/// <summary>An event that carries a photo backdrop.</summary>
public sealed class PhotocallBackgroudsGameItemGameEvent : GameEvent1<PhotocallBackgroudsGameItem>
{
    public override string arg0label => "background";
}

public sealed class PhotocallBackgroudsGameItemGameEventCaller
    : GameEvent1Caller<PhotocallBackgroudsGameItem, PhotocallBackgroudsGameItemGameEvent>;

public sealed class PhotocallBackgroudsGameItemGameEventHandle
    : GameEvent1Handle<PhotocallBackgroudsGameItem, PhotocallBackgroudsGameItemGameEvent>;

public sealed class PhotocallBackgroudsGameItemGameEventRef
    : GameEvent1Ref<PhotocallBackgroudsGameItemGameEvent, PhotocallBackgroudsGameItem>;

/// <summary>
/// The listener hands its own nested UEvt to its base, which ties the callbacks' argument to the
/// event's.
/// </summary>
public sealed class PhotocallBackgroudsGameItemGameEventListener
    : GameEvent1Listener<
        PhotocallBackgroudsGameItem, PhotocallBackgroudsGameItemGameEvent, PhotocallBackgroudsGameItemGameEventListener.UEvt>
{
    public sealed class UEvt : CallbackList<PhotocallBackgroudsGameItem>;
}
