using System.Collections.Generic;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.ClientObjectives;

namespace ChoiceVariant;

/// <summary>Shows what the VIP asks for in the style game: in words, and with the style's picture for a child who cannot read.</summary>
public sealed class UICombineInfoFiller : Component
{
    [Serialized] private Label _UiInfoTagText = null!;

    /// <summary>The picture is the one that a client's bubble shows for the same wish.</summary>
    [Serialized] private Image? _styleIcon;
    [Serialized] private List<TagGoal> _styleGoals = [];

    public void Init(string text, TagAsset? style = null)
    {
        _UiInfoTagText.Text = text;
        if (_styleIcon is null)
            return;

        _styleIcon.Sprite = _styleGoals.Find(goal => goal._tag == style)?.icon;
        _styleIcon.SceneObject.SetActive(_styleIcon.Sprite is not null);
    }
}
