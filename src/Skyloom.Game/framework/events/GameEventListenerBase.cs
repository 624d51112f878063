using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>A component that passes an event's raises on to a callback list while it is enabled.</summary>
public abstract class GameEventListenerBase : Component;
