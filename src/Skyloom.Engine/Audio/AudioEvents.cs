using System;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Audio;

/// <summary>Loads sound banks by name, and carries out the events that they define.</summary>
public sealed class AudioEvents
{
    /// <summary>One sound twice within so few frames would only be the same sound, louder.</summary>
    private const int RepeatFrames = 3;

    private static readonly PerRun<AudioEvents> Instance = new(() => new AudioEvents());

    private readonly Dictionary<string, AssetLoad<SoundBank>> _banks = [];
    private readonly Dictionary<string, int> _playedInFrame = [];

    // Not the run's random numbers: whether a sound was played must not change what happens in the game.
    private readonly Random _variety = new(1);

    /// <summary>Told the name of every event that is carried out.</summary>
    internal event Action<string>? Posted;

    public static AudioEvents Current => Instance.Value;

    public Mixer Mixer { get; } = new();

    /// <summary>The callback comes on a later frame, with the bank's name and whether it loaded.</summary>
    public void LoadBank(string name, Action<string, bool> loaded)
    {
        if (!_banks.TryGetValue(name, out var load))
            _banks[name] = load = Catalogue.Current.Load<SoundBank>(name);
        load.WhenDone(() => World.Current.Post(() => loaded(name, load.Succeeded)));
    }

    public void UnloadBank(string name)
    {
        if (!_banks.Remove(name, out var load))
            return;

        foreach (var eventName in load.Result?.Events.Keys ?? Enumerable.Empty<string>())
            Stop(eventName);
        load.Release();
    }

    /// <summary>An event whose bank is still loading is carried out when that has loaded.</summary>
    public void Post(string name, SceneObject? emitter)
    {
        foreach (var (bankName, load) in _banks)
        {
            if (Catalogue.Current.Find<SoundBank>(bankName) is { } bank && bank.Events.TryGetValue(name, out var cue))
            {
                load.WhenDone(() => CarryOut(name, cue, load.Result));
                return;
            }
        }

        Log.Warning($"No loaded sound bank has the event '{name}'.", emitter);
    }

    public void Stop(string name) => Mixer.Stop(name);

    private void CarryOut(string name, SoundBank.Cue cue, SoundBank? bank)
    {
        if (bank is null)
            return;

        cue.Mute.ForEach(bus => Mixer.SetMuted(bus, true));
        cue.Unmute.ForEach(bus => Mixer.SetMuted(bus, false));
        if (cue.Play.Count > 0 && Clock.FrameCount >= _playedInFrame.GetValueOrDefault(name, -RepeatFrames) + RepeatFrames)
        {
            _playedInFrame[name] = Clock.FrameCount;
            Mixer.Play(name, cue.Play[_variety.Next(cue.Play.Count)], bank.Bus);
        }

        Posted?.Invoke(name);
    }
}
