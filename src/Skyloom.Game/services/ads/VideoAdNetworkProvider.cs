using System;
using System.Globalization;
using CorviTeam.Ads;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Services;
using static CorviTeam.Ads.AdsManager;

namespace ZAV.Ads;

/// <summary>The adapter to the engine's rewarded videos. A video that is not ready is loaded first, and plays when it arrives.</summary>
public sealed class VideoAdNetworkProvider : AdProvider
{
    public const string PlacementSetting = "VIDEO_PLACEMENT";

    [Serialized] private RewardedVideo _videos = null!;

    /// <summary>The placement to use unless the deployment sets another.</summary>
    [Serialized] private int googlePlacementId;

    private bool playAfterLoad;
    private int currentPI;

    public override void Init(Action<AdCallbackType> callback)
    {
        base.Init(callback);
        var setting = App.Platform.Setting(PlacementSetting);
        currentPI = int.TryParse(setting, CultureInfo.InvariantCulture, out var placement) ? placement : googlePlacementId;
        LoadAd();
    }

    public override void LoadAd() => _videos.Load(currentPI);

    public override void PlayAd()
    {
        if (_videos.IsReady(currentPI))
        {
            _videos.Play(currentPI);
            return;
        }

        Log.Info($"Video with id: {currentPI} isn't available");
        LoadAd();
        playAfterLoad = true;
    }

    protected override void OnEnable() => _videos.Reported += HandleOutcome;

    protected override void OnDisable() => _videos.Reported -= HandleOutcome;

    private void HandleOutcome(int placement, VideoOutcome outcome)
    {
        if (managerCallback is null)
            return;

        // A request ends with its load, so a failed one cannot make some later load play a video that nobody asked for.
        var requested = playAfterLoad;
        if (outcome is VideoOutcome.Loaded or VideoOutcome.Empty or VideoOutcome.FailedToLoad)
            playAfterLoad = false;

        Log.Info($"Video {placement}: {outcome}");
        managerCallback(outcome switch
        {
            VideoOutcome.Loaded => AdCallbackType.AdLoaded,
            VideoOutcome.Empty => AdCallbackType.AdEmpty,
            VideoOutcome.FailedToLoad => AdCallbackType.AdFailedToLoad,
            VideoOutcome.AlreadyLoaded => AdCallbackType.AdAlreadyLoaded,
            VideoOutcome.Shown => AdCallbackType.AdShown,
            VideoOutcome.FailedToShow => AdCallbackType.AdFailedToShow,
            VideoOutcome.Clicked => AdCallbackType.AdClicked,
            VideoOutcome.Ended => AdCallbackType.AdEnded,
            VideoOutcome.Closed => AdCallbackType.AdClosed,
            _ => AdCallbackType.None,
        });
        if (requested && outcome == VideoOutcome.Loaded)
            PlayAd();
    }
}
