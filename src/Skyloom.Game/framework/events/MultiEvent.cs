using System;
using Skyloom.Engine.Content;

namespace com.QVX.Common.GameEvents;

/// <summary>A signal that content wires either to an event, by its name, or to a call or a list of calls.</summary>
public sealed class MultiEvent : IContentReadable
{
    public enum MultiEventType
    {
        CALLBACK_LIST,
        GAME_EVENT,
    }

    [Serialized] private MultiEventType _type;
    [Serialized] private CallbackList _uevent = new();
    [Serialized] private GameEventBase? _gevent;

    public MultiEvent() { }

    public MultiEvent(Action callback) => _uevent.AddListener(callback);

    public MultiEvent(GameEventBase gameEvent)
    {
        _type = MultiEventType.GAME_EVENT;
        _gevent = gameEvent;
    }

    public MultiEventType Type => _type;

    public CallbackList Uevent => _uevent;

    public GameEventBase? Gevent => _gevent;

    public void Execute()
    {
        if (_type == MultiEventType.GAME_EVENT)
            _gevent?.Raise();
        else
            _uevent.Invoke();
    }

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        // Every call has a dot between its target and its operation; the name of an event has none.
        if (node is ScalarNode { IsNone: false, IsBlank: false } word && !word.Text.Contains('.'))
        {
            _type = MultiEventType.GAME_EVENT;
            _gevent = reader.Read<GameEventBase>(node);
        }
        else
        {
            _uevent = reader.Read<CallbackList>(node) ?? _uevent;
        }
    }
}
