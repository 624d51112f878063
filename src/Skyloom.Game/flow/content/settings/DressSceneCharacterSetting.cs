/*
 * Supplies the base class with the item written as parameter 1.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.CharacterGameItemsFlow;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Dresses a scene's character as the one given.</summary>
public sealed class DressSceneCharacterSetting : DressSceneCharacterBaseSetting
{
    /// <summary>
    /// The base class reads index 0 as a SceneActionReferenceIDAsset, narrower than the IDAsset
    /// declared here, and throws on another kind.
    /// </summary>
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<IDAsset>("Dummy ID"), ContentParameter.Asset<CharacterGameItem>("CharacterGameItem")];

    protected override CharacterGameItem GetCharacterGameItem(in ContentCall call) => call.Required<CharacterGameItem>(1);
}
