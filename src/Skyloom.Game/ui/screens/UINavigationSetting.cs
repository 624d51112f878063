/*
 * Hands the navigation asset set on a graph node to the default UI handler on entry; index 0 in
 * the call is the one parameter declared in Parameters.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using com.QVX.UISystem;

namespace Vestora.UI;

/// <summary>Lets a graph node open or close windows.</summary>
public sealed class UINavigationSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<UINavigationIDAsset>("navigationID")];

    public override void EnterExecutionRange(in ContentCall call) =>
        UIManager.Instance.DefaultUIHandler!.DoNavigation(call.Required<UINavigationIDAsset>(0));
}
