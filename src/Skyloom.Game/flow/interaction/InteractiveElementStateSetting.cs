/*
 * Gives one control the chosen state, through the handler, when the setting is entered.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>Sets the state of one control.</summary>
public sealed class InteractiveElementStateSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<InteractiveElementAsset>(), ContentParameter.Enum<InteractiveElementState>()];

    /// <summary>
    /// The indexes follow Parameters: 0 is the control, 1 the state as a number, so 2 means
    /// INVISIBLE.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) =>
        InteractiveElementsHandler.Instance.SetState(call.Asset<InteractiveElementAsset>(0), (InteractiveElementState)call.Int(1));
}
