namespace com.QVX.Common.GameEvents;

/// <summary>Something that can be raised without arguments: an event asset or a reference to one.</summary>
public interface IGameEvent
{
    /// <summary>Raises the event with its default arguments.</summary>
    void Raise();
}
