/*
 * Completes analytics records with installation, device and session data, keeps them in an
 * AnalyticsQueue and posts them in batches. Configure comes first, since Add drops records until
 * _setUp is filled. Upload raises a flag, and Run, called from there and as a frame system,
 * settles a finished upload and starts the wanted one, so at most one is in flight. Send works in
 * the background on an array of its own, which leaves the queue and the failure callback to the
 * thread that calls Run. Shutdown drives the same steps to their end.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Net.Http;
using System.Net.Http.Json;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Storage;

namespace Skyloom.Engine.Services;

/// <summary>Where records go, and the keys that they go with.</summary>
public sealed class AnalyticsAccount
{
    public required string Address { get; init; }

    public required string WriteKey { get; init; }

    /// <summary>
    /// Encrypts the queue's file on this device; Send does not transmit it.
    /// </summary>
    public required string EncryptionKey { get; init; }

    /// <summary>The database of the session records.</summary>
    public required string Database { get; init; }

    /// <summary>The column that the service fills with the time of the upload.</summary>
    public required string UploadTimeColumn { get; init; }
}

/// <summary>Queues records and uploads them in batches. Until it has an address and both keys, it keeps nothing and sends nothing.</summary>
public sealed class AnalyticsClient : FrameSystem
{
    private const string InstallationKey = "AnalyticsInstallation";
    private const int BatchSize = 100;
    private static readonly TimeSpan RequestDeadline = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Covers all that is still to be sent at shutdown, whereas RequestDeadline applies to each
    /// batch.
    /// </summary>
    private static readonly TimeSpan QuitDeadline = TimeSpan.FromSeconds(1.5);

    private readonly CancellationTokenSource _giveUp = new();
    private (AnalyticsAccount Account, AnalyticsQueue Queue)? _setUp;
    private Task<UploadResult>? _upload;
    /// <summary>
    /// The latest callback replaces the one before, even for an upload that is already running.
    /// </summary>
    private Action<string, string>? _failed;
    /// <summary>
    /// Stays set while another upload runs, so several requests made meanwhile become one upload
    /// after it.
    /// </summary>
    private bool _uploadWanted;
    private Guid? _session;

    public override FramePhase Phase => FramePhase.Input;

    internal bool IsUploading => _uploadWanted || _upload is not null;

    public void Configure(AnalyticsAccount account)
    {
        // Plain http passes only to a loopback host, and an empty address turns analytics off
        // without a warning.
        var reachable = Uri.TryCreate(account.Address, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        if (reachable && address!.Scheme == "http" && !address.IsLoopback)
            Log.Warning("Analytics stay off: the write key is sent only over https, or over plain http to this computer.");
        else if (reachable && account.WriteKey != "" && account.EncryptionKey != "")
            _setUp = (account, new AnalyticsQueue(account.EncryptionKey));
        else if (account.Address != "")
            Log.Warning("Analytics stay off: they need an http or https address, a write key and an encryption key.");
    }

    public void StartSession(string table)
    {
        // Set before the record is added, so that the start carries the new id; EndSession clears
        // it only after its record for the same reason.
        _session = Guid.NewGuid();
        AddSessionRecord(table, "start");
    }

    public void EndSession(string table)
    {
        AddSessionRecord(table, "end");
        _session = null;
    }

    /// <summary>Queues the fields, followed by what is known of the installation, the device and the session.</summary>
    public void Add(string database, string table, IEnumerable<KeyValuePair<string, object>> fields)
    {
        if (_setUp is not var (_, queue))
            return;

        // Made once, with the first record that is kept, and reused from the stored settings
        // afterwards.
        if (!StoredSettings.Has(InstallationKey))
            StoredSettings.SetString(InstallationKey, Guid.NewGuid().ToString());
        // The caller's fields go in first, so a field of theirs named "time" keeps its place but
        // gets the value set here. A name that occurs twice among their fields throws.
        var record = new OrderedDictionary<string, object>(fields)
        {
            ["time"] = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds(),
            ["installation_id"] = StoredSettings.GetString(InstallationKey),
            ["session_id"] = _session?.ToString() ?? "",
            ["device_model"] = App.DeviceModel,
            ["os"] = App.OperatingSystem,
            ["app_version"] = App.Version,
            ["locale"] = App.Platform.Language,
        };
        // Serialized at once, so later changes to the caller's objects do not reach the queued
        // record.
        queue.Add(new QueuedRecord(Guid.NewGuid(), database, table, JsonSerializer.SerializeToElement(record)));
    }

    /// <summary>Starts an upload in the background. If it fails, the records stay queued and the callback gets a code and a message.</summary>
    public void Upload(Action<string, string> failed)
    {
        _failed = failed;
        _uploadWanted = true;
        if (!App.Current.IsQuitting)
            Run();
    }

    protected internal override void Run()
    {
        // Only a completed task is settled, so a frame never waits for the network.
        if (_upload is { IsCompleted: true, Result: var result })
        {
            // Cleared before the callback, which may call Upload again and so come back into Run.
            _upload = null;
            // Runs after a failure too. Of 250 records in batches of 100, 100 and 50, a failure of
            // the third still removes 200 and leaves 50 for the next upload.
            _setUp!.Value.Queue.Remove(result.Sent);
            if (result.Code is not null)
                _failed?.Invoke(result.Code, result.Message);
        }

        if (_upload is null && _uploadWanted)
        {
            // With nothing queued or no account, the request ends here without a callback.
            _uploadWanted = false;
            if (_setUp is var (account, queue) && queue.Records.ToArray() is { Length: > 0 } records)
                _upload = Task.Run(() => Send(account, records, _giveUp.Token));
        }
    }

    // The last upload starts only here, so that it carries the record of the session's end.
    protected internal override void Shutdown()
    {
        _giveUp.CancelAfter(QuitDeadline);
        // With an upload running and another wanted, the first round waits for the running one and
        // starts the next, and the second round settles that. Blocking here is possible because
        // Task.Run keeps Send's continuations off this thread.
        while (IsUploading)
        {
            _upload?.Wait();
            Run();
        }

        _giveUp.Dispose();
    }

    private static async Task<UploadResult> Send(AnalyticsAccount account, QueuedRecord[] records, CancellationToken giveUp)
    {
        var sent = new List<QueuedRecord>();

        // A redirect would carry the write key to an address that nobody configured.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = RequestDeadline };
        client.DefaultRequestHeaders.TryAddWithoutValidation("X-Write-Key", account.WriteKey);
        try
        {
            foreach (var batch in records.Chunk(BatchSize))
            {
                using var body = JsonContent.Create(new { account.UploadTimeColumn, Records = batch });
                // Buffering makes the length known, so the body goes out with a Content-Length
                // instead of in chunks.
                await body.LoadIntoBufferAsync(giveUp);
                using var response = await client.PostAsync(account.Address, body, giveUp);
                // Stops at the first refusal, with a code such as "503" and the message
                // "ServiceUnavailable". A redirect counts as a refusal too, since it is not
                // followed.
                if (!response.IsSuccessStatusCode)
                    return new UploadResult(sent, $"{(int)response.StatusCode}", response.StatusCode.ToString());
                sent.AddRange(batch);
            }

            return new UploadResult(sent, null, "");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // A request that timed out and one cut off by the quit deadline both end here, with
            // the batches that got through still listed.
            return new UploadResult(sent, "network", exception.Message);
        }
    }

    private void AddSessionRecord(string table, string moment)
    {
        if (_setUp is var (account, _))
            Add(account.Database, table, [new("event_name", $"session_{moment}")]);
    }

    /// <summary>
    /// A null Code means that everything was sent; with a code, Sent may still hold the earlier
    /// batches.
    /// </summary>
    private sealed record UploadResult(List<QueuedRecord> Sent, string? Code, string Message);
}
