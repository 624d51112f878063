using com.QVX.Common;

/// <summary>The ordinary clients of the salon.</summary>
public sealed class ClientManager : Singleton<ClientManager>
{
    /// <summary>The client being served.</summary>
    public ClientPlugin? CurrentClient { get; set; }
}
