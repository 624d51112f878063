using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Localisation;

/// <summary>The game's texts by key, in the current language.</summary>
public static partial class Texts
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>Raised by every switch, also one to the language that is already current.</summary>
    public static event Action? LanguageChanged
    {
        add => Current.Value.Changed += value;
        remove => Current.Value.Changed -= value;
    }

    /// <summary>The ISO codes of the languages, in the order of a text table's columns.</summary>
    public static IReadOnlyList<string> Languages => Codes;

    public static string Language => Codes[Current.Value.Column];

    /// <summary>The user's own language, if the game has it.</summary>
    public static string? DeviceLanguage => Array.Find(Codes, code => code == App.Platform.Language);

    private static string[] Codes { get; } = ["en", "es", "fr", "de", "tr", "ru"];

    public static void SetLanguage(string isoCode)
    {
        var column = Array.IndexOf(Codes, isoCode);
        if (column < 0)
            Log.Warning($"There are no texts in the language '{isoCode}'.");
        else
            Current.Value.Column = column;
        Guarded.Invoke(Current.Value.Changed);
    }

    public static bool Has(string key) => Current.Value.Rows.ContainsKey(key);

    /// <summary>The key's text; empty for a key that no table holds.</summary>
    public static string Get(string key) => Current.Value.Rows.TryGetValue(key, out var row) ? row[Current.Value.Column] : "";

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Has(key) ? Get(key) : key, values);

    /// <summary>Treats a text as a key, with its numbers as placeholders if need be: "Level 3" finds "Level {0}". Else it stays.</summary>
    public static string Translate(string text)
    {
        if (Has(text))
            return Get(text);

        var numbers = new List<object?>();
        var pattern = Number().Replace(text, number =>
        {
            numbers.Add(number.Value);
            return $"{{{numbers.Count - 1}}}";
        });
        return Has(pattern) ? Format(pattern, [.. numbers]) : text;
    }

    /// <summary>Capitals by the current language's rule: in Turkish, the dot of an i stays.</summary>
    public static string ToUpper(string text) => (Language == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    internal static void Add(string key, string[] row) => Current.Value.Rows[key] = row;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();

    private sealed class State
    {
        public readonly Dictionary<string, string[]> Rows = [];
        public int Column;
        public Action? Changed;
    }
}
