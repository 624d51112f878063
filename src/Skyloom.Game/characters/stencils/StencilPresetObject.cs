using CorviTeam.PresetsSystem;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>A preset object whose materials take a print.</summary>
public sealed class StencilPresetObject : PresetObject;
