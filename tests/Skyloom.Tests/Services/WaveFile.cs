using System;
using System.IO;
using System.Text;
using Skyloom.Engine.Audio;

namespace Skyloom.Tests.Services;

/// <summary>
/// The mixer's output as a mono WAV file of 32-bit floats, which keeps every sample exactly as mixed, so that a listener and a
/// test hear the same thing.
/// </summary>
internal static class WaveFile
{
    private const int FloatFormat = 3;
    private const int HeaderBytes = 44;

    /// <summary>Where the renders are kept after the tests, to be listened to.</summary>
    public static string Folder { get; } = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "sound")).FullName;

    public static string Write(string name, ReadOnlySpan<float> samples)
    {
        var path = Path.Combine(Folder, $"{name}.wav");
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        file.Write(HeaderBytes - 8 + bytes);
        file.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        file.Write(16);
        file.Write((short)FloatFormat);
        file.Write((short)1);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(8 * sizeof(float)));
        file.Write(Encoding.ASCII.GetBytes("data"));
        file.Write(bytes);
        foreach (var sample in samples)
            file.Write(sample);
        return path;
    }

    public static float[] Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        file.BaseStream.Position = 20;
        if (file.ReadInt16() != FloatFormat || file.ReadInt16() != 1 || file.ReadInt32() != Mixer.SampleRate)
            throw new InvalidDataException($"{path} is not mono float audio at {Mixer.SampleRate} Hz");

        file.BaseStream.Position = HeaderBytes - 4;
        var samples = new float[file.ReadInt32() / sizeof(float)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = file.ReadSingle();
        return samples;
    }
}
