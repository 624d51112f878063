using System;
using CorviTeam.Analytics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Services;

namespace ZAV.Analytics;

/// <summary>Queues analytics events as records, keeps the session, and uploads when the game pauses or quits.</summary>
public sealed class ZAVAnalyticsManager : AnalyticManager
{
    /// <summary>A pause of this many minutes ends the session.</summary>
    private const int resetTime = 2;

    [Serialized] private DuplicateEventChecker evtChecker = null!;
    [Serialized] private ZAVUtils _utils = null!;

    private bool initialized;
    private string currentTable = "";
    private DateTime? pauseTime;

    private static AnalyticsClient Client => World.Current.System<AnalyticsClient>();

    public void Init(Action callback)
    {
        currentTable = _utils.GetTable();
        Client.Configure(new AnalyticsAccount
        {
            Address = _utils.Address,
            WriteKey = _utils.analyticsApiKey,
            EncryptionKey = _utils.encryptionKey,
            Database = _utils.defaultDataBase,
            UploadTimeColumn = "server_upload_time",
        });
        Client.StartSession(currentTable);
        callback();
        initialized = true;
    }

    public override void HandleSendAnalyticDataEvt(DataAsset evt)
    {
        // The check comes first, so that an event which is dropped below still counts as the last of its name.
        var isNew = evtChecker.CheckEvent(evt, (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        if (isNew && evt is ZAVDataAsset record && initialized && currentTable != "")
            Client.Add(_utils.defaultDataBase, currentTable, record.GetDictionary());
    }

    public void UploadAnalyticsEvents() => Client.Upload((code, message) => Log.Error($"Analytics upload failed: {code} {message}"));

    protected override void OnPauseChanged(bool paused)
    {
        if (!initialized)
            return;

        if (paused)
        {
            UploadAnalyticsEvents();
        }
        else if (Clock.Now - pauseTime >= TimeSpan.FromMinutes(resetTime))
        {
            Client.EndSession(currentTable);
            Client.StartSession(currentTable);
        }

        pauseTime = paused ? Clock.Now : null;
    }

    protected override void OnQuit()
    {
        if (!initialized)
            return;

        UploadAnalyticsEvents();
        Client.EndSession(currentTable);
    }
}
