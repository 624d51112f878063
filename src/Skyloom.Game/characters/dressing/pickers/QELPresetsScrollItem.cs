using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Vestora.StencilsPresetsSystem;
using ZAV.PresetSystem;

namespace Vestora.Dressing;

/// <summary>The button of one preset.</summary>
public sealed class QELPresetsScrollItem : PricedPickerButton<QELPresetGameItem, QELPresetsScrollItem, QELPresetsScroll>
{
    [Serialized] private Vector3 initialScale = Vector3.One;
    [Serialized] private Vector3 flipScale = new(-1, 1, 1);

    public override void Init(QELPresetGameItem item, QELPresetsScroll mgr)
    {
        base.Init(item, mgr);
        _UIImage?.Transform.LocalScale = item.Flip ? flipScale : initialScale;

        // All colours of a hair style share one grey picture.
        _UIImage?.Colour = item is QELHairPresetGameItem ? item.baseColor.ColorValue : Colour.White;
    }
}
