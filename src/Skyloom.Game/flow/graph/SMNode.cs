/*
 * Runs a state's settings and picks the way out of it. Enter clears the player's flags, then
 * enters the enabled settings and the live conditions, and Exit goes through them in the same
 * order. At each step the two FixedUpdate hooks run the settings before and after the player asks
 * GetNextNode, which takes the first condition that holds or else falls back on the timed exit. A
 * player that is not an IContentPlayer gets the timed exit only.
 */
using System;
using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph;

/// <summary>A state: its settings act while a player is in it, and its first condition that holds leads out of it.</summary>
public class SMNode : SMTimeNode, IContentChecked
{
    [Serialized] protected List<SettingData> settings = [];
    [Serialized] protected List<ConditionData> conditions = [];

    public enum FixedUpdateExecute
    {
        BeforeConditions,
        AfterConditions,
    }

    public IReadOnlyList<SettingData> Settings => settings;

    /// <summary>
    /// Returning false in a subclass switches the conditions off without emptying the list, for
    /// entry, check and exit alike.
    /// </summary>
    public virtual bool HasConditions => true;

    public virtual bool HasSettings => true;

    public void Check(ContentCheck check)
    {
        // An entry's list index is also its slot in the player's flag arrays, so a longer list
        // would run past their end. 32 settings with 32 conditions pass; 33 of either are
        // reported.
        if (Math.Max(settings.Count, conditions.Count) > IContentPlayer.Capacity)
            check.Fault($"a node can carry {IContentPlayer.Capacity} settings and as many conditions, and no more");
    }

    public override SMNodeBase? GetNextNode(ISMPlayer player)
    {
        var time = player.Elapsed;
        // Conditions come before the timed exit: with _maxTime 2, at 3 seconds (nTime 1.5), a
        // condition that holds still wins.
        var chosen = player is IContentPlayer ? CheckConditions(player, time, time / _maxTime) : NoCondition;
        // GetNode lets an SMConditionsNode put its output in its own place, so the player never
        // stands in the group; a null output keeps the player here.
        return chosen == NoCondition ? base.GetNextNode(player) : conditions[chosen].to!.GetNode();
    }

    public override int CheckConditions(ISMPlayer player, float time, float nTime)
    {
        for (var i = 0; HasConditions && i < conditions.Count; i++)
        {
            var entry = conditions[i];
            if (!entry.IsLive)
                continue;

            // A group must hold as a whole and is timed by this entry's range; with any other
            // target, the entry's own check decides.
            var holds = entry.to is SMConditionsNode all
                ? all.CheckConditions(this, player, entry.TimeRangeData, time, nTime)
                : entry.Check(entry.CallAt(i, this, player, time, nTime));
            if (holds)
                return i;
        }

        return NoCondition;
    }

    public override void FixedUpdateBeforeConditions(ISMPlayer player, float time)
    {
        // The base call reaches the overload with nTime, so a subclass's work there runs before
        // the settings.
        base.FixedUpdateBeforeConditions(player, time);
        UpdateSettings(player, time, FixedUpdateExecute.BeforeConditions);
    }

    public override void FixedUpdateAfterConditions(ISMPlayer player, float time)
    {
        base.FixedUpdateAfterConditions(player, time);
        UpdateSettings(player, time, FixedUpdateExecute.AfterConditions);
    }

    public override void Enter(ISMPlayer player)
    {
        if (player is not IContentPlayer flags)
            return;

        var time = player.Elapsed;
        var nTime = time / _maxTime;
        // Has to come before the loops, or it would wipe flags set while the entries are being
        // entered.
        flags.ClearFlags(settings.Count, conditions.Count);
        for (var i = 0; HasSettings && i < settings.Count; i++)
        {
            if (settings[i].enabled)
                settings[i].Enter(settings[i].CallAt(i, this, player, time, nTime));
        }

        for (var i = 0; HasConditions && i < conditions.Count; i++)
        {
            var entry = conditions[i];
            if (entry is { IsLive: true, to: SMConditionsNode all })
                all.Enter(player, entry.TimeRangeData, _maxTime);
            else if (entry.IsLive)
                entry.Enter(entry.CallAt(i, this, player, time, nTime));
        }
    }

    public override void Exit(ISMPlayer? player, float time)
    {
        // A null player fails this test too, so nothing is exited for it.
        if (player is not IContentPlayer flags)
            return;

        var nTime = time / _maxTime;
        for (var i = 0; HasSettings && i < settings.Count; i++)
        {
            if (settings[i].enabled)
                settings[i].Exit(settings[i].CallAt(i, this, player, time, nTime));
        }

        for (var i = 0; HasConditions && i < conditions.Count; i++)
        {
            var entry = conditions[i];
            if (entry is { IsLive: true, to: SMConditionsNode all })
                all.Exit(player, entry.TimeRangeData, time, nTime);
            else if (entry.IsLive)
                entry.Exit(entry.CallAt(i, this, player, time, nTime));
        }

        flags.ClearFlags(settings.Count, conditions.Count);
    }

    private void UpdateSettings(ISMPlayer player, float time, FixedUpdateExecute order)
    {
        if (!HasSettings || player is not IContentPlayer)
            return;

        for (var i = 0; i < settings.Count; i++)
        {
            // Uses the step's own time, not player.Elapsed, so that each catch-up sub-step sees
            // its own moment.
            if (settings[i].enabled)
                settings[i].Update(settings[i].CallAt(i, this, player, time, time / _maxTime), order);
        }
    }
}
