/*
 * Walks the group in list order when entered, so the last entry wins if a control is listed twice.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>Sets the states of a group of controls.</summary>
public sealed class InteractiveGroupStateSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.Asset<InteractiveGroupAsset>()];

    public override void EnterExecutionRange(in ContentCall call)
    {
        // A missing group counts as an empty one.
        foreach (var element in call.Asset<InteractiveGroupAsset>(0)?.Elements ?? [])
            element.SetState();
    }
}
