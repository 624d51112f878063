/*
 * A request reaches InstantiateTimeline, which ends the cinematic under way and starts the Start
 * routine for the new one. That routine loads the template, places an instance, waits out the
 * lead-in and plays it; OnUpdate then reports progress until the wrapper stops. Natural end,
 * failure and replacement all go through Finish, which clears up and raises onTimelineFinished. A
 * non-null _load marks a cinematic as under way, from the request until Finish.
 */
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using CorviTeam.GSSTimelineTools;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

/// <summary>Plays cinematics on request, one at a time: loads one, places it, reports its progress and clears it away.</summary>
public sealed class CinematicHandler : Singleton<CinematicHandler>
{
    private const float LeadInSeconds = 1;

    [Serialized] private CinematicRequestGameEventHandle cinematicStartRequest = new();
    [Serialized] private PlayerHelperGameEventRef SendPlayerHelperData = new();
    [Serialized] private GameEventHandle FastforwardTimelineRequest = new();
    [Serialized] private GameEventHandle StopFastTimelineRequest = new();
    [Serialized] private CinematicRequestGameEventRef onTimelineInstanciated = new();
    [Serialized] private CinematicRequestGameEventRef onTimelineStarted = new();
    [Serialized] private CinematicRequestGameEventRef onTimelineCourse = new();
    [Serialized] private CinematicRequestGameEventRef onTimelineFinished = new();
    [Serialized] private float speedMultiplier = 1;
    [Serialized] private SceneActionReferenceListAsset? _sceneActionReferenceListAsset;
    [Serialized] private List<CinematicRegister> cinematicsList = [];

    private CinematicIDAsset? currentID;
    private SceneObject? currentTimeline;
    private CinematicTimelineWrapper? cinematicTimelineWrapper;
    private AssetLoad<SceneObject>? _load;
    private Routine? _starting;

    /// <summary>
    /// This and currentTime keep their last values after the finish, until the next cinematic
    /// plays.
    /// </summary>
    public double maxTime { get; private set; }

    public double currentTime { get; private set; }

    public bool isPlaying { get; private set; }

    protected override void OnEnable()
    {
        cinematicStartRequest.AddEventListener(InstantiateTimeline);
        FastforwardTimelineRequest.AddEventListener(FastForwardTimeline);
        StopFastTimelineRequest.AddEventListener(StopFastForward);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        // The wrapper is there whenever isPlaying is true, because Start sets it before the flag
        // and Finish clears both together.
        currentTime = cinematicTimelineWrapper!.Time;
        onTimelineCourse.Raise(currentID!);
    }

    protected override void OnDisable()
    {
        cinematicStartRequest.RemoveEventListener(InstantiateTimeline);
        FastforwardTimelineRequest.RemoveEventListener(FastForwardTimeline);
        StopFastTimelineRequest.RemoveEventListener(StopFastForward);
    }

    /// <summary>A cinematic that is still under way is ended first, and reported finished.</summary>
    public void InstantiateTimeline(CinematicIDAsset? id)
    {
        // An identity that is null or not in the list is ignored: the running cinematic goes on,
        // and no finish is raised for the request. Of several entries with the same identity, the
        // first is used.
        if (id is null || cinematicsList.Find(entry => entry.cinematicID == id) is not { } entry)
            return;

        // The routine is stopped first, or it would go on with an instance that Finish destroys.
        // currentID changes only after Finish, which still reports the old identity.
        StopRoutine(_starting);
        Finish();
        currentID = id;
        _load = entry.cinematicTemplateRef.Load();
        _starting = StartRoutine(Start(entry, _load));
    }

    public Transform? GetTransformFromScene(SceneActionReferenceIDAsset? id) =>
        id is null ? null : _sceneActionReferenceListAsset?.GetTransform(id);

    public void FastForwardTimeline() => SetFastForward(true);

    public void StopFastForward() => SetFastForward(false);

