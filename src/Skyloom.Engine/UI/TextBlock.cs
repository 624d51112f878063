using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.UI;

/// <summary>A text as a row of letters, broken into lines. Lengths are shares of the text size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    private readonly Stack<Colour> _colours = new();

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Of markup, colours and line breaks are followed; other tags, and one that is still being typed, are left out.</summary>
    public void Read(string text, Font font)
    {
        Letters.Clear();
        _colours.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && i + 1 < text.Length && (char.IsAsciiLetter(text[i + 1]) || text[i + 1] == '/'))
            {
                var end = text.IndexOf('>', i);
                if (end < 0)
                    return;
                Follow(text.AsSpan(i + 1, end - i - 1));
                i = end;
            }
            else if (text[i] == '\n')
            {
                Letters.Add(new Letter('\n', default, null));
            }
            else if (!char.IsControl(text[i]))
            {
                Letters.Add(new Letter(text[i], font.GlyphOf(text[i]), _colours.TryPeek(out var colour) ? colour : null));
            }
        }
    }

    /// <summary>Breaks lines between words. A word that is too long by itself sticks out.</summary>
    public void Wrap(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < Letters.Count;)
        {
            var line = LineFrom(start, width);
            Lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Lines.Count * LineHeight);
            start = line.End < Letters.Count && Letters[line.End].Character is ' ' or '\n' ? line.End + 1 : line.End;
        }
    }

    private Line LineFrom(int start, float width)
    {
        var (end, used) = (start, 0f);
        Line? lastBreak = null;
        for (; end < Letters.Count && Letters[end].Character != '\n'; end++)
        {
            if (end > start && MayBreakBefore(end))
                lastBreak = new Line(start, end, used);
            used += Letters[end].Glyph.Advance;
            if (used > width && lastBreak is { } line)
                return line;
        }

        return new Line(start, end, used);
    }

    // French sets a space before some marks, which must not start a line.
    private bool MayBreakBefore(int index) => Letters[index].Character == ' '
        ? index + 1 == Letters.Count || Letters[index + 1].Character is not ('!' or '?' or ':' or ';' or '»')
        : Letters[index - 1].Character == '-';

    private void Follow(ReadOnlySpan<char> tag)
    {
        const string ColourTag = "color=";
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        if (tag.Equals("br", AnyCase))
            Letters.Add(new Letter('\n', default, null));
        else if (tag.Equals("/color", AnyCase))
            _colours.TryPop(out _);
        else if (tag.StartsWith(ColourTag, AnyCase) && Colour.TryParse(tag[ColourTag.Length..], out var colour))
            _colours.Push(colour);
    }

    public readonly record struct Letter(char Character, Glyph Glyph, Colour? Colour);

    public readonly record struct Line(int Start, int End, float Width);
}
