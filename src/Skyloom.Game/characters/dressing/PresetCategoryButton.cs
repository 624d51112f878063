/*
 * Shows a tab as selected or not by switching between two objects, and passes clicks on to its
 * button; SetActive changes only the look, not the category listed.
 */
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>The tab of one category.</summary>
public sealed class PresetCategoryButton : Component
{
    [Serialized] private SceneObject _on = null!;
    [Serialized] private SceneObject _off = null!;
    [Serialized] private Button _btn = null!;

    public bool Interactable { get => _btn.Interactable; set => _btn.Interactable = value; }

    public void Click() => _btn.Click();

    public void SetActive(bool selected)
    {
        _on.SetActive(selected);
        _off.SetActive(!selected);
    }
}
