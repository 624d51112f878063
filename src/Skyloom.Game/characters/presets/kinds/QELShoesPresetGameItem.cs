namespace Vestora.StencilsPresetsSystem;

/// <summary>A pair of shoes, flat or heeled.</summary>
public sealed class QELShoesPresetGameItem : QELPresetGameItem
{
    public bool hasHeels;
}
