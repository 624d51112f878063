using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Audio;

/// <summary>A tune or an effect, synthesised from its notes when it is first needed.</summary>
public sealed class Sound : Asset, IPreparable, IContentChecked
{
    private const float EchoSeconds = 0.11f;
    private const int Echoes = 3;

    /// <summary>Steps per second.</summary>
    public float Pace = 12;

    /// <summary>The loudest sample, from 0 to 1.</summary>
    public float Volume = 0.4f;

    /// <summary>In a loop, a short line repeats for as long as the longest.</summary>
    public bool Loop;

    /// <summary>How loud the first of a few soft echoes is.</summary>
    public float Echo;

    public List<Line> Lines = [];

    /// <summary>What a sample of <see cref="FullScale"/> stands for: 1, the loudest that the mixer takes.</summary>
    public const float FullScale = short.MaxValue;

    private Task<short[]>? _samples;

    /// <summary>Sixteen bits a sample: half the memory of floats, for a difference that nobody can hear.</summary>
    public short[] Samples => Synthesis.Result;

    private Task<short[]> Synthesis => _samples ??= Task.Run(Synthesise);

    public Task Prepare() => Synthesis;

    void IPreparable.Unused() => _samples = null;

    public void Check(ContentCheck check)
    {
        var lengths = Lines.Select(line => new Score(line.Notes).Steps).ToList();
        if (lengths.Count == 0 || lengths.Contains(0))
            check.Fault("a sound needs lines, and each of them notes");
        else if (Loop && lengths.Exists(steps => lengths.Max() % steps != 0))
            check.Fault($"the lines of a loop must fit into the longest, but they have {string.Join(", ", lengths)} steps");
    }

    private static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate);

    // What rings on past the end of a loop is added to its start, so the seam cannot click. The samples go in piece by piece between
    // the wraps, in the same order as one at a time.
    private static void Add(float[] mix, int start, float[] samples, float gain)
    {
        for (int done = 0, at = start % mix.Length; done < samples.Length; done += mix.Length - at, at = 0)
        {
            var into = mix.AsSpan(at, Math.Min(mix.Length - at, samples.Length - done));
            var from = samples.AsSpan(done, into.Length);
            for (var i = 0; i < into.Length; i++)
                into[i] += from[i] * gain;
        }
    }

    private short[] Synthesise()
    {
        var scores = Lines.ConvertAll(line => new Score(line.Notes));
        var steps = scores.Max(score => score.Steps);
        var tail = Loop ? 0 : Lines.Max(line => line.Instrument.Release) + (Echo > 0 ? Echoes * EchoSeconds : 0);
        var dry = new float[SamplesIn((steps / Pace) + tail) + 1];
        for (var i = 0; i < Lines.Count; i++)
            AddLine(dry, Lines[i], scores[i], repeats: Loop ? steps / scores[i].Steps : 1, PlayNotes(Lines[i], scores[i]));

        var mix = (float[])dry.Clone();
        for (var echo = 1; echo <= Echoes && Echo > 0; echo++)
            Add(mix, SamplesIn(echo * EchoSeconds), dry, MathF.Pow(Echo, echo));

        var gain = Volume / MathF.Max(mix.Max(MathF.Abs), 1e-6f) * FullScale;
        return Array.ConvertAll(mix, sample => (short)Math.Clamp(MathF.Round(sample * gain), -FullScale, FullScale));
    }

    private void AddLine(float[] mix, Line line, Score score, int repeats, Dictionary<(float Frequency, int Length), float[]> played)
    {
        foreach (var (step, length, frequencies) in score.Chords)
        {
            foreach (var frequency in frequencies)
            {
                var note = played[(frequency, length)];
                for (var repeat = 0; repeat < repeats; repeat++)
                    Add(mix, SamplesIn((step + (repeat * score.Steps)) / Pace), note, line.Level);
            }
        }
    }

    // A few threads play most of what many would, and hold fewer notes' workings at once while the game starts.
    private static readonly ParallelOptions Playing = new() { MaxDegreeOfParallelism = 4 };

    // A line's notes, each of them played once. A note does not depend on any other, so a long tune's many notes are played on
    // several threads; they are mixed in afterwards, in their order, so the sound comes out the same to the last bit. One line is
    // played at a time, so that no more notes are held at once than a line has.
    private Dictionary<(float Frequency, int Length), float[]> PlayNotes(Line line, Score score)
    {
        var wanted = score.Chords.SelectMany(chord => chord.Frequencies.Select(frequency => (frequency, chord.Length))).Distinct().ToList();
        var played = new float[wanted.Count][];
        Parallel.For(0, wanted.Count, Playing, i => played[i] = line.Instrument.Play(wanted[i].frequency, wanted[i].Length / Pace));

        var byNote = new Dictionary<(float Frequency, int Length), float[]>(wanted.Count);
        for (var i = 0; i < wanted.Count; i++)
            byNote[wanted[i]] = played[i];
        return byNote;
    }

    /// <summary>What one instrument plays, written as a <see cref="Score"/>.</summary>
    public sealed record Line(Instrument Instrument, string Notes, float Level = 1);
}
