using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Skyloom.Engine.Scenes;

/// <summary>Anything that the engine can destroy: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string name { get; set; } = "";

    /// <summary>A destroyed object keeps its fields and its subscriptions; test references with <c>IsAlive</c>.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame, or of the first frame after the delay.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.Doom(this, afterSeconds);

    public override string ToString() => $"{name} ({GetType().Name})";

    internal abstract void DestroyNow();
}

public static class EngineObjectExtensions
{
    /// <summary>False for no reference, and for a reference to something that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>
    /// Copies a template or a live object, with its children, under the parent or into the active scene, and answers the copy of
    /// <paramref name="original"/> itself. The copy keeps its local placement. An asset is copied alone.
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : EngineObject => (T)Instantiation.Instantiate(original, parent, null);

    /// <summary>Like the plain form, but places the copy in the world before any of its hooks run.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => (T)Instantiation.Instantiate(original, parent, (position, rotation));
}
