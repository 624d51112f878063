using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Audio;

public enum Bus
{
    Effects,
    Music,
    Voice,
}

/// <summary>Says what named audio events do. Loading a bank synthesises its sounds.</summary>
public sealed class SoundBank : Asset
{
    /// <summary>The bus that the bank's sounds play on.</summary>
    public Bus Bus;

    public Dictionary<string, Cue> Events = [];

    /// <summary>What one event does.</summary>
    public sealed class Cue
    {
        /// <summary>One of these is played, by chance.</summary>
        [Shorthand] public List<Sound> Play = [];

        public List<Bus> Mute = [];

        public List<Bus> Unmute = [];
    }
}
