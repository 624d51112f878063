using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using com.QVX.UISystem;
using Skyloom.Engine.Storage;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Opens the end popup if it has never been shown, and raises an event in its place if it has.</summary>
public sealed class CheckPopUpGameOverSetting : StateSettingAsset
{
    public const string popUpGameOverShowed = "POP_UP_GAME_OVER_ALREADY_SHOWED";

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<GameEvent>().Optional(), ContentParameter.Asset<UINavigationIDAsset>()];

    public override void EnterExecutionRange(in ContentCall call)
    {
        if (StoredSettings.GetInt(popUpGameOverShowed) == 0)
            UIManager.Instance.DefaultUIHandler!.DoNavigation(call.Asset<UINavigationIDAsset>(1));
        else
            call.Asset<GameEvent>(0)?.Raise();
    }
}
