/*
 * Writes the outfit ids of one character to a label, one id per line. It redraws on the
 * finished-dressing event and also when the number of worn presets changes between frames.
 */
using System.Linq;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>A diagnostic label that lists the ids of what a character wears.</summary>
public sealed class QuorbaPresetVisualization : Component
{
    [Serialized] private Label textPreset = null!;
    [Serialized] private DressableEntity character = null!;
    [Serialized] private DressableEntityGameEventHandle finishedDressing = new();

    /// <summary>
    /// The count at the last redraw. Swapping one preset for another leaves it the same, so a swap
    /// shows up through the event and not through OnUpdate.
    /// </summary>
    private int currentItems;

    protected override void OnEnable() => finishedDressing.AddEventListener(VisualizePresets);

    protected override void OnDisable() => finishedDressing.RemoveEventListener(VisualizePresets);

    // Taking something off raises no event.
    protected override void OnUpdate()
    {
        if (character.CurrentPresets.Count != currentItems)
            VisualizePresets(character);
    }

    public void VisualizePresets(DressableEntity entity)
    {
        currentItems = entity.CurrentPresets.Count;
        textPreset.Text = string.Concat(entity.OutfitIds().Select(id => id + "\n"));
    }
}
