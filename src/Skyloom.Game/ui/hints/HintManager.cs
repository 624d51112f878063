using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace Common.HintsSystem;

/// <summary>Plays the hints that are on offer and not yet completed, one at a time, by their handlers' priority.</summary>
public sealed class HintManager : SingletonRegisterer<HintManager, HintHandler, HintHandlerIDAsset>
{
    [Serialized] private GameEventHandle _startHintsSequence = new();
    [Serialized] private IHintStatusProvider _config = null!;
    [Serialized] private AppConfigVersionsAsset _appConfig = null!;
    [Serialized] private float _timeBetweenHints;

    private readonly List<RegisteredHints> _registeredDataHints = [];
    private List<RegisteredHints> availableData = [];
    private int _hintsCurrentIdx;
    private bool _goingOut;

    public IHintStatusProvider Config => _config;

    /// <summary>A debug build shows no hints, and its screens behave as if all had been seen.</summary>
    public bool AllCompletedModeOn => _appConfig.currentVersionType == AppConfigVersionsAsset.VersionType.DEBUG;

    public HintHandler? CurrentHandler { get; set; }
    public IHint? CurrentHint { get; private set; }

    /// <summary>The offered hints that the save held at the last rebuild.</summary>
    public List<RegisteredHints> CompletedHints { get; private set; } = [];

    private RegisteredHints? Due => availableData.ElementAtOrDefault(_hintsCurrentIdx);

    protected override void OnEnable()
    {
        base.OnEnable();
        _startHintsSequence.AddEventListener(PlayCurrentHint);
    }

    protected override void OnDisable() => _startHintsSequence.RemoveEventListener(PlayCurrentHint);

    /// <summary>Rebuilds the play order and starts again from its first hint, after sending out any other that shows.</summary>
    public void UpdateList()
    {
        _hintsCurrentIdx = 0;
        CompletedHints =
            [.. _config.CompletedHints.Select(saved => _registeredDataHints.Find(entry => entry.HintId.name == saved)).OfType<RegisteredHints>()];
        foreach (var entry in CompletedHints)
            entry.Hint.IsCompleted = true;
        availableData = [.. _registeredDataHints.OrderBy(entry => entry.PriorityHandler).Except(CompletedHints)];

        if (Due is null)
            (CurrentHandler, CurrentHint) = (null, null);
        else if (CurrentHint != Due.Hint && CurrentHint?.SceneObject is { IsActive: true } shown && shown.IsAlive())
            SendOut(CurrentHint, InterruptHint);
        else
            PlayCurrentHint();
    }

    public void PlayCurrentHint()
    {
        if (_goingOut || Due is not { } due || due.Hint == CurrentHint)
            return;

        // Its screen has closed since the order was made.
        if (!_registeredDataHints.Contains(due) || !due.Hint.SceneObject.IsAlive())
        {
            SetNextHint();
            return;
        }

        CurrentHandler?.IsActive = false;
        (CurrentHandler, CurrentHint) = (this[due.HandlerId], due.Hint);
        CurrentHandler?.IsActive = true;
        due.Hint.IsRunning = true;
        due.Hint.SceneObject.SetActive(true);
        StartRoutine(due.Hint.DoIn());
    }

    public void SetNextHint()
    {
        if (_hintsCurrentIdx >= availableData.Count - 1)
            return;

        _hintsCurrentIdx++;
        PlayCurrentHint();
    }

    public void DoHintOut(IHint? hint)
    {
        if (hint is not null)
            SendOut(hint, OnFinishHintOut);
    }

    public IEnumerator DoHintOutRoutine(IHint hint, Action<IHint> onFinished)
    {
        (_goingOut, hint.IsRunning) = (true, false);
        yield return hint.DoOut();
        Hide(hint);
        yield return Wait.Seconds(_timeBetweenHints);
        _goingOut = false;
        onFinished(hint);
    }

    public void InterruptHint(IHint hint)
    {
        CurrentHint = null;
        PlayCurrentHint();
    }

    public void OnFinishHintOut(IHint hint)
    {
        // If the order was rebuilt meanwhile, its first hint has not had its turn yet.
        if (Due?.Hint == hint)
            SetNextHint();
        else
            PlayCurrentHint();
    }

    protected override void ReactToRegistration(HintHandler item)
    {
        _registeredDataHints.AddRange(
            item.AvailableHints.Select(hint => new RegisteredHints(hint, hint.Id, hint.Template, item.Priority, item.referenceID!)));
        UpdateList();
    }

    protected override void ReactToUnregistration(HintHandler item)
    {
        _registeredDataHints.RemoveAll(entry => entry.HandlerId == item.referenceID);
        if (CurrentHint is not { } hint || !item.AvailableHints.Contains(hint))
            return;

        // Nothing can complete a hint on a closed screen, so the later ones would wait for ever.
        (CurrentHint, hint.IsRunning) = (null, false);
        Hide(hint);
        if (IsActiveAndEnabled)
            PlayCurrentHint();
    }

    private static void Hide(IHint hint)
    {
        if (hint.SceneObject.IsAlive())
            hint.SceneObject.SetActive(false);
    }

    private void SendOut(IHint hint, Action<IHint> onFinished)
    {
        if (!_goingOut)
            StartRoutine(DoHintOutRoutine(hint, onFinished));
    }

    /// <summary>A hint on offer, and the handler that offers it.</summary>
    public sealed record RegisteredHints(
        IHint Hint, HintIDAsset HintId, SceneObject? HintTemplate, int PriorityHandler, HintHandlerIDAsset HandlerId);
}
