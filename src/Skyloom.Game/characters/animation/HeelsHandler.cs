using System.Linq;
using com.QVX.Units;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Vestora.Character;

namespace Vestora.StencilsPresetsSystem;

/// <summary>Stands the character flat or on heels, as her shoes ask.</summary>
public sealed class HeelsHandler : UnitPlugin, IQELCharCombinable
{
    [Serialized] private DressableEntity? _dressable;

    /// <summary>The layer that flattens the feet: heels leave it without weight.</summary>
    [Serialized] private int _heelsLayerIndex;

    protected override void OnSetData() => _dressable ??= Unit.GetPlugin<DressableEntity>();

    public void SetHeel()
    {
        if (_dressable!.CurrentPresets.Select(worn => worn.PresetGameItem).OfType<QELShoesPresetGameItem>().LastOrDefault() is { } shoes)
            Unit.GetPlugin<SkinnedRendererPlugin>()!.Anim!.SetLayerWeight(_heelsLayerIndex, shoes.hasHeels ? 0 : 1);
    }

    public void Combine() => Enabled = false;
}
