/*
 * Raises the dialogue event in parameter 0 with a text key, dialogue data and an intervention
 * config.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.DialogueSystem;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Shows one line in the dialogue box.</summary>
public sealed class OnDialogueConfigRequestEvtSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<OnDialogueConfigRequestGameEvent>(),
        ContentParameter.String("TextKey"),
        ContentParameter.Asset<DialogueDataAsset>(),
        ContentParameter.Asset<InterventionConfig>(),
    ];

    /// <summary>
    /// The event takes the data before the text key, the reverse of the parameter order. Only the
    /// event is required; missing data or config goes out as null.
    /// </summary>
    public override void EnterExecutionRange(in ContentCall call) => call.Required<OnDialogueConfigRequestGameEvent>(0)
        .Raise(call.Asset<DialogueDataAsset>(2)!, call.String(1), call.Asset<InterventionConfig>(3)!);
}
