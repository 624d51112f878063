/*
 * Keeps each copy it spawns in a list and marks the free ones in a set. A request takes a free
 * copy or spawns one, positions it and optionally activates it; the copy's OnDeactivation callback
 * marks it free again.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.Utils;

/// <summary>Hands out copies of a template, reusing those that have been deactivated.</summary>
public abstract class GenericPool<T> : Component where T : Component, IPoolable
{
    [Serialized] private T? template;

    private readonly List<T> spawnedObjects = [];
    private readonly HashSet<T> pooledObjects = [];

    public T? GetSceneObject(bool activateByDefault)
    {
        if (template is null)
            return null;

        // Picks the free copy that was spawned earliest; null means all are in use, or none exists
        // yet.
        var free = spawnedObjects.Find(pooledObjects.Contains);
        var item = free ?? Spawn(template);
        pooledObjects.Remove(item);
        // Runs before activation, so the item is already in place when it wakes.
        PresetSceneObject(item, isNew: free is null);
        if (activateByDefault)
            item.Activate();

        return item;
    }

    protected virtual void PresetSceneObject(T item, bool isNew) => item.Transform.Position = Transform.Position;

    private T Spawn(T original)
    {
        // Copies of an inactive template stay inactive until they are activated.
        original.SceneObject.SetActive(false);
        var copy = original.Instantiate(Transform);
        copy.OnDeactivation += AddToDeactivates;
        spawnedObjects.Add(copy);
        return copy;
    }

    private void AddToDeactivates(IPoolable item) => pooledObjects.Add((T)item);
}
