/*
 * Replaces the logging of its base class with an event that carries the section found.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using CorviTeam.GameItems;
using Vestora.Utils;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with the section that the blackboard holds under a key.</summary>
public sealed class GetSectionGameItemSharedSetting : GetGameItemSharedSetting
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } =
        [ContentParameter.String("Var Name"), ContentParameter.Asset<SectionGameItemGameEvent>("SectionGameItemGameEvent").Optional()];

    /// <summary>
    /// Without an event the blackboard is not read at all. With one, a value that is no
    /// SectionGameItem reaches the listeners as null.
    /// </summary>
    protected override void OnGameItemGot(in ContentCall call) =>
        call.Asset<SectionGameItemGameEvent>(1)?.Raise((sharedData.GetValue(call.String(0)) as SectionGameItem)!);
}
