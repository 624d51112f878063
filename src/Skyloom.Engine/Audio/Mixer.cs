using System;
using System.Collections.Generic;
using System.Threading;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Audio;

/// <summary>Adds the playing sounds up into one channel. The sound device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;
    private const float MuteStep = 1 / (0.02f * SampleRate);
    private const float FadeStep = 1 / (0.4f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly bool[] _muted = new bool[Enum.GetValues<Bus>().Length];
    private readonly float[] _busGains = new float[Enum.GetValues<Bus>().Length];

    public bool IsMuted(Bus bus) => _muted[(int)bus];

    public void SetMuted(Bus bus, bool muted) => _muted[(int)bus] = muted;

    /// <summary>Whether a sound of that event is playing and not on its way out, muted or not.</summary>
    public bool IsPlaying(string eventName)
    {
        lock (_lock)
            return _voices.Exists(voice => voice.EventName == eventName && !voice.IsFading && !voice.IsOver);
    }

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(buffer, _busGains[(int)voice.Bus], IsMuted(voice.Bus) ? 0 : 1);
            _voices.RemoveAll(static voice => voice.IsOver);
            for (var bus = 0; bus < _busGains.Length; bus++)
                _busGains[bus] = Maths.MoveTowards(_busGains[bus], _muted[bus] ? 0 : 1, MuteStep * buffer.Length);
        }

        // Quiet passages pass almost unchanged, and a pile of effects is rounded off instead of clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample) * 0.98f;
    }

    /// <summary>A loop takes over from the other loops on its bus, and goes on undisturbed if it is already playing.</summary>
    internal void Play(string eventName, Sound sound, Bus bus)
    {
        var voice = new Voice(eventName, sound.Samples, sound.Loop, bus);
        lock (_lock)
        {
            if (sound.Loop && _voices.Exists(other => other.EventName == eventName && !other.IsFading))
                return;

            foreach (var other in _voices)
                other.IsFading |= sound.Loop && other.Loops && other.Bus == bus;

            // Without a sound device nothing ever ends, so the oldest must make room.
            if (_voices.Count >= MostVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static other => !other.Loops || other.IsFading)));
            _voices.Add(voice);
        }
    }

    internal void Stop(string eventName)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsFading |= voice.EventName == eventName;
        }
    }

    private sealed class Voice(string eventName, short[] samples, bool loops, Bus bus)
    {
        private int _position;
        private float _fade = 1;

        public string EventName => eventName;

        public bool Loops => loops;

        public Bus Bus => bus;

        public bool IsFading { get; set; }

        public bool IsOver => _position >= samples.Length || _fade <= 0;

        public void AddTo(Span<float> buffer, float busGain, float busTarget)
        {
            for (var i = 0; i < buffer.Length && !IsOver; i++)
            {
                busGain = Maths.MoveTowards(busGain, busTarget, MuteStep);
                buffer[i] += samples[_position] * (_fade * busGain / Sound.FullScale);
                _position = loops ? (_position + 1) % samples.Length : _position + 1;
                if (IsFading)
                    _fade -= FadeStep;
            }
        }
    }
}
