namespace com.QVX.Common.GameEvents;

/// <summary>Something that carries an event and the arguments to raise it with.</summary>
public interface IGameEventSignal
{
    void RaiseEvent();
}
