using Skyloom.Engine.Scenes;

namespace com.QVX.Common.GameEvents;

/// <summary>A component that controls, animations and callback lists ask to raise its event.</summary>
public abstract class GameEventCallerBase : Component
{
    public abstract void Raise();
}
