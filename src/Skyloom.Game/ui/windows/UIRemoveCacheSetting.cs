/*
 * Drops one window from the UI manager's cache when a graph enters this setting's range, with the
 * window's ID as its required parameter.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;

namespace com.QVX.UISystem;

/// <summary>Destroys a window's cached instance.</summary>
public sealed class UIRemoveCacheSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<UIWindowIDAsset>("windowID")];

    public override void EnterExecutionRange(in ContentCall call) => UIManager.Instance.RemoveCached(call.Required<UIWindowIDAsset>(0));
}
