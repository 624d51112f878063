using Skyloom.Engine.Core;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Logs what meets the trigger on its object, as an aid when laying out a scene.</summary>
public sealed class CollisionDetector : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Log.Info($"[CollisionDetector] {name} starts collision with {other.name}", other);

    public void OnTriggerStayed(Collider other) => Log.Info($"[CollisionDetector] {name} in collision with {other.name}", other);

    public void OnTriggerLeft(Collider other) => Log.Info($"[CollisionDetector] {name} collision with {other.name} over", other);
}
