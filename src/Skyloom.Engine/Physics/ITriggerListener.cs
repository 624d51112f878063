namespace Skyloom.Engine.Physics;

/// <summary>A component that hears of the colliders that meet a trigger on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Called at each later fixed step while the collider is still inside.</summary>
    void OnTriggerStayed(Collider other)
    {
    }

    /// <summary>Not called for a collider that is disabled while inside.</summary>
    void OnTriggerLeft(Collider other)
    {
    }
}