    private void SetFastForward(bool on)
    {
        SendPlayerHelperData.Raise(TimelinePlayerHelper.FastForwardFlag, on);
        // Until the lead-in is over there is no wrapper, and only the flag is sent. With a
        // speedMultiplier of 4 the director runs at 4, and goes back to 1 when fast-forward stops.
        cinematicTimelineWrapper?.Director?.Speed = on ? speedMultiplier : 1;
    }

    private IEnumerator Start(CinematicRegister entry, AssetLoad<SceneObject> load)
    {
        yield return load;
        // The places are checked before anything is instantiated, so giving up here leaves only
        // the load to release.
        if (load.Result is null || IsUnknown(entry.parent) || IsUnknown(entry.pivot))
        {
            GiveUp(load.Error ?? "its place is not in the scene");
            yield break;
        }

        // Stored in the field at once, so that Finish can destroy the instance even if it is
        // replaced during the lead-in.
        var instance = currentTimeline = load.Result.Instantiate();
        if (GetTransformFromScene(entry.parent) is { } parent)
            instance.Transform.SetParent(parent);
        // Comes after SetParent, so that the pivot decides the final pose whatever parenting did
        // to it.
        if (GetTransformFromScene(entry.pivot) is { } pivot)
            (instance.Transform.Position, instance.Transform.Rotation) = (pivot.Position, pivot.Rotation);

        yield return Wait.Seconds(LeadInSeconds);
        // Looked up after the wait, so a wrapper that becomes enabled during the lead-in still
        // counts.
        if (instance.Get<CinematicTimelineWrapper>() is not { IsActiveAndEnabled: true, Director.Timeline: not null } wrapper)
        {
            GiveUp("it has no wrapper with a timeline to play");
            yield break;
        }

        cinematicTimelineWrapper = wrapper;
        // Both listeners and the state are in place before PlayTimeline, so an event raised inside
        // that call is not missed. In that case onTimelineStarted goes out before
        // onTimelineInstanciated.
        wrapper.Played += OnPlayedTimeline;
        wrapper.Stopped += OnFinishTimeline;
        (maxTime, currentTime, isPlaying) = (wrapper.Duration, 0, true);
        wrapper.PlayTimeline();
        onTimelineInstanciated.Raise(entry.cinematicID);
    }

    /// <summary>
    /// True only for a place that is named but not registered. No place, or no list asset at all,
    /// counts as known, and the instance then keeps the pose its template gives it.
    /// </summary>
    private bool IsUnknown(SceneActionReferenceIDAsset? place) =>
        place is not null && _sceneActionReferenceListAsset?.IsRegistered(place) == false;

    // Whoever asked is waiting for the finish, and would otherwise wait for ever.
    private void GiveUp(string reason)
    {
        Log.Error($"The cinematic {currentID?.name} cannot start: {reason}");
        Finish();
    }

    private void OnPlayedTimeline(Director director) => onTimelineStarted.Raise(currentID!);

    private void OnFinishTimeline(Director director) => Finish();

    // The finish is raised last, because a listener may ask for the next cinematic at once.
    private void Finish()
    {
        // With nothing under way there is nothing to report, so a second call raises no second
        // finish.
        if (_load is null)
            return;

        // The listeners go before the instance is destroyed, or a Stopped raised by that would
        // call Finish again while _load is still set.
        cinematicTimelineWrapper?.Played -= OnPlayedTimeline;
        cinematicTimelineWrapper?.Stopped -= OnFinishTimeline;
        currentTimeline?.Destroy();
        // Released after the instance is destroyed, since the instance was made from the loaded
        // template.
        _load.Release();
        (cinematicTimelineWrapper, currentTimeline, _load, isPlaying) = (null, null, null, false);
        // Also raised for a cinematic that failed or was replaced, so a finish does not prove that
        // it played.
        onTimelineFinished.Raise(currentID!);
    }

    /// <summary>A cinematic's template, and where in the scene it plays.</summary>
    public sealed class CinematicRegister
    {
        public CinematicIDAsset cinematicID = null!;
        public AssetRef<SceneObject> cinematicTemplateRef = new();
        public SceneActionReferenceIDAsset? parent;
        public SceneActionReferenceIDAsset? pivot;
    }
}
