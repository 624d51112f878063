/*
 * Checks the content for wiring mistakes around the end of a visit and reports each as a fault.
 * Check first gathers every call wired to a button or a MultiEvent, then tests the plugins that
 * finish on dispatch and the reward windows against that list. The scenes of those plugins count
 * as sections, and CheckSectionEntries uses them to test the state machine nodes that load one.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;
using CorviTeam.GraphTools.Settings;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Dressing;

namespace ClientSystem;

/// <summary>Finds wiring under which a visit would pay twice, leave its goals ticked, or stop later outfits from being saved.</summary>
public sealed class VisitRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var calls = check.All<Button>().Select(button => button.OnClick).Concat(check.All<MultiEvent>().Select(signal => signal.Uevent))
            .SelectMany(list => list.Wired).ToList();
        // Compares the target instance and the method's name, so the same method wired on another
        // component does not count.
        bool IsCalled(Component target, string operation) => calls.Exists(call => call.Target == target && call.Member.Name == operation);

        var paying = check.All<ClientPlugin>().Where(plugin => plugin.FinishesOnDispatch).ToList();
        foreach (var plugin in paying)
        {
            // A plugin without a scene is a fault too, and two in one scene are both reported.
            if (check.SceneOf(plugin) is not { } scene || paying.Exists(other => other != plugin && check.SceneOf(other) == scene))
                check.Fault(plugin, "only one client plugin may finish on dispatch: that of a section's character");
            // NextSection can end the visit by itself, through _onLastSectionDone.
            if (IsCalled(plugin, nameof(ClientPlugin.NextSection)))
                check.Fault(plugin, "a visit ends by dispatch or by its last section, never by both");
        }

        // The exact type is compared, so windows of derived classes are exempt.
        foreach (var window in check.All<ObjectiveRewardUIWindow>().Where(window => window.GetType() == typeof(ObjectiveRewardUIWindow)))
        {
            if (!IsCalled(window, nameof(ObjectiveRewardUIWindow.ResetObjectiveInfo)))
                check.Fault(window, "closing the reward window must call ResetObjectiveInfo");
        }

        CheckSectionEntries(check, [.. paying.Select(check.SceneOf)]);
    }

    private static void CheckSectionEntries(ContentCheck check, HashSet<string?> sections)
    {
        foreach (var node in check.All<SMNode>())
        {
            if (node.Settings.Any(line => line.setting is LoadSceneSetting && sections.Contains(line.values[0].StringValue))
                && !node.Settings.Any(ClearsTapHome))
                check.Fault(node, $"{node.name} enters a section, so it must set {ControllerSectionCanvas.TapHomeKey} to 0");
        }
    }

    /// <summary>
    /// Matches only a line with exactly two values, the key and then 0; the key with 1 does not
    /// pass.
    /// </summary>
    private static bool ClearsTapHome(SettingData line) =>
        line is { setting: SetValueGlobalSaveData, values: [{ StringValue: ControllerSectionCanvas.TapHomeKey }, { IntValue: 0 }] };
}
