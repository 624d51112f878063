/*
 * Joins the game's ad events to the providers. Init hands each provider the same outcome handler,
 * while play and load requests go only to the first in the list. Outcomes come back through
 * HandleOutcome, which picks the matching event and raises nothing for an outcome without one,
 * such as None.
 */
using System;
using com.QVX.Common.GameEvents;
using CorviTeam.Ads;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ZAV.Ads;

/// <summary>Passes requests to the first adapter, and turns each of its outcomes into a game event.</summary>
public sealed class ZAVAdsManager : AdsManager
{
    [Serialized] private GameEventRef videoAdLoaded = new();
    [Serialized] private GameEventRef videoAdEmpty = new();
    [Serialized] private GameEventRef videoAdFailedToLoad = new();
    [Serialized] private GameEventRef videoAdShown = new();
    [Serialized] private GameEventRef videoAdFailedToShow = new();
    [Serialized] private GameEventRef videoAdClicked = new();
    [Serialized] private GameEventRef videoAdEnded = new();
    [Serialized] private GameEventRef videoAdClosed = new();
    [Serialized] private GameEventRef videoAdAlreadyLoaded = new();
    [Serialized] private GameEventRef videoAdStarted = new();

    public override void Init(Action callback)
    {
        // The providers get their handler first; the callback then follows directly, so startup
        // does not depend on a video having loaded.
        InitProviders();
        callback();
    }

    public override void PlayVideoAd()
    {
        // Raised for each request, before it is known whether a video can play.
        videoAdStarted.Raise();
        // With no provider there is nobody to report back, so the failure event is posted here and
        // whoever waits for an outcome still gets one.
        if (currentProviders is [var first, ..])
            first.PlayAd();
        else
            World.Current.Post(videoAdFailedToShow.Raise);
    }

    public override void LoadVideoAd()
    {
        // An empty provider list makes this a silent no-op, unlike a play request.
        if (currentProviders is [var first, ..])
            first.LoadAd();
    }

    protected override void InitProviders() => currentProviders.ForEach(provider => provider.Init(HandleOutcome));

    private void HandleOutcome(AdCallbackType outcome) => (outcome switch
    {
        AdCallbackType.AdLoaded => videoAdLoaded,
        AdCallbackType.AdEmpty => videoAdEmpty,
        AdCallbackType.AdFailedToLoad => videoAdFailedToLoad,
        AdCallbackType.AdShown => videoAdShown,
        AdCallbackType.AdFailedToShow => videoAdFailedToShow,
        AdCallbackType.AdClicked => videoAdClicked,
        AdCallbackType.AdEnded => videoAdEnded,
        AdCallbackType.AdClosed => videoAdClosed,
        AdCallbackType.AdAlreadyLoaded => videoAdAlreadyLoaded,
        _ => null,
    })?.Raise();
}
