using System;
using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Vestora.Dressing;

namespace ChoiceVariant;

/// <summary>One of the style game's three choices: it dresses its preset and says which tags that carries.</summary>
public sealed class ChoiceButton : PresetBtn
{
    [Serialized] private TagsGameEventRef _onChoicePresed = new();

    private Action? _finishTurn;
    private List<TagAsset> _tags = [];
    private ChoiceDresser? _dresser;

    /// <summary>Whether the button takes a press.</summary>
    public bool IsFinishedTurn { get; set; } = true;

    public IReadOnlyList<TagAsset> Tags => _tags;

    public void InitChoice(PresetGameItem preset, ChoiceDresser dresser, List<TagAsset> tags)
    {
        Init(preset, dresser);
        (_dresser, _tags) = (dresser, tags);
    }

    public void Pressed()
    {
        if (!IsFinishedTurn || _dresser is null)
            return;

        // Moving on gives this button the next category's choice, and with it other tags: the pick is judged by what was picked.
        var picked = _tags;
        _dresser.EnableAllButtonsChoice(false);
        DoDress();
        _dresser.NextCategory();
        _onChoicePresed.Raise(picked);
    }

    public void OnTurnCompleted(Action finishTurn) => _finishTurn = finishTurn;
}
