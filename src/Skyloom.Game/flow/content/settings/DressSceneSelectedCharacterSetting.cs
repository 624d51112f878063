using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Dresses a scene's character as the one being served, or as the default when nobody is.</summary>
public class DressSceneSelectedCharacterSetting : DressSceneCharacterBaseSetting
{
    [Serialized] private RuntimeSharedData sharedData = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<IDAsset>("Dummy ID"), ContentParameter.Asset<CharacterGameItem>("Default Character Game Item").Optional()];

    protected override CharacterGameItem GetCharacterGameItem(in ContentCall call) =>
        sharedData.GetValue(SharedKeys.CurrentCharacter) as CharacterGameItem ?? call.Required<CharacterGameItem>(1);
}
