/*
 * Copies the game's content to a scratch folder, writes each documented example into the copy and
 * loads the result as a whole, so one faulty example fails the test with the loader's own message.
 * Examples cuts the fenced blocks out of the pages, and Example.PutInto chooses where each goes.
 * They go in one after another, page by page in ordinal order, so a later example may build on a
 * file that an earlier one has written.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Skyloom.Engine.Content;
using Xunit;

namespace Skyloom.Tests.Content;

/// <summary>
/// Every YAML example in docs/ loads with the game's own content, so that the pages cannot drift from the loader and the tables.
/// An example is a file of its own, unless it says where it goes: one that writes a table of the game adds its rows there, under the
/// same heading; one that is only a few lines of an entry goes where the comment above it says.
/// </summary>
public sealed partial class DocumentedContentTests : WorldTest
{
    [Fact]
    public void EveryExampleInTheDocsLoads()
    {
        var content = Path.Combine(DataPath, "content");
        CopyFolder(GameContent, content);
        var examples = Examples().ToList();
        foreach (var example in examples)
            example.PutInto(content);

        var loaded = ContentLoader.Load(content, Shipped);
        // The rules run before the faults are read, so that what they find can count too.
        loaded.RunRules();
        var faults = loaded.Faults;

        // Without this floor the test would pass on nothing if the pages moved or their fences
        // were written otherwise.
        Assert.True(examples.Count >= 15, $"only {examples.Count} examples were found");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The family uses only shape and colour, yet the row is still faulted for the missing hang.
    /// </summary>
    [Fact]
    public void ARowThatIsShortNamesTheColumnsThatItLacks()
    {
        var faults = LoadFaults("""
            table Rail:
              - [shape, colour, price, hang]
              - [Tee,   Green,  0]
            IDAsset $(shape)_$colour: { foreach: Rail }
            """);

        Assert.Equal(["content/test.yaml:3: this row has 3 of the 4 cells; it lacks 'hang'"], faults);
    }

    private static string Docs => Path.Combine(GameContent, "..", "docs");

    private static IEnumerable<Example> Examples()
    {
        foreach (var page in Directory.EnumerateFiles(Docs, "*.md").Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(page);
            for (var i = 0; i < lines.Length; i++)
            {
                if (lines[i] != "```yaml")
                    continue;

                // A block must be closed: without a closing fence this is -1 and the slice below
                // throws.
                var end = Array.IndexOf(lines, "```", i + 1);
                var place = i > 0 && Placement().Match(lines[i - 1]) is { Success: true } match
                    ? (Anchor: match.Groups["anchor"].Value, File: match.Groups["file"].Value)
                    : default;
                yield return new Example($"{Path.GetFileNameWithoutExtension(page)}-{i + 2}", lines[(i + 1)..end], place.File, place.Anchor);
                i = end;
            }
        }
    }

    // <!-- goes after "table GoalTexts:" in clients/goals.yaml -->
    [GeneratedRegex("""^<!-- goes after "(?<anchor>[^"]+)" in (?<file>\S+) -->$""")]
    private static partial Regex Placement();

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // Relative paths are kept, so that the file named in a placement comment is found in
            // the copy as well.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private sealed record Example(string Name, string[] Lines, string? File, string? Anchor)
    {
        public void PutInto(string content)
        {
            if (File is not null)
            {
                Insert(Path.Combine(content, File), Anchor!, Lines);
                return;
            }

            // Only a table whose declaration stands in the content, letter for letter, takes this
            // path; a new table falls through and gets a file of its own.
            if (Lines is [var first, var heading, .. var rows] && first.StartsWith("table ", StringComparison.Ordinal) && TableIn(content, first) is { } file)
            {
                var written = System.IO.File.ReadAllLines(file);
                var shipped = written[Array.IndexOf(written, first) + 1];
                // Spaces are ignored, so a page may align its columns differently, but the columns
                // and their order must agree, or cells would land under the wrong heading.
                Assert.True(Cells(shipped) == Cells(heading), $"{Name}: the heading of {first.TrimEnd(':')} is {shipped.Trim()}, not {heading.Trim()}");
                Insert(file, shipped, rows);
                return;
            }

            System.IO.File.WriteAllLines(Path.Combine(content, $"docs-{Name}.yaml"), Lines);
        }

        private static string Cells(string row) => string.Concat(row.Where(letter => !char.IsWhiteSpace(letter)));

        private static string? TableIn(string content, string declaration) => Directory
            .EnumerateFiles(content, "*.yaml", SearchOption.AllDirectories)
            .FirstOrDefault(file => System.IO.File.ReadLines(file).Contains(declaration));

        /// <summary>
        /// The anchor must equal a whole line, indentation included. The new lines go directly
        /// below the first such line, and so above whatever followed it.
        /// </summary>
        private void Insert(string file, string anchor, string[] lines)
        {
            var written = System.IO.File.ReadAllLines(file).ToList();
            var at = written.IndexOf(anchor);
            Assert.True(at >= 0, $"{Name}: there is no line \"{anchor}\" in {file}");
            written.InsertRange(at + 1, lines);
            System.IO.File.WriteAllLines(file, written);
        }
    }
}
