/*
 * Describes a game item and gives it an initialization that may last several frames. Init starts a
 * routine and returns an AsyncOp at once; the routine calls doInit, waits until pending is back to
 * zero, calls afterInit and then marks the operation done. Subclasses fill in the two hooks and
 * keep the pending count.
 */
using System.Collections;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>Something that the player wears, picks, visits or buys. Its id is its asset name.</summary>
public class GameItem : IDAsset, IGameItem
{
    [Serialized] protected bool _enabled = true;
    [Serialized] protected bool _availableByDefault = true;
    [Serialized] protected GameItemTypeEnum _typeID = new();

    /// <summary>Work begun by <see cref="doInit"/> that has not ended yet.</summary>
    protected int pending;

    private Routine? _initRoutine;

    public string GameItemID => name;
    public bool Enabled => _enabled;
    public bool AvailableByDefault { get => _availableByDefault; init => _availableByDefault = value; }
    public GameItemTypeEnum TypeID { get => _typeID; init => _typeID = value; }
    public virtual bool SafeToSerialize => true;

    public AsyncOp Init()
    {
        if (_initRoutine is not null)
            Log.Error("Attempted to init already initializing GameItem.");

        var operation = new AsyncOp();
        _initRoutine = Extensions.StartRoutine(InitRoutine(operation));
        return operation;
    }

    public override void ResetData()
    {
        base.ResetData();
        // A count left over from unfinished work would keep the next initialization waiting.
        pending = 0;
    }

    /// <summary>
    /// An override that starts lasting work raises pending here and lowers it when that work ends.
    /// If pending stays at zero, afterInit follows after one wait.
    /// </summary>
    protected virtual void doInit()
    {
    }

    protected virtual void afterInit()
    {
    }

    private IEnumerator InitRoutine(AsyncOp operation)
    {
        // The loop yields before it first tests pending, so even an item with no work finishes
        // later than Init returns. That gives the caller time to set OnComplete on the operation.
        doInit();
        do
            yield return null;
        while (pending > 0);

        afterInit();
        operation.IsDone = true;
        _initRoutine = null;
    }
}
