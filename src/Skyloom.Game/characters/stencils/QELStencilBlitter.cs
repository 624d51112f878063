using CorviTeam.StencilsPresetsSystem;
using ZAV.Common;

namespace Vestora.StencilsPresetsSystem;

/// <summary>A blitter that keeps its colour textures in the player's folder.</summary>
public class QELStencilBlitter : StencilBlitter
{
    protected override string GetCachePath => GameConfigAsset.GetStoredDataFolder();
}
