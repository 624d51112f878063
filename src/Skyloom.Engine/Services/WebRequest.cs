using System;
using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Services;

/// <summary>An HTTP request that runs in the background and always ends, on the main thread, by its deadline.</summary>
public sealed class WebRequest : Operation
{
    /// <summary>The most that an answer may hold, in bytes.</summary>
    public const int LargestBody = 1 << 20;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource _abort = new();
    private volatile int _announcedLength;
    private volatile int _received;

    private WebRequest(Func<HttpRequestMessage> compose, TimeSpan deadline)
    {
        var world = World.Current;
        _abort.CancelAfter(deadline);
        Task.Run(async () =>
        {
            var (status, text, error) = await Exchange(compose);
            world.Post(() =>
            {
                (Status, Text) = (status, text);
                _abort.Dispose();
                Finish(error);
            });
        });
    }

    /// <summary>The server's status code; 0 until the request has ended, and if no whole answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of a request that succeeded.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The "Content-Length" of the answer, once it is known.</summary>
    public int? TotalSize => _announcedLength > 0 ? _announcedLength : null;

    /// <summary>The share of the announced body that has arrived.</summary>
    public float Progress => _received / (float?)TotalSize ?? 0;

    public static WebRequest Get(string url, TimeSpan deadline) => new(() => new HttpRequestMessage(HttpMethod.Get, url), deadline);

    public void Abort()
    {
        if (!IsDone)
            _abort.Cancel();
    }

    private async Task<(int Status, string Text, string? Error)> Exchange(Func<HttpRequestMessage> compose)
    {
        try
        {
            using var request = compose();
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? (status, await ReadBody(response.Content), null)
                : (status, "", $"{status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return (0, "", "No answer came in time.");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, from a malformed address to a broken connection, the caller is waiting to hear of it.
            return (0, "", exception.Message);
        }
    }

    private async Task<string> ReadBody(HttpContent content)
    {
        _announcedLength = (int)Math.Min(content.Headers.ContentLength ?? 0, int.MaxValue);
        await using var stream = await content.ReadAsStreamAsync(_abort.Token);
        var body = new MemoryStream();
        var chunk = new byte[8192];
        while (await stream.ReadAsync(chunk, _abort.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            _received = (int)body.Length;
            if (body.Length > LargestBody)
                throw new IOException("The answer is too large.");
        }

        body.Position = 0;
        using var reader = new StreamReader(body);
        return reader.ReadToEnd();
    }
}
