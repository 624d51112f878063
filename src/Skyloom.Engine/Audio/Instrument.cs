using System;
using System.Numerics;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Audio;

/// <summary>A timbre: sine partials and a little noise under one envelope.</summary>
public sealed class Instrument : Asset
{
    /// <summary>Each is (frequency as a multiple of the note's, loudness, seconds in which it fades to a third).</summary>
    public Vector3[] Partials = [new(1, 1, 1)];

    public float Attack = 0.005f;

    /// <summary>Seconds that a note rings on after its length.</summary>
    public float Release = 0.08f;

    /// <summary>How many semitones away from its note the pitch starts, before it glides there.</summary>
    public float Glide;

    public float GlideTime = 0.05f;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato;

    /// <summary>The loudness of noise, which is as bright as the note is high.</summary>
    public float Noise;

    public float NoiseFade = 0.05f;

    internal float[] Play(float frequency, float seconds)
    {
        const float VibratoRate = 5.5f;
        const float Step = 1f / Mixer.SampleRate;
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        var turns = new double[samples.Length];

        // Without a glide or a vibrato the pitch stays where it is: a factor of exactly 1, which need not be worked out each sample.
        var bends = Glide != 0 || !(GlideTime > 0) || Vibrato != 0;
        for (var i = 1; i < samples.Length; i++)
        {
            var time = i * Step;
            var semitones = bends ? (Glide * MathF.Exp(-time / GlideTime)) + (Vibrato * MathF.Sin(time * VibratoRate * MathF.Tau)) : 0;
            turns[i] = turns[i - 1] + (frequency * (bends ? float.Exp2(semitones / 12) : 1) * Step);
        }

        foreach (var partial in Partials)
        {
            if (partial.X * frequency < Mixer.SampleRate / 2f)
                AddPartial(samples, turns, partial);
        }

        AddNoise(samples, frequency);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, i * Step / Attack) * MathF.Min(1, (samples.Length - 1 - i) * Step / Release);
        return samples;
    }

    private static float FadePerSample(float seconds) => MathF.Exp(-1 / (seconds * Mixer.SampleRate));

    private static void AddPartial(float[] samples, double[] turns, Vector3 partial)
    {
        float level = partial.Y, fade = FadePerSample(partial.Z);
        for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fade)
        {
            // The fraction of the turn, as the remainder after division by 1 would give it, exactly, but many times faster.
            var turn = turns[i] * partial.X;
            samples[i] += level * MathF.Sin((float)(turn - Math.Truncate(turn)) * MathF.Tau);
        }
    }

    private void AddNoise(float[] samples, float frequency)
    {
        var random = new Random(1);
        float level = Noise, fade = FadePerSample(NoiseFade), smooth = 0, rumble = 0;
        var brightness = MathF.Min(0.9f, frequency * MathF.Tau / Mixer.SampleRate);
        for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fade)
        {
            smooth += brightness * ((random.NextSingle() * 2) - 1 - smooth);
            rumble += brightness / 2 * (smooth - rumble);
            samples[i] += level * (smooth - rumble) / MathF.Sqrt(brightness);
        }
    }
}
