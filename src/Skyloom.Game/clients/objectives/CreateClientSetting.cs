using com.qvx.statemachinegraph;

namespace Vestora.ClientObjectives;

/// <summary>Turns the people in the district into clients.</summary>
public sealed class CreateClientSetting : StateSettingAsset
{
    public override void EnterExecutionRange(in ContentCall call)
    {
        if (ClientManager.Exists)
            ClientManager.Instance.MakeAllClients();
    }
}
