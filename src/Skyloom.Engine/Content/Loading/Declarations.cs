using System.Collections.Generic;

namespace Skyloom.Engine.Content.Loading;

/// <summary>All entries of the content, in declared order and by name.</summary>
internal sealed class Declarations(ContentSet content)
{
    private readonly List<Declaration> _all = [];
    private readonly Dictionary<string, List<Declaration>> _byName = [];

    public IReadOnlyList<Declaration> All => _all;

    public void Add(Declaration entry)
    {
        if (Named(entry.ToString()) is [var first, ..])
        {
            content.Fault(entry.At, $"'{entry}' is already declared at {first.At}");
            return;
        }

        _all.Add(entry);
        foreach (var name in (string[])[entry.Name, entry.ToString()])
        {
            if (!_byName.TryGetValue(name, out var namesakes))
                _byName[name] = namesakes = [];
            namesakes.Add(entry);
        }
    }

    /// <summary>The entries that "Name" or "Kind Name" can mean.</summary>
    public IReadOnlyList<Declaration> Named(string reference) => _byName.GetValueOrDefault(reference) ?? [];
}
