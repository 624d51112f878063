using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds while the character being served is the player's own.</summary>
public sealed class ServingPlayerCondition : ConditionsAsset
{
    public override bool OnCheckCondition(in ContentCall call) =>
        ClientManager.Instance.CurrentClient?.referenceID == ClientManager.Instance.CharacterPrincipal;
}
