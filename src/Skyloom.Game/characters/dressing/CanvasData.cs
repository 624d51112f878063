using System.Collections.Generic;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>The part of a dressing screen that shows one category.</summary>
public sealed class CanvasData
{
    public SceneObject main = null!;
    public ScrollView? scroll;
    public PresetCategoryAsset category = null!;
    public PresetCategoryButton? categoryBtn;
    public QELPresetScrollFiller? presetScrollFiller;

    /// <summary>How the character reacts to something new of this category.</summary>
    public string animationName = "";

    /// <summary>The buttons of a screen that builds its own.</summary>
    public List<PresetBtn> buttonInstances { get; } = [];
}
