using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameItems;

/// <summary>Shows its object only while one of its tags is enabled and none is disabled.</summary>
public class TagsComponent : Component
{
    [Serialized] private TagsGameEventHandle OnTagsChanged = new();
    [Serialized] private List<TagAsset> tagAssets = [];
    [Serialized] private TagManagerAsset? manager;

    protected bool usable;

    public List<TagAsset> Tags => [.. tagAssets];

    public virtual bool Usable
    {
        get => usable;
        set
        {
            usable = value;
            SceneObject.SetActive(value);
        }
    }

    // Listens from creation to destruction, so that an object which has hidden itself can come back.
    protected override void OnCreate() => OnTagsChanged.AddEventListener(HandleTagsChanged);

    protected override void OnDestroy() => OnTagsChanged.RemoveEventListener(HandleTagsChanged);

    protected override void OnEnable() => SetUsability();

    public void AddTag(TagAsset tag)
    {
        if (tagAssets.Contains(tag))
            return;

        tagAssets.Add(tag);
        SetUsability();
    }

    public void RemoveTag(TagAsset tag)
    {
        if (tagAssets.Remove(tag))
            SetUsability();
    }

    public void ClearTags() => tagAssets.Clear();

    public void SetUsability() => Usable = manager?.IsTagComponentUsable(this) ?? true;

    private void HandleTagsChanged(List<TagAsset>? changed)
    {
        if (changed is null || changed.Exists(tag => tag is null || tagAssets.Contains(tag)))
            SetUsability();
    }
}
