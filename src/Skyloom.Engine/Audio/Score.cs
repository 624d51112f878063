/*
 * Parses the text once, in the constructor, into chords with a start step, a length in steps and
 * frequencies in hertz. Each word takes one step, rests and holds included. A malformed note
 * throws.
 */
using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;

namespace Skyloom.Engine.Audio;

/// <summary>
/// Notes written one word to a step: "C5" or "F#4" starts a note, "C4+E4" a chord, "-" holds it, "." rests and "|" is only a bar line.
/// </summary>
internal sealed partial class Score
{
    private readonly List<(int Step, int Length, float[] Frequencies)> _chords = [];

    public Score(string text)
    {
        foreach (var word in text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            // A hold lengthens only a chord that reaches this step: "C5 - . -" gives length 2, and
            // the last "-" passes as a rest.
            if (word == "-" && _chords is [.., var last] && last.Step + last.Length == Steps)
                _chords[^1] = last with { Length = last.Length + 1 };
            else if (word is not ("-" or "."))
                _chords.Add((Steps, 1, Array.ConvertAll(word.Split('+'), FrequencyOf)));
            Steps++;
        }
    }

    public int Steps { get; }

    public IReadOnlyList<(int Step, int Length, float[] Frequencies)> Chords => _chords;

    [GeneratedRegex("^(?<letter>[A-G])(?<sign>[#b]?)(?<octave>[0-9])$")]
    private static partial Regex NotePattern();

    private static float FrequencyOf(string note)
    {
        if (NotePattern().Match(note) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{note}' is not a note such as C5 or F#4");

        // A letter's place in the string is its semitone above C: F#4 gives 5 + 1 - 9 = -3, about
        // 370 Hz.
        var semitone = "C D EF G A B".IndexOf(parts["letter"].Value[0]) + parts["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var fromConcertA = semitone - 9 + (12 * (parts["octave"].Value[0] - '4'));
        return 440 * float.Exp2(fromConcertA / 12f);
    }
}
