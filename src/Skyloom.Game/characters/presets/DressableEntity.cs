/*
 * Keeps the outfit of one character in three structures that have to agree: the worn objects in
 * order, the same objects by id, and a table of which id owns each slot. A request that is already
 * met can be reported ready at once; otherwise it becomes a record for StartChange, whose sequence
 * normally ends in BecomeReady. A definition must be set before Load is called. Handlers of
 * removed or unused pieces go back to a pool through Recycle, and GetDressHandler draws from it.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using com.QVX.Sequence;
using com.QVX.Units;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>Owns what one character wears, and carries out one change of outfit at a time.</summary>
public partial class DressableEntity : UnitPlugin
{
    [Serialized] private DressableEntityGameEvent? _onFinishDress;
    [Serialized] private DressableEntityDressGameEvent? _singlePresetDressedEvt;
    [Serialized] private DressableEntityCompletedGameEvent? _dressableEntityCompletedDressingEvt;
    [Serialized] private Transform _mainBone = null!;
    [Serialized] private DressableSettingsAsset _dressableSettings = null!;
    [Serialized] private Sequence _dressSequence = null!;
    [Serialized] private PresetsListAsset _presetsListAsset = null!;
    [Serialized] private bool _autoBonesInit;
    [Serialized] private bool doCheckForDuplicateSet = true;
    [Serialized] private PresetDressHandler _dressHandlerTemplate = null!;

    private readonly List<PresetObject> currentPresets = [];
    private readonly Dictionary<string, PresetObject> presetObjByName = [];
    private readonly Dictionary<string, Transform> boneMap = [];
    /// <summary>
    /// Maps each slot to the id of the preset in it, or to null when free.
    /// </summary>
    private readonly Dictionary<BodySlotAsset, string?> occupiedBodySlotByPreset = new(new BodySlotAssetComparer());
    private readonly List<PresetDressHandler> unusedDressHandlers = [];
    private bool _bonesPrepared;
    /// <summary>
    /// True until a change has finished on the current skeleton; it limits the slot warnings in
    /// DressWith to that first outfit.
    /// </summary>
    private bool firstTime = true;
    /// <summary>
    /// Null until SetLayer is called.
    /// </summary>
    private int? _layer;
    private Action<DressableEntity>? _callback;

    public enum LoadingState
    {
        NOT_LOADED = 0,
        LOADING = 1,
        READY = 2,
    }

    /// <summary>
    /// Stays at NOT_LOADED until the first change, and DressWithPreset does nothing before READY.
    /// </summary>
    public LoadingState loadingState { get; private set; }
    public DressingData? CurrentDressingData { get; private set; }
    public IPresetsProvider? CharacterDefinition { get; private set; }

    /// <summary>What is worn, in the order in which it was put on.</summary>
    public List<PresetObject> CurrentPresets => currentPresets;

    public IReadOnlyDictionary<string, PresetObject> PresetObjByName => presetObjByName;

    protected override void OnCreate()
    {
        if (_autoBonesInit)
            PrepareBones();
    }

    /// <summary>
    /// Once she is put away, a half-loaded change is dropped and the state is READY again, which
    /// lets a waiting Load finish.
    /// </summary>
    protected override void OnDisable() => AbandonChange();

    protected override void OnSetData()
    {
    }

    public void SetDefinition(IPresetsProvider? definition) => CharacterDefinition = definition;

    /// <summary>Puts on the definition's presets.</summary>
    public virtual AsyncLoad Load(bool isClone)
    {
        var load = new AsyncLoad();
        // Has to come before the state is set. StartChange abandons too, but by then finds no
        // record and returns early, so LOADING stands for CompleteWhenDressed to wait on.
        AbandonChange();
        loadingState = LoadingState.LOADING;
        DressWithPresets(CharacterDefinition!.Presets, isClone);

        // Not on this object: whoever waits must also hear of a load that ended because the character was put away.
        Extensions.StartRoutine(CompleteWhenDressed(load));
        return load;
    }

    public virtual void Load(bool isClone, Action<DressableEntity>? callback)
    {
        // Stored before dressing, because a request that is already met calls it back straight
        // away.
        _callback = callback;
        DressWithPresets(CharacterDefinition!.Presets, isClone);
    }

    public void DressWithPreset(string id, bool isClone)
    {
        if (loadingState == LoadingState.READY)
            DressWithPresets([id], isClone);
    }

    /// <summary>
    /// With the check on, a request that is already worn runs no sequence and raises no dressing
    /// events, though the callback is still called. Otherwise the new change replaces one under
    /// way.
    /// </summary>
    public void DressWithPresets(List<string> ids, bool isClone)
    {
        if (doCheckForDuplicateSet && DressedWith(ids))
            BecomeReady();
        else
            StartChange(new DressingData(ids, WornIds()) { isClone = isClone });
    }

    /// <summary>A change that first takes everything off.</summary>
    public void ResetWithPresets(List<string> ids) => StartChange(new DressingData(ids, WornIds()) { isReset = true });

    /// <summary>Takes a preset off at once and silently. Its slots stay free until the next change.</summary>
    public void RemovePreset(string id)
    {
        // An id that isn't worn is ignored.
        if (!presetObjByName.Remove(id, out var worn))
            return;

        currentPresets.Remove(worn);
        foreach (var slot in worn.PresetGameItem.UsedSlots)
            occupiedBodySlotByPreset[slot] = null;
        // Destroys the worn object and puts its handler back in the pool.
        Recycle(worn.handler!);
    }

    public bool ContainPreset(PresetGameItem? preset) => currentPresets.Exists(worn => worn.PresetGameItem == preset);

    /// <summary>Whether all of these are worn, whatever else is.</summary>
    public bool DressedWith(IEnumerable<string> ids)
    {
        // Works on a copy and strikes out one entry per worn id. With A, B and C worn, a request
        // for A and C leaves nothing missing and gives true, as does an empty request; A listed
        // twice gives false, because only one of the two is struck out.
        var missing = ids.ToList();
        foreach (var id in WornIds())
            missing.Remove(id);
        return missing.Count == 0;
    }

    /// <summary>
    /// Builds a new list on each call, so a change can keep it as its record of the outfit before.
    /// </summary>
    public List<string> WornIds() => currentPresets.ConvertAll(worn => worn.PresetGameItem.GameItemID);

    /// <summary>The outfit as a definition lists it: without the pieces that come linked to others.</summary>
    public List<string> OutfitIds() => [.. WornIds().Except(currentPresets.SelectMany(worn => worn.PresetGameItem.LinkedIds))];

    /// <summary>Moves what is worn, and what will be put on, to a render layer.</summary>
    public void SetLayer(int layer)
    {
        // Remembered for pieces that DressWith puts on later.
        _layer = layer;
        foreach (var worn in currentPresets)
        {
            if (worn.IsAlive())
                worn.SetLayer(layer);
        }
    }

    public void Dispose()
    {
        foreach (var worn in currentPresets)
            worn.handler?.DisposePreset();
    }

    /// <summary>
    /// Runs once per skeleton, until SetSkeleton clears the flag. Add throws on a repeated key, so
    /// bone names under the main bone must be unique, inactive ones included, and so must the names
    /// of the body slots.
    /// </summary>
    public void PrepareBones()
    {
        if (_bonesPrepared)
            return;

        boneMap.Clear();
        foreach (var bone in _mainBone.GetAllInChildren<Transform>(includeInactive: true))
            boneMap.Add(bone.name, bone);
        occupiedBodySlotByPreset.Clear();
        foreach (var slot in _dressableSettings.BodySlots)
            occupiedBodySlotByPreset.Add(slot, null);
        _bonesPrepared = true;
    }

    /// <summary>Makes the next change dress another skeleton.</summary>
    protected void SetSkeleton(Transform mainBone) => (_mainBone, _bonesPrepared, firstTime) = (mainBone, false, true);

    /// <summary>
    /// Waits at least one frame, so the caller holds the AsyncLoad before it can be done. It also
    /// ends when the entity is destroyed.
    /// </summary>
    private IEnumerator CompleteWhenDressed(AsyncLoad load)
    {
        do
            yield return null;
        while (loadingState == LoadingState.LOADING && this.IsAlive());
        load.isDone = true;
    }

    private void BecomeReady()
    {
        loadingState = LoadingState.READY;
        // Cleared before the call, so that a callback may start another Load with its own callback
        // without losing it.
        var callback = _callback;
        _callback = null;
        callback?.Invoke(this);
    }

    private PresetDressHandler GetDressHandler()
    {
        if (unusedDressHandlers.Count == 0)
            return _dressHandlerTemplate.Instantiate(Transform);

        var handler = unusedDressHandlers[^1];
        unusedDressHandlers.RemoveAt(unusedDressHandlers.Count - 1);
        handler.SceneObject.SetActive(true);
        return handler;
    }

    /// <summary>
    /// Takes handlers of worn pieces as well as those whose load never finished, which have no
    /// living result to destroy. The result must be dealt with before ClearData.
    /// </summary>
    private void Recycle(PresetDressHandler handler)
    {
        if (handler.Result.IsAlive())
        {
            handler.Result.Visible(false);
            handler.Result.SceneObject.Destroy();
        }
        handler.ClearData();
        handler.SceneObject.name = "preset handler unused";
        handler.SceneObject.SetActive(false);
        unusedDressHandlers.Add(handler);
    }

    /// <summary>
    /// Slots count as the same when their names match, even if they are different objects, and the
    /// hash uses the name to agree with that.
    /// </summary>
    private sealed class BodySlotAssetComparer : IEqualityComparer<BodySlotAsset>
    {
        public bool Equals(BodySlotAsset? a, BodySlotAsset? b) => a?.name == b?.name;

        public int GetHashCode(BodySlotAsset slot) => slot.name.GetHashCode();
    }
}
