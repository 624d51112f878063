using System.Collections.Generic;

namespace CorviTeam.PresetsSystem;

/// <summary>Something that says which traits and which skin a body has.</summary>
public interface IFeaturesProvider
{
    List<string> Features { get; }
    ColorGameItem? SkinColor { get; set; }
}
