/*
 * Turns written content into finished nodes in two phases. Declare runs first: it unrolls families
 * into one declaration per row and fills in their names, leaving the body of a named entry raw
 * beside its row's variables. Resolve then expands a body on demand, fills in its parameters,
 * resolves its base the same way and has Inheritance lay the heir's entries over the result. Both
 * phases share the stack of entries in progress and the cache of finished nodes, since a family
 * may need a table resolved while entries are still being declared. Mistakes become faults in the
 * content set, and expansion goes on with what is left.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Variables = System.Collections.Immutable.ImmutableDictionary<string, Skyloom.Engine.Content.ContentNode>;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Resolves families, variables and bases, so that whoever reads a node sees it written out in full.</summary>
internal sealed partial class Expander(ContentSet content, Declarations declarations, Inheritance inheritance)
{
    private const string Base = "base";
    private const string With = "with";
    private const string Params = "params";
    private const string Foreach = "foreach";
    private const string Do = "do";

    /// <summary>
    /// Holds only results made without arguments; one made with arguments fits only the heir that
    /// gave them.
    /// </summary>
    private readonly Dictionary<Declaration, ContentNode> _resolved = [];
    /// <summary>
    /// Runs from the entry first asked for down to the base now being read; the cycle message and
    /// Entry rely on that order.
    /// </summary>
    private readonly List<Declaration> _resolving = [];

    /// <summary>Declares the files' entries. Tables go first, since a family may use one from any file.</summary>
    public void Declare(IEnumerable<MapNode> files)
    {
        var entries = files.SelectMany(file => file.Entries);
        // False sorts before true, hence the negation. The sort is stable, so tables and the other
        // entries each keep their declared order.
        foreach (var (key, value) in entries.OrderBy(entry => !entry.Key.Text.StartsWith(Declaration.Table + " ", StringComparison.Ordinal)))
        {
            if (key.Text.Contains('$') && value is MapNode family && Misspellings.MisspeltIn(family, Foreach) is { } misspelt)
            {
                // Without its rows a family would declare one entry with its placeholders for a name, and fault on every one.
                content.Cause(misspelt.At, $"'{misspelt.Text}' is not a key here: did you mean '{Foreach}'?");
                content.FamilyLeftOut = true;
                continue;
            }

            // A plain entry comes back once, without variables. With rows n = 1 and n = 2, 'enemy
            // Rat$n' declares 'enemy Rat1' and 'enemy Rat2', which share one body and differ in
            // their variables.
            foreach (var (body, variables) in Repetitions(value, []))
                Declare(ExpandKey(key, variables, entry: null), body, variables);
        }
    }

    public ContentNode Resolve(Declaration entry)
    {
        // In a cycle the inner call stores an empty mapping for the entry, and the outer call
        // overwrites it on finishing.
        if (!_resolved.TryGetValue(entry, out var node))
            _resolved[entry] = node = Resolve(entry, []);
        return node;
    }

    /// <summary>
    /// Three forms: '$$' leaves the name empty and stands for a dollar sign, '$(name)' marks where
    /// the name ends, and a bare '$name' takes letters and digits only. So '$tier_2' is the
    /// variable 'tier' followed by '_2', while '$(tier_2)' is the variable 'tier_2'.
    /// </summary>
    [GeneratedRegex(@"\$(?:\$|\((?<name>\w+)\)|(?<name>[A-Za-z][A-Za-z0-9]*))")]
    private static partial Regex Placeholder();

    // A vector stays one element; any other list that a variable or a family puts into a list joins it.
    private static bool Splices(ListNode list) =>
        list.Items.Count == 0 || !list.Items.All(item => item is ScalarNode { Text: var text } && float.TryParse(text, CultureInfo.InvariantCulture, out _));

    private void Declare(ScalarNode key, ContentNode body, Variables variables)
    {
        switch (key.Text.Split(' ', 2))
        {
            // Must precede the next case, which would also match and take 'abstract' for the kind.
            case ["abstract", var rest] when rest.Split(' ', 2) is [var kind, var name]:
                declarations.Add(new Declaration(kind, name, key.At, body) { Variables = variables, IsAbstract = true });
                break;
            case [var kind, var name]:
                declarations.Add(new Declaration(kind, name, key.At, body) { Variables = variables });
                break;
            // A lone kind over a list of names declares each name with an empty body. The list is
            // expanded here, before declaring, because the names may come from variables.
            case [var kind] when Expand(body, variables) is ListNode names && names.Items.All(name => name is ScalarNode):
                foreach (var name in names.Items.Cast<ScalarNode>())
                    declarations.Add(new Declaration(kind, name.Text, name.At, new MapNode(name.At, [])));
                break;
            default:
                content.Fault(key.At, $"'{key.Text}' is not a declaration: write 'Kind Name', or a kind with a list of names");
                break;
        }
    }

    private ContentNode Resolve(Declaration entry, IReadOnlyList<MapEntry> arguments)
    {
        if (_resolving.Contains(entry))
        {
            // Cuts off the entries that merely led into the cycle: with X on A, A on B and B on A,
            // the message reads 'A > B > A'.
            var cycle = _resolving.SkipWhile(other => other != entry).Append(entry).Select(other => other.Name);
            content.Fault(entry.At, $"the bases form a cycle: {string.Join(" > ", cycle)}");
            return new MapNode(entry.At, []);
        }

        _resolving.Add(entry);
        var result = entry.Body is MapNode body ? ResolveMap(entry, body, arguments) : Expand(entry.Body, entry.Variables);
        _resolving.RemoveAt(_resolving.Count - 1);
        return result;
    }

    /// <summary>
    /// Binds the parameters as variables before anything else in the body is read. An argument was
    /// already expanded with the heir's variables, so it is taken as it is.
    /// </summary>
    private MapNode ResolveMap(Declaration entry, MapNode body, IReadOnlyList<MapEntry> arguments)
    {
        var variables = entry.Variables;
        var parameters = body[Params] as MapNode;
        var given = new MapNode(body.At, arguments);
        // Each default sees the parameters before it: with 'hp: 10' and 'max: $hp', the argument
        // 'hp: 20' makes both 20.
        foreach (var (name, fallback) in parameters?.Entries ?? [])
            variables = variables.SetItem(name.Text, given[name.Text] ?? Expand(fallback, variables));

        // What this entry does not declare as a parameter may be meant for its own base, so it
        // travels on; ExpandMap reports it once there is no further base.
        var forBase = arguments.Where(argument => parameters?[argument.Key.Text] is null).ToList();
        return ExpandMap(body.Without(Params), variables, forBase, entry);
    }

    private ContentNode Expand(ContentNode node, Variables variables) => node switch
    {
        ScalarNode scalar => Substitute(scalar, variables),
        ListNode list => ExpandList(list, variables),
        _ => ExpandMap((MapNode)node, variables, [], null),
    };

    private ListNode ExpandList(ListNode list, Variables variables)
    {
        var items = new List<ContentNode>();
        foreach (var written in list.Items)
        {
            foreach (var (body, row) in Repetitions(written, variables))
            {
                // Only an item written as a placeholder can be spliced; a list written out in
                // place stays nested. If '$more' is [b, c], then [a, $more] gives [a, b, c]; if it
                // is [1, 2], the result is [a, [1, 2]].
                var item = Expand(body, row);
                if (body is ScalarNode && item is ListNode inserted && Splices(inserted))
                    items.AddRange(inserted.Items);
                else
                    items.Add(item);
            }
        }

        return list with { Items = items };
    }

    /// <summary>
    /// The owner is set only for the top mapping of an entry. A nested mapping may have a 'base' of
    /// its own, but passes null, which changes both the choice of base and the wording of faults.
    /// </summary>
    private MapNode ExpandMap(MapNode map, Variables variables, List<MapEntry> passedOn, Declaration? owner)
    {
        var entries = new List<MapEntry>();
        foreach (var (written, value) in map.Entries.Where(entry => entry.Key.Text is not (Base or With)))
        {
            foreach (var (body, row) in Repetitions(value, variables))
            {
                // Duplicates can only be judged after expansion, since rows may produce equal
                // keys. The first one is kept.
                var key = ExpandKey(written, row);
                if (entries.Exists(other => other.Key.Text == key.Text))
                    content.Fault(key.At, $"'{key.Text}' is given twice");
                else
                    entries.Add(new MapEntry(key, Expand(body, row)));
            }
        }

        var own = new MapNode(map.At, entries);
        var arguments = passedOn.Concat((map[With] is { } with ? Expand(with, variables) as MapNode : null)?.Entries ?? []).ToList();
        if (map[Base] is not { } reference)
        {
            // A misspelt 'base' is reported as the field that it is not, once, rather than as every argument that it leaves unused.
            if (Misspellings.MisspeltIn(map, Base) is not null)
                return own;
            foreach (var (name, _) in arguments)
                content.Fault(name.At, owner is null ? "'with' needs a 'base' beside it" : $"'{owner.Name}' has no parameter '{name.Text}'");
            return own;
        }

        if (FindBase(Expand(reference, variables), owner) is not { } parent)
            return own;

        // Arguments force a fresh resolution of the base, bypassing the cache.
        var inherited = arguments.Count == 0 ? Resolve(parent) : Resolve(parent, arguments);
        // Bases are listed nearest first: if C is based on B and B on A, C gets [B, A].
        return inherited is MapNode start ? inheritance.Merge(start, own) with { Bases = [parent, .. start.Bases] } : own with { Bases = [parent] };
    }

    /// <summary>
    /// Returns null both for an explicit none, silently, and for a name that does not lead to
    /// exactly one entry, with a fault.
    /// </summary>
    private Declaration? FindBase(ContentNode reference, Declaration? heir)
    {
        if (reference.IsNone)
            return null;

        var name = (reference as ScalarNode)?.Text ?? "";
        var candidates = declarations.Named(name).Where(entry => entry.Kind != Declaration.Table).ToList();
        // Each preference narrows the candidates only if one of them passes, so the order ranks
        // them. Putting the heir last lets 'scene Intro' build on 'template Intro' by the bare
        // name 'Intro'; if the heir is the only candidate it stays, and is reported as a cycle.
        Prefer(entry => entry != heir);
        Prefer(entry => entry.Kind == (heir?.Kind ?? Declaration.Template));
        Prefer(entry => entry.IsAbstract);
        if (candidates is [var found])
            return found;

        content.Fault(reference.At, candidates.Count == 0 ? $"unknown base '{name}'" : $"write one of: {string.Join(", ", candidates)}");
        return null;

        void Prefer(Predicate<Declaration> test) => candidates = candidates.Exists(test) ? candidates.FindAll(test) : candidates;
    }

    /// <summary>A family's body once for each row, or anything else once.</summary>
    private IEnumerable<(ContentNode Body, Variables Variables)> Repetitions(ContentNode node, Variables variables)
    {
        if (node is not MapNode map || map[Foreach] is not { } source)
            return [(node, variables)];

        IEnumerable<Variables> rows = [variables];
        if (source is MapNode axes)
        {
            // Axes multiply, the first varying slowest: 2 rows by 3 rows make 6. Each later axis
            // is expanded with the variables of the earlier ones, so its values may depend on
            // them.
            foreach (var (name, values) in axes.Entries)
                rows = rows.SelectMany(outer => Rows(Expand(values, outer), name.Text, outer));
        }
        else
        {
            rows = Rows(Expand(source, variables), null, variables);
        }

        // 'do' lets the body be something other than a mapping, such as one text per row.
        var body = map[Do] ?? map.Without(Foreach);
        // The rows are produced lazily and report their faults as they are walked, so a second
        // walk would report them again.
        return rows.Select(row => (body, row));
    }

    private IEnumerable<Variables> Rows(ContentNode source, string? variable, Variables outer)
    {
        if (source is ScalarNode name)
        {
            if (declarations.Named($"{Declaration.Table} {name.Text}") is not [var table])
            {
                content.Fault(name.At, $"unknown table '{name.Text}'");
                yield break;
            }

            source = Resolve(table);
        }

        var rows = source.AsList();
        // A first row that is a list, but not purely numbers, is a heading. [[name, hp], [rat, 3],
        // [wolf, 9]] gives two rows with 'name' and 'hp', while on an axis [[1, 2], [3, 4]] gives
        // two rows that each hold a whole vector.
        var heading = rows is [ListNode first, ..] && Splices(first) ? first.Items.OfType<ScalarNode>().ToList() : null;
        foreach (var row in rows.Skip(heading is null ? 0 : 1))
        {
            // The new variables are laid over the outer ones and hide those of the same name. A
            // row that fits no form is reported and skipped, and the rest still count.
            if (row is MapNode cells)
                yield return outer.SetItems(cells.Entries.Select(cell => KeyValuePair.Create(cell.Key.Text, cell.Value)));
            else if (heading is not null && row is ListNode list && list.Items.Count == heading.Count)
                yield return outer.SetItems(heading.Zip(list.Items, (title, cell) => KeyValuePair.Create(title.Text, cell)));
            else if (heading is null && variable is not null)
                yield return outer.SetItem(variable, row);
            else
                content.Fault(row.At, heading is null ? "a row must be a mapping, or a list under a heading" : Miscounted(row.AsList().Count, heading));
        }
    }

    private static string Miscounted(int cells, List<ScalarNode> heading) => cells < heading.Count
        ? $"this row has {cells} of the {heading.Count} cells; it lacks {string.Join(", ", heading.Skip(cells).Select(title => $"'{title.Text}'"))}"
        : $"this row has {cells} cells, but the heading names only {heading.Count}";

    private ScalarNode ExpandKey(ScalarNode key, Variables variables) => ExpandKey(key, variables, Entry);

    // A declaration's own name is known only once its key is filled in, so its trace is named after the result.
    private ScalarNode ExpandKey(ScalarNode key, Variables variables, string? entry)
    {
        // A placeholder filling the whole key may yield a list or mapping, which cannot be a key;
        // the key then stays as written.
        if (Substitute(key, variables, entry ?? "") is not ScalarNode expanded)
            return key;
        if (entry is null && expanded.At.HasVia)
            expanded = expanded with { At = expanded.At with { Via = $"{expanded.Text.Split(' ')[^1]}, from {key.At}" } };
        return expanded;
    }

    /// <summary>The entry being resolved, which is what a row's text ends up in.</summary>
    private string Entry => _resolving.Count > 0 ? _resolving[0].Name : "";

    private ContentNode Substitute(ScalarNode scalar, Variables variables) => Substitute(scalar, variables, Entry);

    // What a variable fills in is reported where its value was written (a family's row, say), and the trace says where it went.
    private ContentNode Substitute(ScalarNode scalar, Variables variables, string entry)
    {
        if (!scalar.Text.Contains('$'))
            return scalar;
        // A placeholder that is the entire text yields the node itself, so lists and mappings
        // survive. The value is not scanned again. An unknown name falls through to be reported
        // below.
        if (Placeholder().Match(scalar.Text) is var whole && whole.Length == scalar.Text.Length
            && variables.TryGetValue(whole.Groups["name"].Value, out var node))
        {
            return node with { At = Traced(node.At, scalar.At, entry) };
        }

        SourceLine? filledFrom = null;
        var text = Placeholder().Replace(scalar.Text, match => TextOf(match.Groups["name"].Value));
        return scalar with { Text = text, At = filledFrom is { } from ? Traced(from, scalar.At, entry) : scalar.At };

        string TextOf(string name)
        {
            if (name == "")
                return "$";
            if (variables.TryGetValue(name, out var value) && value is ScalarNode text)
            {
                // A text can have only one source position, so the first variable filled in
                // supplies it.
                filledFrom ??= text.At;
                return text.Text;
            }

            content.Fault(scalar.At, value is null ? $"unknown variable '${name}'" : $"'${name}' is not a single value, so it cannot be part of a text");
            return name;
        }
    }

    /// <summary>
    /// A value written on the same line as its use needs no trace.
    /// </summary>
    private static SourceLine Traced(SourceLine value, SourceLine written, string entry) =>
        value.File == written.File && value.Line == written.Line ? written : value.FilledFor(entry, written);
}
