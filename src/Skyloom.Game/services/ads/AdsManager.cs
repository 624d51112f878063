/*
 * Connects the play and load events to methods that a concrete manager supplies, from creation to
 * destruction. Beside that it keeps a timer whose only result is a flag: StartVideoTimerRoutine
 * lowers it, the routine raises it again, and CheckDelayBetweenVideoAds reports it.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Ads;

/// <summary>Takes the requests to load and to play a rewarded video, and can time a pause between two videos.</summary>
public abstract class AdsManager : Component
{
    [Serialized] protected List<AdProvider> currentProviders = [];

    [Serialized] private GameEventHandle playVideoAd = new();
    [Serialized] private GameEventHandle loadVideoAd = new();
    [Serialized] private float timeBetweenVideoAds;
    [Serialized] private bool useDelayBetweenVideoAds;

    private bool canShowAdByTimer = true;
    private Routine? videoTimer;

    /// <summary>
    /// The outcomes that an AdProvider reports through the callback it was given in Init.
    /// </summary>
    public enum AdCallbackType
    {
        None,
        AdLoaded,
        AdEmpty,
        AdFailedToLoad,
        AdShown,
        AdFailedToShow,
        AdClicked,
        AdEnded,
        AdClosed,
        AdAlreadyLoaded,
    }

    public abstract void Init(Action callback);

    public abstract void PlayVideoAd();

    public abstract void LoadVideoAd();

    public virtual bool CheckNetworkConnection() => App.IsNetworkReachable;

    public virtual bool CheckDelayBetweenVideoAds() => canShowAdByTimer;

    public virtual void ResetVideoTimerRoutine() => StopRoutine(videoTimer);

    /// <summary>
    /// Without the delay option the flag is left alone and no routine starts.
    /// </summary>
    public virtual void StartVideoTimerRoutine()
    {
        if (!useDelayBetweenVideoAds)
            return;

        // Lowered before the routine starts, because the routine is what raises it again.
        canShowAdByTimer = false;
        videoTimer = StartRoutine(WaitBetweenVideos());
    }

    protected abstract void InitProviders();

    protected override void OnCreate()
    {
        playVideoAd.AddEventListener(PlayVideoAd);
        loadVideoAd.AddEventListener(LoadVideoAd);
    }

    protected override void OnDestroy()
    {
        playVideoAd.RemoveEventListener(PlayVideoAd);
        loadVideoAd.RemoveEventListener(LoadVideoAd);
    }

    private IEnumerator WaitBetweenVideos()
    {
        // Adds up frame times: a pause of 1 second at 0.25 seconds a frame waits four times. A
        // pause of zero skips the loop and raises the flag at once.
        for (var waited = 0f; waited < timeBetweenVideoAds; waited += Clock.DeltaTime)
            yield return Wait.EndOfFrame;
        canShowAdByTimer = true;
    }
}
