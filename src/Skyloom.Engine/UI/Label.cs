using System;
using System.Globalization;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Localisation;

namespace Skyloom.Engine.UI;

/// <summary>Shows a text, plain or with markup, wrapped and shrunk to fit its box.</summary>
public sealed class Label : Visual
{
    private const float SmallestShare = 0.6f;
    private const float Slack = 0.05f;
    private const int PositionsPerPixel = 3;

    // From the top of a line to its baseline; it puts capitals in the middle of the line.
    private const float Ascent = 0.96f;

    [Shorthand, TextKey] private string _key = "";
    [Serialized] private string _text = "";

    private readonly TextBlock _block = new();
    private (string Key, string Text, string Language, Font? Font) _read;
    private (Vector2 Room, float Size) _fittedTo;
    private (float Width, float Size) _measuredAt;
    private Vector2 _measured;
    private float _fittedSize;
    private bool _overflows;
    private string _shown = "";

    public Label() => Colour = Colour.FromRgb(0x6d3a78);

    /// <summary>Treats whatever text it is given as a key, and shows the text itself if there is no such key.</summary>
    [Serialized] public bool Translate { get; set; }

    [Serialized] public Font? Font { get; set; }
    [Serialized] public float Size { get; set; } = 24;

    /// <summary>How far the text may shrink; three fifths of its size unless set.</summary>
    [Serialized] public float MinSize { get; set; }

    [Serialized] public Anchor Align { get; set; }
    [Serialized] public bool Wrap { get; set; } = true;
    [Serialized] public Colour Outline { get; set; }
    [Serialized] public float OutlineWidth { get; set; } = 3;

    /// <summary>The key of the text to show, in whichever language is current. Setting a text clears it.</summary>
    public string Key
    {
        get => _key;
        set => (_key, _text) = (value, "");
    }

    public string Text
    {
        get => _key.Length > 0 ? Texts.Get(_key) : _text;
        set => (_key, _text) = ("", value ?? "");
    }

    /// <summary>The text as the player reads it, after translation.</summary>
    public string ShownText
    {
        get
        {
            ReadText();
            return _shown;
        }
    }

    /// <summary>The text does not fit the box even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Fit(Box.Size);
            return _overflows;
        }
    }

    public bool HasMissingGlyphs => !Font.CanShow(ShownText);

    /// <summary>The part of the box on the screen that the lines take, as they are drawn: what must stay in sight.</summary>
    public Rect ScreenTextRect
    {
        get
        {
            var screen = Box.ScreenRect;
            if (Box.Size.X <= 0 || Box.Size.Y <= 0)
                return screen;

            Fit(Box.Size);
            var text = Vector2.Min(_block.Size * _fittedSize, Box.Size) * (screen.Size / Box.Size);
            var align = Align.Point();
            var min = screen.Min + ((screen.Size - text) * align);
            return new Rect(min.X, min.Y, text.X, text.Y);
        }
    }

    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The room that the text needs at its full size, wrapped at a width.</summary>
    internal Vector2 Measure(float width)
    {
        ReadText();
        if (_measuredAt != (width, Size))
        {
            (_measuredAt, _fittedTo) = ((width, Size), default);
            _measured = WrapAt(width, Size);
        }

        return _measured;
    }

    internal override void Draw(Painter painter, Rect rect)
    {
        Fit(rect.Size);
        if (Outline.A > 0)
            DrawLetters(painter, rect, OutlineWidth * _fittedSize / Size, Outline with { A = Outline.A * Colour.A });
        DrawLetters(painter, rect, 0, null);
    }

    private void ReadText()
    {
        var wanted = (_key, _text, Texts.Language, Font);
        if (wanted == _read)
            return;

        (_read, _fittedTo, _measuredAt) = (wanted, default, default);
        _shown = _key.Length > 0 ? Texts.Translate(_key) : Translate ? Texts.Translate(_text) : _text;
        _block.Read(_shown, Font ?? Font.Default);
    }

    private Vector2 WrapAt(float width, float size)
    {
        _block.Wrap(Wrap ? (width + Slack) / size : float.MaxValue);
        return _block.Size * size;
    }

    private void Fit(Vector2 room)
    {
        ReadText();
        if (_fittedTo == (room, Size))
            return;

        _fittedTo = (room, Size);
        var smallest = MinSize > 0 ? MinSize : Size * SmallestShare;
        for (_fittedSize = Size; ; _fittedSize = MathF.Max(_fittedSize - 1, smallest))
        {
            // The leading above the first line and below the last holds no ink.
            var needed = WrapAt(room.X, _fittedSize);
            _overflows = needed.X > room.X + Slack || needed.Y - (TextBlock.LineHeight - 1) * _fittedSize > room.Y + Slack;
            if (!_overflows || _fittedSize <= smallest)
                return;
        }
    }

    private void DrawLetters(Painter painter, Rect rect, float outline, Colour? outlineColour)
    {
        var (scale, align) = (painter.Scale, Align.Point());
        var pixels = _fittedSize * scale;
        var stroke = outline * scale + (Font?.Weight ?? 0) * pixels / 2;
        var baseline = rect.Max.Y - (rect.Height - _block.Size.Y * _fittedSize) * (1 - align.Y) - Ascent * _fittedSize;
        foreach (var line in _block.Lines)
        {
            var start = painter.Snap(new Vector2(rect.X + (rect.Width - line.Width * _fittedSize) * align.X, baseline));
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var (_, glyph, marked) = _block.Letters[i];
                var (whole, fraction) = Math.DivRem((int)MathF.Round(pen * PositionsPerPixel), PositionsPerPixel);
                pen += glyph.Advance * pixels;
                if (glyph.Ink.Width <= 0)
                    continue;

                var shape = new GlyphShape(glyph, pixels, stroke, (float)fraction / PositionsPerPixel);
                var min = start + new Vector2(whole + shape.Left, -shape.Top - shape.Height) / scale;
                var colour = outlineColour ?? (marked is { } own ? own with { A = own.A * Colour.A } : Colour);
                painter.Draw(painter.Atlas.Get(shape), new Rect(min.X, min.Y, shape.Width / scale, shape.Height / scale), colour);
            }

            baseline -= TextBlock.LineHeight * _fittedSize;
        }
    }
}
