using System.Collections.Generic;

namespace CorviTeam.PresetsSystem;

/// <summary>Something that says which presets to wear.</summary>
public interface IPresetsProvider
{
    List<string> Presets { get; }
}
