using Skyloom.Engine.Content;
using Vestora.StencilsPresetsSystem;
using ZAV.Common;

namespace ZAV.PresetSystem;

/// <summary>A preset that sets some of its wearer's own colours.</summary>
public abstract class QELColorGroupPresetGameItem : QELPresetGameItem
{
    [Serialized] private CustomColorDataList _customColorslist = new();

    public CustomColorDataList customColorslist => _customColorslist;
}
