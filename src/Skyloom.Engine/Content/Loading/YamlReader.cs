/*
 * Builds a node tree from the first document of a YAML text by recursive descent: ReadNode hands
 * lists and mappings to ReadList and ReadMap, which call it back for what they hold. A syntax
 * error unwinds to Parse, which adds a fault and returns null, while a key that is not a scalar
 * only loses its own entry.
 */
using System;
using System.Collections.Generic;
using System.IO;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Parses YAML text into nodes that know their file and line.</summary>
internal sealed class YamlReader(SourceLine start, List<ContentFault> faults)
{
    /// <summary>Null for an empty text, and after a syntax fault.</summary>
    public ContentNode? Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode(parser) : null;
        }
        catch (YamlException exception)
        {
            faults.Add(new ContentFault(At(exception.Start), $"not valid YAML: {exception.Message}"));
        }
        catch (InvalidOperationException)
        {
            // The scanner throws this, without a position, on some brackets that are never closed.
            faults.Add(new ContentFault(At(parser.Current?.Start ?? Mark.Empty), "not valid YAML: a bracket is not closed"));
        }

        return null;
    }

    private SourceLine At(Mark mark) => start with { Line = start.Line + (int)mark.Line - 1 };

    private ContentNode ReadNode(Parser parser)
    {
        var next = parser.Consume<ParsingEvent>();
        return next switch
        {
            Scalar scalar => new ScalarNode(At(next.Start), scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(parser, At(next.Start)),
            MappingStart => ReadMap(parser, At(next.Start)),
            _ => throw new YamlException(next.Start, next.End, "aliases are not used here; quote a text that starts with '*'"),
        };
    }

    private ListNode ReadList(Parser parser, SourceLine at)
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(parser));
        return new ListNode(at, items);
    }

    private MapNode ReadMap(Parser parser, SourceLine at)
    {
        var entries = new List<MapEntry>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // Both are read before the key is checked, which keeps the parser in step when the key
            // is refused.
            ContentNode key = ReadNode(parser), value = ReadNode(parser);
            // A blank value takes the line of its key, so faults about it point there. Repeated
            // keys all stay, in order.
            if (key is ScalarNode name)
                entries.Add(new MapEntry(name, value.IsBlank ? value with { At = key.At } : value));
            else
                faults.Add(new ContentFault(key.At, "a key must be a plain text"));
        }

        return new MapNode(at, entries);
    }
}
