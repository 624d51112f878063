using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace CorviTeam.SoundSystem;

/// <summary>A set of sound banks to keep loaded.</summary>
public sealed class SoundBanksConfig : Asset
{
    [Serialized] private string id = "";
    [Serialized] private List<string> soundbanks = [];

    public string Id => id;

    public IReadOnlyList<string> Soundbanks => soundbanks;
}
