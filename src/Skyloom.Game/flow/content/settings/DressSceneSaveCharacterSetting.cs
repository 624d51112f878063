using System.Linq;
using com.qvx.statemachinegraph;
using CorviTeam.PresetsSystem;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Keeps what a scene's character wears in the definition of the one being served, in memory only.</summary>
public sealed class DressSceneSaveCharacterSetting : DressSceneSelectedCharacterSetting
{
    public override void EnterExecutionRange(in ContentCall call)
    {
        var worn = SceneCharacter(call)!.GetPlugin<DressableEntity>()!.CurrentPresets.ConvertAll(preset => preset.PresetGameItem);
        var linked = worn.SelectMany(preset => preset.Linked).OfType<PresetGameItem>().Select(preset => preset.name);
        GetCharacterGameItem(call).Presets = [.. worn.Select(preset => preset.name).Except(linked)];
    }
}
