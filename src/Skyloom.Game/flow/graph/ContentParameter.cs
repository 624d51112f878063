/*
 * Builds immutable descriptions of the values that a setting or condition takes. A static factory
 * pairs a VarType with the type to check against, and Optional or Repeated then returns a changed
 * copy. The source stays as it was, so the result of a modifier has to be used.
 */
using System;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.qvx.statemachinegraph;

/// <summary>Makes parameter declarations.</summary>
public sealed record ContentParameter(VarType Kind, Type ValueType, string? Description) : IContentParameter
{
    public bool IsOptional { get; private init; }

    public bool Repeats { get; private init; }

    public static ContentParameter Bool(string? description = null) => new(VarType.BOOL, typeof(bool), description);

    public static ContentParameter Int(string? description = null) => new(VarType.INT, typeof(int), description);

    public static ContentParameter String(string? description = null) => new(VarType.STRING, typeof(string), description);

    /// <summary>
    /// An enumeration is declared as VarType.INT, so only ValueType tells it from a plain int.
    /// </summary>
    public static ContentParameter Enum<T>(string? description = null)
        where T : struct, Enum => new(VarType.INT, typeof(T), description);

    public static ContentParameter Asset<T>(string? description = null)
        where T : Asset => new(VarType.ASSET, typeof(T), description);

    public static ContentParameter Object<T>(string? description = null)
        where T : EngineObject => new(VarType.UOBJECT, typeof(T), description);

    public ContentParameter Optional() => this with { IsOptional = true };

    /// <summary>
    /// Sets both flags, so calling Optional as well adds nothing.
    /// </summary>
    public ContentParameter Repeated() => this with { IsOptional = true, Repeats = true };
}
