/*
 * Serves HTTP over a loopback socket so that tests can use a real client without leaving the
 * machine. The constructor starts a background thread that accepts clients one after another,
 * records each request it answers, and sends back the current `Answer`. Tests share `Answer` and
 * `Requests` with that thread, and `Dispose` ends it.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Skyloom.Tests;

/// <summary>A real HTTP server on this machine, which gives one answer to everybody and keeps the requests that it answered.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after `Start`; that is why
    /// `Address` is built afterwards.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Keeps connections open until `Dispose`, so a client that gets no answer goes on waiting.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Thread _thread;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _thread = new Thread(Serve) { IsBackground = true };
        _thread.Start();
    }

    public string Address { get; }

    /// <summary>Null for a server that takes requests and never answers.</summary>
    public (int Status, string Body)? Answer { get; set; } = (200, "");

    public ConcurrentQueue<(Dictionary<string, string> Headers, string Body)> Requests { get; } = new();

    /// <summary>
    /// Closing the listener ends a pending accept, and closing the clients ends a pending read.
    /// Both must come before the join, which would otherwise wait for a blocked thread.
    /// </summary>
    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
        _thread.Join();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                // Read anew for each client, so a test can change it between requests. If it is
                // null, the request is neither read nor recorded.
                if (Answer is var (status, body))
                    Reply(client.GetStream(), status, body);
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
            // Disposing of the listener is what ends the wait for the next client.
        }
    }

    private void Reply(NetworkStream stream, int status, string body)
    {
        // Latin-1 turns each byte into one character, so the content length in bytes is also the
        // number of characters to read.
        var request = new StreamReader(stream, Encoding.Latin1);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (request.ReadLine() is { Length: > 0 } line)
        {
            // The request line has no colon followed by a space, so it is skipped. The limit of 2
            // keeps a value that contains the separator whole.
            if (line.Split(": ", 2) is [var name, var value])
                headers[name] = value;
        }

        var sent = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (sent.Length > 0)
            request.ReadBlock(sent);
        // Recorded before the answer is written, so a client that has its answer can already find
        // its request here.
        Requests.Enqueue((headers, new string(sent)));
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Test\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
    }
}
