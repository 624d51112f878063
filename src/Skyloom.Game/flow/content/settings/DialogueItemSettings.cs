/*
 * Raises the dialogue event once for each text key that is not empty, in parameter order, with the
 * same data asset and configuration each time.
 */
using System.Collections.Generic;
using com.qvx.statemachinegraph;
using CorviTeam.DialogueSystem;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Queues up to three lines of one speaker in the dialogue box.</summary>
public sealed class DialogueItemSettings : StateSettingAsset
{
    /// <summary>
    /// Position of the first text key in Parameters; it must move if a parameter is inserted before
    /// the keys.
    /// </summary>
    private const int FirstKey = 3;

    public override IReadOnlyList<IContentParameter> Parameters { get; } =
    [
        ContentParameter.Asset<DialogueSystemItemGameEvent>("GameEvent"),
        ContentParameter.Asset<DialogueDataAsset>("DialogueDataAsset"),
        ContentParameter.Asset<InterventionConfig>("InterventionConfig"),
        ContentParameter.String("TextKey").Optional(),
        ContentParameter.String("TextKey").Optional(),
        ContentParameter.String("TextKey").Optional(),
    ];

    public override void EnterExecutionRange(in ContentCall call)
    {
        // Bounded by the parameter list, so a text key appended there is picked up without a
        // change here.
        for (var i = FirstKey; i < Parameters.Count; i++)
        {
            // Skips rather than stops, so filling only the first and third keys still gives two
            // lines.
            if (call.String(i).Length == 0)
                continue;

            call.Required<DialogueSystemItemGameEvent>(0).Raise(new DialogueItem
            {
                DataAsset = call.Asset<DialogueDataAsset>(1)!,
                Config = call.Asset<InterventionConfig>(2)!,
                TextKey = call.String(i),
            });
        }
    }
}
