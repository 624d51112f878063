/*
 * Reads rows of translations from content, checks them and hands them to Texts. Read keeps only
 * the rows in which FaultOf finds nothing, and OnEnable then adds these under their keys. A cell's
 * place in its row is its language's place in Texts.Languages. A rejected row is reported and
 * stays out of Keys.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Skyloom.Engine.Content;
using Skyloom.Engine.UI;

namespace Skyloom.Engine.Localisation;

/// <summary>Texts that belong together: one row for each key, holding every language.</summary>
public sealed partial class TextTable : Asset, IContentReadable
{
    private readonly Dictionary<string, string[]> _rows = [];

    public IEnumerable<string> Keys => _rows.Keys;

    public void Read(ContentNode node, ContentReader reader)
    {
        if (node is not MapNode table)
        {
            reader.Fault(node, "a text table is a mapping from keys to lists of texts");
            return;
        }

        foreach (var (key, cells) in table.Entries)
        {
            // A cell that is not a scalar becomes an empty text, which FaultOf then rejects.
            var row = cells.AsList().Select(cell => (cell as ScalarNode)?.Text ?? "").ToArray();
            if (FaultOf(row) is { } fault)
                reader.Fault(key, $"the text '{key.Text}' {fault}");
            else
                _rows[key.Text] = row;
        }
    }

    protected override void OnEnable()
    {
        foreach (var (key, row) in _rows)
            Texts.Add(key, row);
    }

    private static string? FaultOf(string[] row)
    {
        var languages = Texts.Languages;
        // The length comes first because the loop below indexes the languages by the row's
        // columns.
        if (row.Length != languages.Count)
            return $"has {row.Length} translations, not one each for {string.Join(", ", languages)} (quote a text that holds a comma)";

        for (var i = 0; i < row.Length; i++)
        {
            if (row[i].Length == 0)
                return $"is empty in {languages[i]}";
            if (!PlaceholdersOf(row[i]).SetEquals(PlaceholdersOf(row[0])))
                return $"has other placeholders in {languages[i]} than in {languages[0]}";
            if (!Font.CanShow(row[i]))
                return $"has a character in {languages[i]} that the font lacks";
        }

        return null;
    }

    /// <summary>
    /// The match stops before the closing brace, so "{0}" and "{0:N1}" both count as "{0". As a
    /// set, it ignores order and repeats.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[0-9]+")]
    private static partial Regex Placeholder();
}
