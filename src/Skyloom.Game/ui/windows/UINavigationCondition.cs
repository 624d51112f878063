using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;

namespace com.QVX.UISystem;

/// <summary>Holds when its navigation is the one pending, and takes it. Without a parameter it holds while none is.</summary>
public sealed class UINavigationCondition : ConditionsAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<UINavigationIDAsset>("navigationID").Optional()];

    public override bool OnCheckCondition(in ContentCall call)
    {
        if (call.Variables.GetValue(UIManager.Navigation) as UINavigationIDAsset != call.Asset<UINavigationIDAsset>(0))
            return false;

        call.Variables.ResetValue(UIManager.Navigation);
        return true;
    }
}
