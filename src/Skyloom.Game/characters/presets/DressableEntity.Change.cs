/*
 * Carries one change of outfit from a list of ids to worn objects. StartChange drops a change
 * still under way, stores a new record and runs the sequence. CompilePresetsList fills the record
 * with what to load and remove, LoadPresetsAsync starts a handler per item, and the last load to
 * finish completes the step. FinishDressItem then swaps the pieces together, or leaves the outfit
 * alone if one of them is unusable, and raises the events. The steps pass data through
 * CurrentDressingData, and a callback whose record is no longer the current one belongs to an
 * abandoned change.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

// One change of outfit. The public operations are the steps of the entity's sequence, in their order.
public partial class DressableEntity
{
    // The handlers of the change under way, until their objects are worn.
    private readonly List<PresetDressHandler> _pendingHandlers = [];

    public void StartSequenceItem() => Log.Info("started sequence item");

    /// <summary>Works out what to take off, and what to load besides the request: linked pieces and the defaults of free slots.</summary>
    public void CompilePresetsList()
    {
        var change = CurrentDressingData!;
        loadingState = LoadingState.LOADING;
        OnStartDressWithPresets();

        // With no outfit to keep, one stale id in an old save would leave the character naked.
        if (currentPresets.Count == 0)
            change.presetTemplatesList.RemoveAll(id => Resolve(id) is null);

        // The order matters: removal has to know which pieces are linked, worn linked pieces are
        // then struck from the removals, and only after that is it settled what stays on and which
        // slots are left for defaults.
        AddLinkedPresets(change);
        FindPresetsToRemove(change);
        KeepWornLinkedPresets(change);
        change.allPresets.AddRange(WornIds().Except(change.presetsToRemove));
        AddDefaultPresets(change);
    }

    /// <summary>
    /// Loads all or nothing: one id that can't be resolved leaves items empty, and the step ends at
    /// once. FinishDressItem then finds no loaded objects and keeps the present outfit.
    /// </summary>
    public void LoadPresetsAsync()
    {
        var change = CurrentDressingData!;
        var items = change.presetTemplatesList.ConvertAll(Resolve);
        if (items.Contains(null))
            Log.Error((change.isReset ? "Error resetting character " : "Error dressing character ") + SceneObject.name);
        else
            change.items.AddRange(items.OfType<PresetGameItem>());

        if (change.items.Count == 0)
        {
            EndSequenceItem();
            return;
        }

        change.allPresets.AddRange([.. change.presetTemplatesList.Except(change.allPresets)]);
        // One empty place per item, so that each handler has its own index whatever order the
        // loads finish in.
        change.presetTemplates.AddRange(new PresetObject?[change.items.Count]);
        // Set to the full count before the first Init, so a load that finishes at once can't bring
        // it to zero early: with three items it only drops to 2.
        var outstanding = change.items.Count;
        for (var i = 0; i < change.items.Count; i++)
        {
            var handler = GetDressHandler();
            _pendingHandlers.Add(handler);
            handler.SceneObject.name = $"preset handler ({change.items[i].GameItemID})";
            handler.Init(this, change.items[i], change.presetTemplates, i, change.isClone, () =>
            {
                // A late load of an abandoned change must not complete the step of the change that
                // replaced it.
                if (--outstanding == 0 && CurrentDressingData == change)
                    EndSequenceItem();
            });
        }
    }

    public void EndSequenceItem()
    {
        Log.Info("ended sequence item");
        _dressSequence.ItemComplete();
    }

    public void FinishDressItem()
    {
        // The change was abandoned before the sequence got here.
        if (CurrentDressingData is not { } change)
            return;

        if (change.presetTemplates.Count > 0 && change.presetTemplates.TrueForAll(loaded => HaveSlotsToUseWith(change, loaded)))
        {
            // The loaded objects are about to be worn, so their handlers must leave this list
            // first; RecyclePendingHandlers would destroy them. When the test above fails they
            // stay in it and are destroyed.
            _pendingHandlers.Clear();
            // Taking off comes before putting on, because a preset that is requested again has the
            // same id, and RemovePreset would otherwise take off the new object.
            change.presetsToRemove.ForEach(RemovePreset);
            foreach (var loaded in change.presetTemplates)
                DressWith(change, loaded!);
        }
        RecyclePendingHandlers();

        // Whoever hears of this change may start the next one, which then owns the state and the record.
        _onFinishDress?.Raise(this);
        if (CurrentDressingData == change)
            OnFinishDressWithPresets();
        change.presetsAfterChange.AddRange(WornIds());
        _dressableEntityCompletedDressingEvt?.Raise(this, change.presetsBeforeChange, change.presetsAfterChange);
        firstTime = false;
        if (CurrentDressingData == change)
            CurrentDressingData = null;
    }

    protected virtual void OnStartDressWithPresets()
    {
    }

    /// <summary>
    /// An override has to reach BecomeReady, or loadingState stays at LOADING, DressWithPreset
    /// ignores its calls and the wait begun by Load goes on.
    /// </summary>
    protected virtual void OnFinishDressWithPresets() => BecomeReady();

    /// <summary>
    /// Bones and slots must be ready before the sequence runs, since the removals read the slot
    /// table and DressWith reads the bone map. The record must be in place too, as the steps take
    /// it from CurrentDressingData.
    /// </summary>
    private void StartChange(DressingData change)
    {
        AbandonChange();
        PrepareBones();
        CurrentDressingData = change;
        _dressSequence.Run();
    }

    /// <summary>
    /// Drops the change without touching what is worn. The record goes first, so that late load
    /// callbacks no longer match it. _callback is left in place, because Load stores the new one
    /// before StartChange gets here.
    /// </summary>
    private void AbandonChange()
    {
        if (CurrentDressingData is null)
            return;
        CurrentDressingData = null;
        RecyclePendingHandlers();
        loadingState = LoadingState.READY;
    }

    private void RecyclePendingHandlers()
    {
        _pendingHandlers.ForEach(Recycle);
        _pendingHandlers.Clear();
    }

    private PresetGameItem? Resolve(string id)
    {
        var item = _presetsListAsset.GetPresetGameItem(id);
        if (item is null)
            Log.Error($"Preset {id} not found.");
        return item;
    }

    /// <summary>
    /// Skips unknown ids silently, where Resolve logs them. The result is a finished list, so
    /// callers may alter the source while they loop over it.
    /// </summary>
    private List<PresetGameItem> Known(IEnumerable<string> ids) =>
        [.. ids.Select(_presetsListAsset.GetPresetGameItem).OfType<PresetGameItem>()];

    /// <summary>
    /// Links are followed one level deep: the loop runs over the ids present at the start, not over
    /// those it adds.
    /// </summary>
    private void AddLinkedPresets(DressingData change)
    {
        foreach (var requested in Known(change.presetTemplatesList))
        {
            foreach (var linked in requested.Linked)
            {
                if (linked is null)
                {
                    Log.Error("Missing linked preset in preset " + requested.GameItemID);
                    continue;
                }
                // Only reported; the piece is still linked and loaded.
                if (linked.UsedSlots.Count > 0)
                {
                    Log.Error($"{linked.GameItemID}: Linked Presets must not contain slots. "
                        + $"The occupied slots must be declared in the main preset ({requested.GameItemID}).");
                }

                // A reset asks for linked pieces by name too, and they are still to count as linked.
                if (!change.presetLink.Contains(linked))
                    change.presetLink.Add(linked);
                if (!change.presetTemplatesList.Contains(linked.GameItemID))
                    change.presetTemplatesList.Add(linked.GameItemID);
            }
        }
    }

    /// <summary>
    /// Finds the worn presets that have to go: the owners of requested slots, worn copies of the
    /// requested presets, and linked pieces that no remaining preset links to. If A is worn in a
    /// slot with linked piece L, and B wants that slot, displaced is A and B, L is an orphan, and
    /// the result is A and L, because B isn't worn yet. A reset displaces everything.
    /// </summary>
    private void FindPresetsToRemove(DressingData change)
    {
        var requested = Known(change.presetTemplatesList).Except(change.presetLink).ToList();
        var owners = requested.SelectMany(item => item.UsedSlots).Select(occupiedBodySlotByPreset.GetValueOrDefault).OfType<string>();
        var displaced = change.isReset ? WornIds() : [.. owners, .. requested.Select(item => item.GameItemID)];
        var stillLinked = Known(WornIds().Except(displaced)).SelectMany(item => item.LinkedIds);
        var orphans = Known(displaced.Where(presetObjByName.ContainsKey)).SelectMany(item => item.LinkedIds).Except(stillLinked);
        change.presetsToRemove.AddRange(displaced.Concat(orphans).Distinct().Where(presetObjByName.ContainsKey));
    }

    /// <summary>
    /// A linked piece that is already on is neither loaded again nor taken off, even in a reset.
    /// </summary>
    private void KeepWornLinkedPresets(DressingData change)
    {
        foreach (var linked in change.presetLink.Where(ContainPreset))
        {
            change.presetTemplatesList.Remove(linked.GameItemID);
            change.presetsToRemove.Remove(linked.GameItemID);
        }
    }

    /// <summary>
    /// Looks for slots that neither the staying nor the requested presets use. A default found for
    /// two free slots is added once, since Except also drops duplicates, and a slot without a
    /// default stays free.
    /// </summary>
    private void AddDefaultPresets(DressingData change)
    {
        var outfit = Known(change.allPresets).Concat(Known(change.presetTemplatesList).Except(change.presetLink)).ToList();
        var defaults = _dressableSettings.BodySlots
            .Except(outfit.SelectMany(item => item.UsedSlots))
            .Select(_presetsListAsset.GetDefaultPresetForSlot)
            .OfType<PresetGameItem>()
            .Except(outfit)
            .ToList();
        if (defaults.Count == 0)
            return;

        Log.Info($"missing items: {defaults.Count}");
        change.presetTemplatesList.AddRange(defaults.Select(item => item.GameItemID));
    }

    /// <summary>
    /// Linked pieces pass without slots; other presets need at least one slot and must pass the
    /// overlap test against the character's own slots.
    /// </summary>
    private bool HaveSlotsToUseWith(DressingData change, PresetObject? loaded) =>
        loaded?.PresetGameItem is { } item
        && (change.presetLink.Contains(item)
            || (item.UsedSlots.Count > 0 && PresetsListAsset.OverlappedSlots(item.UsedSlots, _dressableSettings.BodySlots)));

    private void DressWith(DressingData change, PresetObject preset)
    {
        var id = preset.PresetGameItem.GameItemID;
        preset.Transform.SetParent(Transform, keepWorldPlacement: false);
        preset.Transform.LocalPosition = Vector3.Zero;
        preset.Transform.LocalRotation = Quaternion.Identity;
        preset.Transform.LocalScale = Vector3.One;
        preset.Dress(boneMap);
        // Without a layer set through SetLayer, the piece takes the character's own.
        preset.SetLayer(_layer ?? SceneObject.Layer);
        preset.Visible(true);

        foreach (var slot in preset.PresetGameItem.UsedSlots)
        {
            var owner = occupiedBodySlotByPreset.GetValueOrDefault(slot);
            // Two presets of the first outfit claim the same slot. This only warns: both stay on,
            // and the later one is entered as the owner.
            if (firstTime && owner is not null && owner != id && change.presetTemplatesList.Contains(owner))
            {
                Log.Warning(owner + "  slot is broken");
                Log.Warning($"There is already a preset that contains that slot : {slot.name} {owner} - > {id}");
            }
            occupiedBodySlotByPreset[slot] = id;
        }

        // Both collections are updated together, as RemovePreset looks up by id and then takes the
        // object out of the list.
        presetObjByName[id] = preset;
        currentPresets.Add(preset);
        _singlePresetDressedEvt?.Raise(preset, change.allPresets);
    }

    /// <summary>The record of one change.</summary>
    public sealed class DressingData(IEnumerable<string> request, List<string> worn)
    {
        /// <summary>Objects that other characters have loaded may be copied.</summary>
        public bool isClone { get; init; }

        public bool isReset { get; init; }
        public List<string> presetsBeforeChange { get; } = worn;
        public List<string> presetsAfterChange { get; } = [];

        /// <summary>The ids to load: the request, then linked pieces, then defaults.</summary>
        public List<string> presetTemplatesList { get; } = [.. request.Distinct()];

        /// <summary>The ids that will be worn afterwards.</summary>
        public List<string> allPresets { get; } = [];

        public List<PresetGameItem> items { get; } = [];

        /// <summary>The loaded objects, parallel to the items.</summary>
        public List<PresetObject?> presetTemplates { get; } = [];

        /// <summary>
        /// Ids that are worn when the change is compiled; nothing is taken off until all the
        /// replacements have loaded.
        /// </summary>
        public List<string> presetsToRemove { get; } = [];
        /// <summary>
        /// Pieces brought in by another preset, which are left out when slots are counted.
        /// </summary>
        public List<PresetGameItem> presetLink { get; } = [];
    }
}
