using System;

namespace Skyloom.Engine.Content;

/// <summary>Turns a file name or a short form into a value. The loader makes one of every subclass for each load.</summary>
public abstract class ContentConverter
{
    internal abstract Type Result { get; }

    /// <summary>Whether the node is written in this converter's form. The name of a declared asset is never offered.</summary>
    public abstract bool Accepts(ContentNode node);

    internal abstract object? ConvertUntyped(ContentNode node, ContentReader reader);
}

/// <inheritdoc/>
public abstract class ContentConverter<T> : ContentConverter
{
    internal override Type Result => typeof(T);

    /// <summary>Answers the default after reporting a fault.</summary>
    public abstract T? Convert(ContentNode node, ContentReader reader);

    internal override object? ConvertUntyped(ContentNode node, ContentReader reader) => Convert(node, reader);
}
