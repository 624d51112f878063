using System;

namespace Skyloom.Engine.Content;

/// <summary>Lets content set a private field or a property. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerializedAttribute : Attribute;

/// <summary>A serialised member whose value may be written in place of the whole record, component or asset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute : SerializedAttribute;

/// <summary>Keeps a public field out of content, copies and JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
