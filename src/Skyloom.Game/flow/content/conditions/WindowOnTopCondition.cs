using System.Collections.Generic;
using com.QVX.UISystem;
using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>
/// Holds while the window is the top one of the game's windows and takes input: nothing has popped up over it, and nothing is
/// on its way in or out.
/// </summary>
public sealed class WindowOnTopCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<UIWindowIDAsset>()];

    public override bool OnCheckCondition(in ContentCall call) =>
        UIManager.Exists && UIManager.Instance.DefaultUIHandler?.GetCurrentInstance() is { InputActive: true } top
        && top.WindowID == call.Required<UIWindowIDAsset>(0);
}
