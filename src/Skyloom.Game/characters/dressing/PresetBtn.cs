/*
 * Init ties the button to a preset and a dressing screen and must run before DoDress, which hands
 * the preset's id to that screen.
 */
using CorviTeam.GameItems.UI;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>A plain button that dresses one preset, for screens that lay out their own rows.</summary>
public class PresetBtn : Component
{
    [Serialized] private Button _btn = null!;
    [Serialized] private Label? _text;
    [Serialized] private Image? _UIImage;

    private readonly PictureSlot _thumbnail = new();

    public PresetGameItem Preset { get; private set; } = null!;
    public PresetDresser Controller { get; private set; } = null!;
    public Button Btn => _btn;

    public void Init(PresetGameItem preset, PresetDresser controller)
    {
        (Preset, Controller) = (preset, controller);
        _text?.Text = preset.GameItemID;
        _thumbnail.Show(preset.Thumbnail, sprite => _UIImage?.Sprite = sprite);
    }

    /// <summary>
    /// DressWith takes off a worn preset that is removable, so a second press can undo the first.
    /// </summary>
    public void DoDress() => Controller.DressWith(Preset.GameItemID, isClone: false);
}
