using System.Diagnostics.Tracing;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Skyloom.Playtest.Harness;

/// <summary>Counts the connections that this process opens and the host names that it looks up, while it is not disposed of.</summary>
public sealed class NetworkWatch : EventListener
{
    private int _attempts;

    /// <summary>Proves that it sees a connection, and then starts from none.</summary>
    public NetworkWatch()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using (var client = new TcpClient())
            client.Connect((IPEndPoint)listener.LocalEndpoint);
        if (Attempts == 0)
            throw new PlayFailure("the network watch does not see connections");

        _attempts = 0;
    }

    public int Attempts => Volatile.Read(ref _attempts);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
            EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName is "ConnectStart" or "ResolutionStart")
            Interlocked.Increment(ref _attempts);
    }
}
