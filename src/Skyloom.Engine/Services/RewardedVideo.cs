/*
 * Loads a clip for each placement, plays an instance of it and reports what happens. Load puts an
 * entry into _loads, Play takes it out once it has succeeded, and Watch follows the instance to
 * its end, then destroys it and releases the load. Callers load, wait for Loaded and then play;
 * _playing keeps a second clip from starting over a live one.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Services;

public enum VideoOutcome
{
    Loaded,
    Empty,
    FailedToLoad,
    AlreadyLoaded,
    Shown,
    FailedToShow,
    Clicked,
    Ended,
    Closed,
}

/// <summary>Shows the game's own clips as rewarded videos, offline. Every outcome is reported on a later frame.</summary>
public sealed class RewardedVideo : Asset
{
    /// <summary>The clip of each placement. A placement that is not listed is empty.</summary>
    [Serialized] private Dictionary<int, AssetRef<VideoClip>> _clips = [];

    private readonly Dictionary<int, AssetLoad<VideoClip>> _loads = [];
    private VideoClip? _playing;

    public event Action<int, VideoOutcome>? Reported;

    public bool IsReady(int placement) => _loads.TryGetValue(placement, out var load) && load.Succeeded;

    /// <summary>
    /// A load still under way gets no second one and no extra report, as its own callback will
    /// answer. One that is done but not ready has failed, and is replaced by a new try.
    /// </summary>
    public void Load(int placement)
    {
        if (!_clips.TryGetValue(placement, out var clip))
        {
            Report(placement, VideoOutcome.Empty);
        }
        else if (IsReady(placement))
        {
            Report(placement, VideoOutcome.AlreadyLoaded);
        }
        else if (!_loads.TryGetValue(placement, out var load) || load.IsDone)
        {
            _loads[placement] = load = clip.Load();
            load.WhenDone(() => Report(placement, load.Succeeded ? VideoOutcome.Loaded : VideoOutcome.FailedToLoad));
        }
    }

    /// <summary>Uses the loaded clip up, so that the next showing needs a load of its own.</summary>
    public void Play(int placement)
    {
        // Tested from left to right, so the load is removed only when it will be played; a refusal
        // because another clip is playing leaves it ready.
        if (_playing.IsAlive() || !IsReady(placement) || !_loads.Remove(placement, out var load))
        {
            Report(placement, VideoOutcome.FailedToShow);
            return;
        }

        _playing = load.Result!.Instantiate();
        _playing.SceneObject.KeepAcrossScenes();
        _playing.StartRoutine(Watch(placement, _playing, load));
    }

    /// <summary>
    /// A clip that played through gives Shown, Ended, Closed; one closed early gives Shown, Closed.
    /// Ended is thus the sign that it was watched to the end.
    /// </summary>
    private IEnumerator Watch(int placement, VideoClip clip, AssetLoad load)
    {
        Report(placement, VideoOutcome.Shown);
        yield return Wait.Until(() => clip.HasEnded || clip.WasClosed);
        if (clip.HasEnded)
            Report(placement, VideoOutcome.Ended);
        Report(placement, VideoOutcome.Closed);
        clip.SceneObject.Destroy();
        // Play took the load out of _loads, so it is released here, after its instance has been
        // told to go.
        load.Release();
    }

    /// <summary>
    /// Posted actions run in the order of posting, which keeps Ended ahead of Closed.
    /// </summary>
    private void Report(int placement, VideoOutcome outcome) => World.Current.Post(() => Guarded.Invoke(Reported, placement, outcome));
}
