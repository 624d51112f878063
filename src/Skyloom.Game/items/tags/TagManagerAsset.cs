/*
 * Holds two current tag lists and two default lists from which the current ones are refilled. Init
 * fills the current lists and then subscribes one operation to each request event; ResetData
 * undoes the subscriptions and refills the lists. A request reaches a method that takes a list,
 * which applies the single-tag method to each entry and then raises OnTagsChanged. TagsComponent
 * listens to such an event and calls back into IsTagComponentUsable. The single-tag methods raise
 * nothing themselves, so code that calls them directly leaves the tagged components uninformed.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.GameItems;

/// <summary>Keeps the enabled and the disabled tags, which decide the tagged controls that the player may use.</summary>
public sealed class TagManagerAsset : DescribedAsset, IInitializable
{
    [Serialized] private TagsGameEventHandle OnTagsDeactivationRequest = new();
    [Serialized] private TagsGameEventHandle OnTagsActivationRequest = new();
    [Serialized] private TagsGameEventHandle OnRemoveTagsFromActivesRequest = new();
    [Serialized] private TagsGameEventHandle OnRemoveTagsFromInactivesRequest = new();
    [Serialized] private TagsGameEventHandle AddTagsToDefaultEnabledEvent = new();
    [Serialized] private TagsGameEventHandle AddTagsToDefaultDisabledEvent = new();
    [Serialized] private TagsGameEventHandle RemoveTagsFromDefaultEnabledEvent = new();
    [Serialized] private TagsGameEventHandle RemoveTagsFromDefaultDisabledEvent = new();
    [Serialized] private GameEventHandle OnResetTagRequest = new();
    /// <summary>
    /// Raised with the tags that a request named, or with null when every component has to check
    /// itself again.
    /// </summary>
    [Serialized] private TagsGameEvent OnTagsChanged = null!;
    [Serialized] private List<TagAsset> defaultEnabledTagAssets = [];
    [Serialized] private List<TagAsset> defaultDisabledTagAssets = [];

    private readonly List<TagAsset> enabledTagAssets = [];
    private readonly List<TagAsset> disabledTagAssets = [];

    /// <summary>
    /// Pairs each request with its operation, so that Init and ResetData work on the same set. The
    /// array is built anew on each read, but delegates to the same method of the same object
    /// compare equal, so a removal can match the earlier addition.
    /// </summary>
    private (TagsGameEventHandle Request, Action<List<TagAsset>?> Operation)[] Requests =>
    [
        (OnTagsActivationRequest, AddTagsToEnabled),
        (OnTagsDeactivationRequest, AddTagsToDisabled),
        (OnRemoveTagsFromActivesRequest, RemoveTagsFromEnabled),
        (OnRemoveTagsFromInactivesRequest, RemoveTagsFromDisabled),
        (AddTagsToDefaultEnabledEvent, AddTagsToDefaultEnabled),
        (AddTagsToDefaultDisabledEvent, AddTagsToDefaultDisabled),
        (RemoveTagsFromDefaultEnabledEvent, RemoveTagsFromDefaultEnabled),
        (RemoveTagsFromDefaultDisabledEvent, RemoveTagsFromDefaultDisabled),
    ];

    protected override void OnDisable() => ResetData();

    public void Init()
    {
        ClearTags();
        foreach (var (request, operation) in Requests)
            request.AddEventListener(operation);
        OnResetTagRequest.AddEventListener(ClearTags);
    }

    public void ResetData()
    {
        foreach (var (request, operation) in Requests)
            request.RemoveEventListener(operation);
        OnResetTagRequest.RemoveEventListener(ClearTags);
        ClearTags();
    }

    /// <summary>Goes back to the defaults. The change is announced without a list, which concerns every tagged component.</summary>
    public void ClearTags()
    {
        // Only the current lists are refilled. Changes made to the default lists at run time stay
        // in force after a reset.
        enabledTagAssets.FillWith(defaultEnabledTagAssets);
        disabledTagAssets.FillWith(defaultDisabledTagAssets);
        OnTagsChanged.Raise(null);
    }

    /// <summary>
    /// A tag that is in both lists, as the serialized defaults permit, is neither enabled nor
    /// disabled by these two tests.
    /// </summary>
    public bool IsTagEnabled(TagAsset tag) => enabledTagAssets.Contains(tag) && !disabledTagAssets.Contains(tag);

    public bool IsTagDisabled(TagAsset tag) => disabledTagAssets.Contains(tag) && !enabledTagAssets.Contains(tag);

    /// <summary>
    /// One disabled tag outweighs any number of enabled ones. With A enabled, B disabled and C in
    /// neither list, a component tagged A and C is usable, one tagged A and B is not, and one
    /// tagged only C is not. An empty tag list gives false as well, after the warning.
    /// </summary>
    public bool IsTagComponentUsable(TagsComponent component)
    {
        var tags = component.Tags;
        if (tags.Count == 0)
        {
            Log.Warning($"{component.SceneObject} tagsComponent has not tags to be checked so it will NOT be usable. "
                + "Check if this component is meaningful.");
        }

        return !tags.Exists(IsTagDisabled) && tags.Exists(IsTagEnabled);
    }

    public void AddTagsToEnabled(List<TagAsset>? tags) => Change(tags, AddTagToEnabled);

    public void AddTagsToDisabled(List<TagAsset>? tags) => Change(tags, AddTagToDisabled);

    public void RemoveTagsFromEnabled(List<TagAsset>? tags) => Change(tags, RemoveTagFromEnabled);

    public void RemoveTagsFromDisabled(List<TagAsset>? tags) => Change(tags, RemoveTagFromDisabled);

    public void AddTagsToDefaultEnabled(List<TagAsset>? tags) => Change(tags, AddTagToDefaultEnabled);

    public void AddTagsToDefaultDisabled(List<TagAsset>? tags) => Change(tags, AddTagToDefaultDisabled);

    public void RemoveTagsFromDefaultEnabled(List<TagAsset>? tags) => Change(tags, RemoveTagFromDefaultEnabled);

    public void RemoveTagsFromDefaultDisabled(List<TagAsset>? tags) => Change(tags, RemoveTagFromDefaultDisabled);

    public void AddTagToEnabled(TagAsset? tag) => Move(tag, disabledTagAssets, enabledTagAssets);

    public void AddTagToDisabled(TagAsset? tag) => Move(tag, enabledTagAssets, disabledTagAssets);

    public void RemoveTagFromEnabled(TagAsset? tag) => RemoveTagFromList(tag, enabledTagAssets);

    public void RemoveTagFromDisabled(TagAsset? tag) => RemoveTagFromList(tag, disabledTagAssets);

    /// <summary>
    /// The current lists follow only when the tag is new to these defaults. If it is there already,
    /// Move returns false and the current state of the tag stays as it is.
    /// </summary>
    public void AddTagToDefaultEnabled(TagAsset? tag)
    {
        if (Move(tag, defaultDisabledTagAssets, defaultEnabledTagAssets))
            AddTagToEnabled(tag);
    }

    public void AddTagToDefaultDisabled(TagAsset? tag)
    {
        if (Move(tag, defaultEnabledTagAssets, defaultDisabledTagAssets))
            AddTagToDisabled(tag);
    }

    /// <summary>
    /// Unlike the adding methods, this one also removes the tag from the current list when it was
    /// not among the defaults.
    /// </summary>
    public void RemoveTagFromDefaultEnabled(TagAsset? tag)
    {
        RemoveTagFromList(tag, defaultEnabledTagAssets);
        RemoveTagFromEnabled(tag);
    }

    public void RemoveTagFromDefaultDisabled(TagAsset? tag)
    {
        RemoveTagFromList(tag, defaultDisabledTagAssets);
        RemoveTagFromDisabled(tag);
    }

    private static void RemoveTagFromList(TagAsset? tag, List<TagAsset> list)
    {
        if (tag is not null)
            list.Remove(tag);
    }

    /// <summary>
    /// Takes the tag out of the opposite list before adding it, which keeps a moved tag in one list
    /// only. Returns false, with both lists untouched, for null or for a tag that the target
    /// already holds, so no duplicates arise here.
    /// </summary>
    private static bool Move(TagAsset? tag, List<TagAsset> from, List<TagAsset> to)
    {
        if (tag is null || to.Contains(tag))
            return false;

        from.Remove(tag);
        to.Add(tag);
        return true;
    }

    /// <summary>
    /// Announces once, after the last tag has been handled, so listeners see the finished state.
    /// The event is raised even if no list was altered, and a null list changes nothing but still
    /// makes every component check itself.
    /// </summary>
    private void Change(List<TagAsset>? tags, Action<TagAsset> change)
    {
        tags?.ForEach(change);
        OnTagsChanged.Raise(tags);
    }
}
