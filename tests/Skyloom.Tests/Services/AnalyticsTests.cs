/*
 * Runs the analytics client against a loopback server, from a raised game event to the JSON that
 * arrives. Start writes the settings, loads the game's content and initialises the wrapper;
 * Restart ends the run, which closes the session and sends what is queued, so the received records
 * are read after it. Records that could not be sent stay in a file under DataPath, where the next
 * Start finds them. Dispose checks for every test that no key was logged.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using System.Threading;
using com.QVX.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Services;
using Xunit;
using ZAV.Analytics;
using ZAV.Common;

namespace Skyloom.Tests.Services;

public sealed class AnalyticsTests : WorldTest
{
    /// <summary>
    /// This key and the next both contain "secret", the word that Dispose looks for in the log.
    /// </summary>
    private const string WriteKey = "1234/secret-write-key";
    private const string EncryptionKey = "secret-encryption-key-24";

    private readonly LoopbackServer _server = new();

    /// <summary>
    /// The records of all requests in order of arrival, whichever request carried them.
    /// </summary>
    private List<JsonNode> Received =>
        [.. _server.Requests.SelectMany(request => JsonNode.Parse(request.Body)!["records"]!.AsArray()).OfType<JsonNode>()];

    private List<string> ReceivedNames => Received.ConvertAll(record => (string)record["fields"]!["event_name"]!);

    public override void Dispose()
    {
        // The world goes first, while the server can still answer it, and the log is checked last
        // so that lines written during shutdown count too.
        base.Dispose();
        _server.Dispose();
        Assert.DoesNotContain(Logged, line => line.Message.Contains("secret"));
    }

    [Theory]
    [InlineData(AppConfigVersionsAsset.VersionType.RELEASE, "all_events_live")]
    [InlineData(AppConfigVersionsAsset.VersionType.DEBUG, "all_events_dev")]
    public void RecordsArriveInTheFlavoursTableWithoutRepeats(AppConfigVersionsAsset.VersionType flavour, string table)
    {
        Start(_server.Address, flavour);
        StepSeconds(2);
        for (var i = 0; i < 3; i++)
            Navigate();
        Restart();

        // The first took two seconds and the second none; only the third repeats its predecessor.
        Assert.Equal(["session_start", "navigation", "navigation", "session_end"], ReceivedNames);
        var record = Received[1];
        Assert.Equal(("corvi_qa", table), ((string)record["database"]!, (string)record["table"]!));
        // Only the start is compared, as more fields follow. The 2 is the time stepped before the
        // first move.
        Assert.StartsWith("""{"event_name":"navigation","location_from":"Salon","location_to":"Hub","time_spent":2,""",
            record["fields"]!.ToJsonString());
        Assert.Equal(WriteKey, _server.Requests.Single().Headers["X-Write-Key"]);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("failing")]
    [InlineData("silent")]
    public void RecordsWaitEncryptedUntilTheServerTakesThem(string state)
    {
        // A null Answer leaves requests without a reply, while 500 refuses them. For "down" the
        // server is closed before the start, so nothing listens at its address.
        using var broken = new LoopbackServer { Answer = state == "silent" ? null : (500, "") };
        if (state == "down")
            broken.Dispose();
        Start(broken.Address);
        Navigate();
        Restart();
        Assert.Contains("upload failed", Assert.Single(TakeErrors()));
        // "Salon" is part of the waiting record, so finding it in the file would mean the record
        // was stored as plain text.
        Assert.DoesNotContain("Salon", File.ReadAllText(Path.Combine(DataPath, "analytics.queue")));

        Start(_server.Address);
        Restart();
        // The stored records arrive first and in their old order, followed by the session of the
        // second run.
        Assert.Equal(["session_start", "navigation", "session_end", "session_start", "session_end"], ReceivedNames);
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNeitherPlayNorQuitting()
    {
        // Without an address there is nothing to send, so this run measures what a restart costs
        // by itself; that is subtracted further down.
        Start("");
        var clock = Stopwatch.StartNew();
        Restart();
        var quitting = clock.Elapsed;

        using var silent = new LoopbackServer { Answer = null };
        Start(silent.Address);
        Navigate();
        // Pausing sets off an upload, so a request is already waiting for its answer when the
        // frames are timed.
        App.Current.SetPaused(true);
        App.Current.SetPaused(false);

        clock.Restart();
        for (var i = 0; i < 30; i++)
        {
            Navigate();
            Step();
        }

        // A frame that waited for the answer would wait for the request's deadline of ten seconds.
        Assert.True(World.System<AnalyticsClient>().IsUploading, "the upload to wait for its answer");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);

        clock.Restart();
        Restart();
        Assert.True(clock.Elapsed - quitting < TimeSpan.FromSeconds(2), $"quitting took {clock.Elapsed} against {quitting}");
        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("upload failed", error));
    }

    [Fact]
    public void OnlyAPauseOfTwoMinutesRenewsTheSession()
    {
        Start(_server.Address);
        // One second short of two minutes keeps the session, and exactly 120 seconds renews it.
        // That gives one extra end and start in the names below.
        foreach (var seconds in (int[])[119, 120])
        {
            App.Current.SetPaused(true);
            StepSeconds(seconds);
            App.Current.SetPaused(false);
            while (World.System<AnalyticsClient>().IsUploading)
            {
                // The answer comes over a real connection in real time, which stepping alone does
                // not pass; the step then lets the client take it in.
                Thread.Sleep(1);
                Step();
            }
        }

        Restart();
        Assert.Equal(["session_start", "session_end", "session_start", "session_end"], ReceivedNames);
    }

    [Fact]
    public void AnOnboardingStepIsReportedOnceAndOnlyAfterItsStart()
    {
        Start(_server.Address);
        var step = Find<ZAVOnBoardingStep>("Onboarding_Avatar");
        // The first Finished has no start and is ignored, the first pair is reported, and the
        // second pair is ignored because the step is already completed.
        foreach (var moment in (string[])["Finished", "Started", "Finished", "Started", "Finished"])
        {
            Find<AnalyticsOnBoardingStepGameEvent>($"Onboarding{moment}").Raise(step);
            // Two seconds between the events keep the check for repeats within one second from
            // hiding a second report.
            StepSeconds(2);
        }

        Assert.Equal(["1.choose_avatar"], Find<QELUserDataAsset>("UserData").OnBoardingStepsCompleted);
        Restart();
        Assert.Equal(["session_start", "onboarding_step", "session_end"], ReceivedNames);
        Assert.Equal(1, (int)Received[1]["fields"]!["step_id"]!);
    }

    [Fact]
    public void AnEventDroppedBeforeTheStartStillCountsAsTheLastOfItsName()
    {
        var analytics = Start(_server.Address, initialise: false);
        Navigate();
        analytics.Init();
        // Identical to the move before Init and within the same second, so it is held back
        // although that one was never sent. A second later the same move goes out, as the only
        // one.
        Navigate();
        StepSeconds(1);
        Navigate();
        Restart();

        Assert.Equal(["session_start", "navigation", "session_end"], ReceivedNames);
    }

    [Fact]
    public void WithoutAnAddressNothingIsKept()
    {
        Start("");
        Navigate();
        Restart();
        // With no address not even the queue file may be made, as its records could never leave.
        Assert.Empty(Directory.GetFiles(DataPath));
    }

    [Theory]
    [InlineData("http://analytics.example/", false)]
    [InlineData("http://localhost:1/", true)]
    [InlineData("http://[::1]:1/", true)]
    public void TheWriteKeyGoesOverPlainHttpOnlyToThisComputer(string address, bool configured)
    {
        Start(address);
        Navigate();
        // The queue file shows whether the client accepted the address. Plain http to another host
        // is refused with a warning that names https.
        Assert.Equal(configured, File.Exists(Path.Combine(DataPath, "analytics.queue")));
        Assert.Equal(!configured, Logged.Exists(line => line.Level == LogLevel.Warning && line.Message.Contains("https")));
        Restart();
        // Uploads to the local addresses may fail here, so the errors are taken without being
        // checked.
        TakeErrors();
    }

    private static void Navigate() => Find<AnalyticsNavigationGameEvent>("ScreenChanged").Raise("Salon", "Hub");

    /// <summary>
    /// The settings and the flavour are in place before Init. Pass false for initialise to raise
    /// events while the wrapper is not yet ready.
    /// </summary>
    private AnalyticsWrapper Start(
        string address, AppConfigVersionsAsset.VersionType flavour = AppConfigVersionsAsset.VersionType.RELEASE, bool initialise = true)
    {
        Platform.Settings[ZAVUtils.AddressSetting] = address;
        Platform.Settings[ZAVUtils.WriteKeySetting] = WriteKey;
        Platform.Settings[ZAVUtils.EncryptionKeySetting] = EncryptionKey;
        LoadGameContent();
        Catalogue.Current.All<AppConfigVersionsAsset>().Single().currentVersionType = flavour;
        var analytics = Spawn<AnalyticsWrapper>("Analytics");
        if (initialise)
            analytics.Init();
        return analytics;
    }
}
