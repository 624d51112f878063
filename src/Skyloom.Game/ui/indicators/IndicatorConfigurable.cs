/*
 * Groups the event handles that IndicatorBehaviourBase subscribes to, and exposes them read-only
 * over the inherited data. Behaviours with the same configuration share these handles, so removing
 * a listener must match an earlier addition, and each handler has to check whose target it was
 * given.
 */
using CorviTeam.Core;

namespace CorviTeam.IndicatorTools;

/// <summary>The events through which indicator behaviours hear of their targets.</summary>
public sealed class IndicatorConfigurable
    : UniqueConfiguration<IndicatorBehaviourBase, IndicatorConfigurable, IndicatorConfigurable.IndicatorFields>
{
    public IndicatorTargetGameEventHandle OnTargetRefreshed => data.onTargetRefreshed;

    public IndicatorTargetGameEventHandle OnTargetActivated => data.onTargetActivated;

    public IndicatorTargetGameEventHandle OnTargetDeactivated => data.onTargetDeactivated;

    public sealed class IndicatorFields : Fields<IndicatorBehaviourBase>
    {
        public IndicatorTargetGameEventHandle onTargetRefreshed = new();
        public IndicatorTargetGameEventHandle onTargetActivated = new();
        public IndicatorTargetGameEventHandle onTargetDeactivated = new();
    }
}
