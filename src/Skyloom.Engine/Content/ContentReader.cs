using System;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>Turns nodes into values, for the object whose fields are being set.</summary>
public abstract class ContentReader
{
    /// <summary>The scene object that paths start from; null inside an asset.</summary>
    public abstract SceneObject? Scope { get; }

    /// <summary>Reads any value that a field of the type could hold. After a fault, the answer is the default.</summary>
    public T? Read<T>(ContentNode node) => Read(node, typeof(T)) is T value ? value : default;

    public abstract object? Read(ContentNode node, Type type);

    /// <summary>Sets the target's serialised members from a mapping or a shorthand, leaving out keys that the caller reads itself.</summary>
    public abstract void ReadFields(object target, ContentNode node, params string[] except);

    /// <summary>The concrete class of that name that derives from <paramref name="baseType"/>; null after a fault.</summary>
    public abstract Type? ReadType(ScalarNode name, Type baseType);

    /// <summary>The full path of a file named relative to the content folder; null after a fault.</summary>
    public abstract string? ReadFile(ScalarNode name);

    /// <summary>Runs once the fields of all content are set.</summary>
    public abstract void Later(Action action);

    public abstract void Fault(ContentNode node, string message);
}
