using System.Collections.Immutable;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>One top-level entry as it was written, with the variables of the family row that it stands for.</summary>
internal sealed class Declaration(string kind, string name, SourceLine at, ContentNode body)
{
    public const string Template = "template";
    public const string Scene = "scene";
    public const string Table = "table";

    public string Kind { get; } = kind;

    public string Name { get; } = name;

    public SourceLine At { get; } = at;

    public ContentNode Body { get; } = body;

    public bool IsAbstract { get; init; }

    public ImmutableDictionary<string, ContentNode> Variables { get; init; } = [];

    /// <summary>What was made of it; null until then, and for a base or a table.</summary>
    public EngineObject? Result { get; set; }

    public override string ToString() => $"{Kind} {Name}";
}
