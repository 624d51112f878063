/*
 * Checks which outcome events a ZAVAdsManager raises, and in what order, when a video is
 * requested. Start builds a small world from inline content and attaches a listener to the event
 * of each outcome; the listener adds the outcome's name to _heard. The tests then advance frames
 * with the Step helpers and compare the whole list, so an extra, missing or misplaced event fails
 * them.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Services;
using Xunit;
using ZAV.Ads;

namespace Skyloom.Tests.Services;

public sealed class RewardedVideoTests : WorldTest
{
    /// <summary>
    /// Each name serves as a GameEvent and as the end of a manager field: "Shown" is wired to
    /// videoAdShown. A name without such a field breaks the template in Start.
    /// </summary>
    private static readonly string[] Outcomes = ["Started", "Loaded", "AlreadyLoaded", "Empty", "Shown", "FailedToShow", "Ended", "Closed"];

    private readonly List<string> _heard = [];

    [Fact]
    public void RequestsBeforeTheLoadPlayOnceAndTheNextRequestLoadsAgain()
    {
        var manager = Start("[Adapter]");
        manager.PlayVideoAd();
        manager.PlayVideoAd();
        StepSeconds(6);
        Assert.Equal(["Started", "Started", "Loaded", "Shown", "Ended", "Closed"], _heard);

        _heard.Clear();
        // One video was shown for two requests, and it used up the load, so this request has to
        // report Loaded again. Closing the clip by hand gives Closed without Ended.
        manager.PlayVideoAd();
        StepSeconds(1);
        World.FindAll<VideoClip>().Single().Close();
        Step(3);
        Assert.Equal(["Started", "Loaded", "Shown", "Closed"], _heard);
        Assert.Empty(World.FindAll<VideoClip>());
    }

    [Fact]
    public void ARequestThatFoundNothingIsNotPlayedByALaterLoad()
    {
        // The only clip is stored under 0, so a load for 99 finds nothing. The first Empty comes
        // from Init and the second from the request; the final Loaded without Shown proves that
        // the old request is gone.
        Platform.Settings[VideoAdNetworkProvider.PlacementSetting] = "99";
        var manager = Start("[Adapter]");
        Step();
        manager.PlayVideoAd();
        Step();

        Platform.Settings.Clear();
        manager.Init(() => { });
        StepSeconds(1);
        Assert.Equal(["Empty", "Started", "Empty", "Loaded"], _heard);
    }

    [Fact]
    public void AnOutcomeBeforeTheAdapterStartedIsDropped()
    {
        var manager = Start("[Adapter]", initialise: false);
        var clips = Find<RewardedVideo>("Clips");
        // Loads behind the manager's back, before Init. The later Init then reports AlreadyLoaded
        // instead of Loaded.
        clips.Load(0);
        StepUntil(() => clips.IsReady(0));
        Step(2);
        Assert.Empty(_heard);

        manager.Init(() => { });
        Step();
        Assert.Equal(["AlreadyLoaded"], _heard);
    }

    [Fact]
    public void WithoutAnAdapterARequestFailsOnALaterFrame()
    {
        Start("[]").PlayVideoAd();
        Assert.Equal(["Started"], _heard);
        Step();
        Assert.Equal(["Started", "FailedToShow"], _heard);
    }

    [Fact]
    public void TheDelayBetweenVideosRunsOut()
    {
        Load("template Ads: { ZAVAdsManager: { useDelayBetweenVideoAds: true, timeBetweenVideoAds: 2 } }");
        var manager = Spawn<ZAVAdsManager>("Ads");

        manager.StartVideoTimerRoutine();
        // 1.9 of the 2 seconds are too few and 2.1 are enough; the margin keeps the length of a
        // frame from deciding the result.
        StepSeconds(1.9f);
        Assert.False(manager.CheckDelayBetweenVideoAds());
        StepSeconds(0.2f);
        Assert.True(manager.CheckDelayBetweenVideoAds());
    }

    private ZAVAdsManager Start(string adapters, bool initialise = true)
    {
        Load($$"""
            table Outcomes: [{{string.Join(", ", Outcomes)}}]
            GameEvent $name: { foreach: { name: Outcomes } }
            template Clip: { VideoClip: }
            RewardedVideo Clips: { clips: { 0: Clip } }
            VideoAdNetworkProvider Adapter: { videos: Clips }
            template Ads:
              ZAVAdsManager:
                currentProviders: {{adapters}}
                videoAd$name: { foreach: { name: Outcomes }, do: $name }
            """);
        // Attached before Init, which can itself lead to outcomes.
        foreach (var outcome in Outcomes)
            new GameEventHandle { Event = Find<GameEvent>(outcome) }.AddEventListener(() => _heard.Add(outcome));

        var manager = Spawn<ZAVAdsManager>("Ads");
        if (initialise)
            manager.Init(() => { });
        return manager;
    }
}
