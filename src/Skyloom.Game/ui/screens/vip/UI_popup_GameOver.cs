using CorviTeam.GraphTools.Settings;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;

namespace ZAV.UI;

/// <summary>The popup that says every VIP has been served. Once it has been seen, the game flow does not show it again.</summary>
public sealed class UI_popup_GameOver : Component
{
    protected override void OnEnable() => StoredSettings.SetInt(CheckPopUpGameOverSetting.popUpGameOverShowed, 1);
}
