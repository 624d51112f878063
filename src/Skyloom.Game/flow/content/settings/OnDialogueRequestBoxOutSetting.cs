/*
 * Raises the closing event in parameter 0 with a number.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.DialogueSystem;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Closes the dialogue box.</summary>
public sealed class OnDialogueRequestBoxOutSetting : StateSettingAsset
{
    /// <summary>
    /// When the number is left out, its slot keeps the default ValueData, whose IntValue is what
    /// goes out.
    /// </summary>
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.Asset<OnDialogueRequestBoxOutGameEvent>(), ContentParameter.Int().Optional()];

    public override void EnterExecutionRange(in ContentCall call) => call.Required<OnDialogueRequestBoxOutGameEvent>(0).Raise(call.Int(1));
}
