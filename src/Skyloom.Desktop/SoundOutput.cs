/*
 * Hands the mixer's samples to SDL, which pulls them when it needs them. The constructor opens a
 * stream and resumes it, and from then on SDL calls Feed on another thread. The mixer reaches that
 * static callback through a GCHandle, passed as the user data.
 */
using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Core;
using static SDL.SDL3;

namespace Skyloom.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without a device, the game is silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 2048 bytes are sent, so a request for 3000 bytes gets 4096, and one for
        // 0 gets none.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
