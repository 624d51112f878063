using com.qvx.statemachinegraph;
using CorviTeam.FtueSystem;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when the tutorial is switched off, which a release build never allows.</summary>
public sealed class SkipFTUECondition : ConditionsAsset
{
    [Serialized] private FtueDatabase stepsDB = null!;
    [Serialized] private AppConfigVersionsAsset appconfig = null!;

    public override bool OnCheckCondition(in ContentCall call) =>
        appconfig.currentVersionType != AppConfigVersionsAsset.VersionType.RELEASE && stepsDB.SkipFtue;
}
