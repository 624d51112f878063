using System.Collections;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace com.QVX.Sequence;

/// <summary>Runs its steps one after another, then gives its end signal. Steps that wait for nothing take no frame.</summary>
public class Sequence : Component
{
    [Serialized] private List<SequenceItem> _items = [];
    [Serialized] private MultiEvent _endEvt = new();
    [Serialized] private bool _autoRun;

    private bool currentItemComplete;
    private int _currentItemIdx;
    private int _latestRun;

    public List<SequenceItem> items => _items;

    public MultiEvent EndEvent => _endEvt;

    public SequenceItem? CurrentItem => _currentItemIdx >= 0 && _currentItemIdx < _items.Count ? _items[_currentItemIdx] : null;

    public virtual bool AutoRun => _autoRun;

    protected override void OnCreate()
    {
        if (AutoRun)
            Run();
    }

    /// <summary>Starts from the first step. A run that is still under way goes no further.</summary>
    public void Run()
    {
        // The first stretch runs here rather than in a routine, so that a sequence without waits also works on an inactive object.
        var run = ++_latestRun;
        var steps = RunSteps(run);
        if (steps.MoveNext())
            StartRoutine(Resume(steps, run));
    }

    public void ItemComplete()
    {
        if (CurrentItem is not { Autocomplete: false })
            Log.Warning("Called ItemComplete for an item not waiting for ItemComplete.");
        else if (currentItemComplete)
            Log.Warning("called autocomplete more than one time for the same item ?");
        else
            currentItemComplete = true;
    }

    /// <summary>Gives the end signal now, without ending the run.</summary>
    public void EndSequence() => _endEvt.Execute();

    private IEnumerator Resume(IEnumerator steps, int run)
    {
        do
            yield return steps.Current;
        while (run == _latestRun && steps.MoveNext());
    }

    private IEnumerator RunSteps(int run)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            currentItemComplete = false;
            _currentItemIdx = i;
            var item = _items[i];
            if (!item.Active)
                continue;

            if (item.WaitBefore > 0)
            {
                item.State = SequenceItem.SequenceState.WAITING_BEFORE;
                yield return Wait.Seconds(item.WaitBefore);
            }

            item.State = SequenceItem.SequenceState.EXECUTING;
            item.Event.Execute();
            if (run != _latestRun)
                yield break;

            if (item.Autocomplete || currentItemComplete)
            {
                currentItemComplete = false;
            }
            else
            {
                while (!currentItemComplete)
                    yield return null;
            }

            if (item.WaitAfter > 0)
            {
                item.State = SequenceItem.SequenceState.WAITING_AFTER;
                yield return Wait.Seconds(item.WaitAfter);
            }

            item.State = SequenceItem.SequenceState.FINISHED;
        }

        currentItemComplete = false;
        EndSequence();
    }
}
