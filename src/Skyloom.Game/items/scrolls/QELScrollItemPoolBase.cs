/*
 * Hands out picker buttons, taking a parked one when there is one and otherwise instantiating the
 * template. Clear hides a button and parks it under the pool; CreateItem moves it to its new
 * parent, shows it and binds it again through Init.
 */
using System.Collections.Generic;
using System.Numerics;
using CorviTeam.CorviGenericDataScroll;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.UI;

/// <summary>Keeps a picker's old buttons for its next fill.</summary>
public abstract class QELScrollItemPoolBase<TItem, TScrollItem, TMgr> : Component
    where TItem : class
    where TScrollItem : CorviGenericScrollItem<TItem, TMgr>
    where TMgr : IGenericScroll<TItem>
{
    [Serialized, Shorthand] private TScrollItem _listItemTemplate = null!;

    private readonly List<TScrollItem> _availableItems = [];

    public IReadOnlyList<TScrollItem> AvailableItems => _availableItems;

    public TScrollItem CreateItem(TItem item, Transform parent, TMgr scroll)
    {
        var button = _availableItems.Count > 0 ? Unpark(parent) : _listItemTemplate.Instantiate(parent);
        button.Transform.LocalScale = Vector3.One;
        button.Init(item, scroll);
        return button;
    }

    /// <summary>
    /// Hand each button in once per use: a second call would list it twice, and two items would
    /// then share it.
    /// </summary>
    public void Clear(TScrollItem button)
    {
        button.SceneObject.SetActive(false);
        _availableItems.Add(button);
        button.Transform.SetParent(Transform, false);
    }

    private TScrollItem Unpark(Transform parent)
    {
        // Takes the last one, so removing it shifts no other entries.
        var button = _availableItems[^1];
        _availableItems.RemoveAt(_availableItems.Count - 1);
        button.Transform.SetParent(parent, false);
        button.SceneObject.SetActive(true);
        return button;
    }
}
