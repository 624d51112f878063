using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>A plain button that dresses one preset, for screens that lay out their own rows.</summary>
public class PresetBtn : Component
{
    [Serialized] private Button _btn = null!;
    [Serialized] private Label? _text;
    [Serialized] private Image? _UIImage;

    private AssetLoad<Sprite>? _thumbnail;

    public PresetGameItem Preset { get; private set; } = null!;
    public PresetDresser Controller { get; private set; } = null!;
    public Button Btn => _btn;

    protected override void OnDestroy() => _thumbnail?.Release();

    public void Init(PresetGameItem preset, PresetDresser controller)
    {
        (Preset, Controller) = (preset, controller);
        _text?.Text = preset.GameItemID;
        _UIImage?.Sprite = null;
        _thumbnail?.Release();
        _thumbnail = preset.Thumbnail is { IsSet: true } picture ? picture.Load() : null;

        // Read through the field, so that a load for an earlier preset cannot show its picture.
        _thumbnail?.WhenDone(() => _UIImage?.Sprite = _thumbnail?.Result);
    }

    public void DoDress() => Controller.DressWith(Preset.GameItemID, isClone: false);
}
