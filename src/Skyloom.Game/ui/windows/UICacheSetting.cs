using System.Collections.Generic;
using com.qvx.statemachinegraph;

namespace com.QVX.UISystem;

/// <summary>Makes a window ahead of time, so that it opens at once later.</summary>
public sealed class UICacheSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<UIWindowIDAsset>("windowID")];

    public override void EnterExecutionRange(in ContentCall call) =>
        UIManager.Instance.CacheUI(call.Required<UIWindowIDAsset>(0), (UIHandler)call.Player, call.Player);
}
