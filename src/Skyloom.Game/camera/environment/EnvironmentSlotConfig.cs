/*
 * Exposes the asset held in a slot's slotType field as a read-only property, which is null while
 * no asset is set.
 */
using com.QVX.Common;
using CorviTeam.Core;
using Skyloom.Engine.Content;

namespace Vestora.EnvironmentSystem;

/// <summary>The kind of a slot.</summary>
public sealed class EnvironmentSlotConfig : UniqueConfiguration<EnvironmentSlot, EnvironmentSlotConfig, EnvironmentSlotConfig.SlotFields>
{
    public IDAsset? SlotType => data.slotType;

    public sealed class SlotFields : Fields<EnvironmentSlot>
    {
        [Shorthand] public IDAsset? slotType;
    }
}
