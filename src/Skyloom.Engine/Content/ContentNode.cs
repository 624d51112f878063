using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content.Loading;

namespace Skyloom.Engine.Content;

/// <summary>A place in a content file.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    // The words of Via, or a row's filling that is put into words only if they are asked for: nearly every text that a family fills
    // in gets one, and hardly any is ever shown.
    private readonly object? _via;

    /// <summary>
    /// Where a family row filled in a text: the entry that the row made, and where the text that it filled in was written,
    /// such as "Tee_Green, from garment.yaml:12". Null for anything written as it stands.
    /// </summary>
    public string? Via
    {
        get => _via?.ToString();
        init => _via = value;
    }

    internal bool HasVia => _via is not null;

    private Filling Filled { init => _via = value; }

    /// <summary>This place, as the text that a row of the entry filled in, and that was written at <paramref name="written"/>.</summary>
    internal SourceLine FilledFor(string entry, SourceLine written) => this with { Filled = new Filling(entry, written with { Via = null }) };

    public override string ToString() => Via is null ? $"{File}:{Line}" : $"{File}:{Line} ({Via})";

    private sealed record Filling(string Entry, SourceLine Written)
    {
        public override string ToString() => $"{(Entry == "" ? "" : Entry + ", ")}from {Written}";
    }
}

/// <summary>Something that is wrong with the content.</summary>
public sealed record ContentFault(SourceLine At, string Message)
{
    public override string ToString() => $"{At}: {Message}";
}

/// <summary>A piece of YAML that remembers where it was written.</summary>
public abstract record ContentNode(SourceLine At)
{
    /// <summary>Written as <c>none</c>.</summary>
    public bool IsNone => this is ScalarNode { IsQuoted: false, Text: "none" };

    /// <summary>A key with nothing after it.</summary>
    public bool IsBlank => this is ScalarNode { IsQuoted: false, Text: "" };

    /// <summary>The elements of a list. Anything else counts as a list of one, and nothing as a list of none.</summary>
    public IReadOnlyList<ContentNode> AsList() => this is ListNode list ? list.Items : IsNone || IsBlank ? [] : [this];
}

public sealed record ScalarNode(SourceLine At, string Text, bool IsQuoted = false) : ContentNode(At);

public sealed record ListNode(SourceLine At, IReadOnlyList<ContentNode> Items) : ContentNode(At);

public sealed record MapNode(SourceLine At, IReadOnlyList<MapEntry> Entries) : ContentNode(At)
{
    /// <summary>The entries that this mapping inherits from, nearest first.</summary>
    internal IReadOnlyList<Declaration> Bases { get; init; } = [];

    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    public MapNode Without(params string[] keys) => this with { Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))] };
}

public readonly record struct MapEntry(ScalarNode Key, ContentNode Value);
