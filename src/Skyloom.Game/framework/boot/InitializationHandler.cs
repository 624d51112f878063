/*
 * Runs start-up as a loop driven by callbacks. Init collects the enabled items and calls Advance,
 * which either gives the end signal or lets StartWave start the items that IsReady accepts. Each
 * item reports through OnFinish, and the last one of a wave calls Advance again. An item may
 * finish inside its own Init, so the next wave can begin while StartWave is still on the stack.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.InitializationHandler;

/// <summary>Starts the enabled boot items in waves, each wave once the one before has finished, then gives its end signal.</summary>
public sealed class InitializationHandler : Component, IInitWrapper
{
    [Serialized] private List<InitWrapperItemBase> _initializationItems = [];
    [Serialized] private bool autorun;
    [Serialized] private MultiEvent _endEvt = new();

    private readonly List<InitWrapperItemBase> _toInitialize = [];
    private readonly HashSet<InitWrapperItemBase> _initializedItems = [];
    /// <summary>
    /// Starts at -1 so that Finished is false before the first Init, when no item has been
    /// initialized; with 0 the two counts would match.
    /// </summary>
    private int initializeCount = -1;
    private int _unfinishedInWave;

    public bool Finished => _initializedItems.Count == initializeCount;

    protected override void OnStart()
    {
        if (autorun)
            Init();
    }

    public void Init()
    {
        if (_unfinishedInWave > 0)
        {
            Log.Warning($"{name} is still starting up, so it was not started again.");
            return;
        }

        _initializedItems.Clear();
        _toInitialize.Clear();
        // Duplicates are dropped because _initializedItems is a set: an item counted twice in
        // initializeCount would keep Finished from becoming true.
        _toInitialize.AddRange(_initializationItems.Where(item => item.IsEnabled).Distinct());
        foreach (var item in _toInitialize)
        {
            item.ComputeRuntimeDependences();
            item.initState = InitWrapperItemBase.InitState.NOT_INITIALIZED;
        }

        initializeCount = _toInitialize.Count;
        Advance();
    }

    public void FinishInit() => _endEvt.Execute();

    private void Advance()
    {
        if (Finished)
            FinishInit();
        else
            StartWave();
    }

    private void StartWave()
    {
        var wave = _toInitialize.FindAll(IsReady);
        foreach (var item in _toInitialize.Except(wave))
            item.initState = InitWrapperItemBase.InitState.WAITING_DEPENDENCE;

        if (wave.Count == 0)
        {
            var stuck = string.Join(", ", _toInitialize.Select(item => item.GetType().Name));
            Log.Error($"Start-up cannot go on. These wait for each other, or for an item that {name} does not list: {stuck}.");
            return;
        }

        // The whole wave is counted first, so that an item that finishes at once does not end it early.
        _unfinishedInWave = wave.Count;
        foreach (var item in wave)
        {
            // Removed before Init runs, because an item that finishes at once may start the next
            // wave from inside this call, and would be picked again if it were still listed.
            _toInitialize.Remove(item);
            item.initState = InitWrapperItemBase.InitState.INITIALIZING;
            item.OnFinish += OnItemFinished;
            item.Init();
        }
    }

    /// <summary>
    /// A disabled dependence is not waited for, but its own dependences are. If A needs disabled B
    /// and B needs enabled C, A still waits for C.
    /// </summary>
    private bool IsReady(InitWrapperItemBase item) =>
        item.runtimeDependences.All(dependence => !dependence.IsEnabled || _initializedItems.Contains(dependence));

    private void OnItemFinished(InitWrapperItemBase item)
    {
        // Unsubscribed first, so a second FinishInit from the same item does not lower the wave's
        // count again.
        item.OnFinish -= OnItemFinished;
        item.initState = InitWrapperItemBase.InitState.INITIALIZED;
        _initializedItems.Add(item);
        if (--_unfinishedInWave == 0)
            Advance();
    }
}
