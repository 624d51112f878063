using System.Collections.Generic;
using ClientSystem;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds once every VIP has finished a visit: the town has nobody new left to meet.</summary>
public sealed class VipsServedCondition : ConditionsAsset
{
    [Serialized] private List<ClientVIP> vips = [];

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [];

    public override bool OnCheckCondition(in ContentCall call) => vips.Count > 0 && vips.TrueForAll(vip => vip.Level >= 1);
}
