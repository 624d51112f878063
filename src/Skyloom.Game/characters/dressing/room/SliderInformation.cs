/*
 * Raises an event with the slider's value, and on a reset event returns the slider to its initial
 * value and raises that too.
 */
using com.QVX.Common.CustomGameEvents;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>Tells the scene where the turning slider stands, and puts it back on request.</summary>
public sealed class SliderInformation : Component
{
    [Serialized] private FloatGameEvent rotationChanged = null!;
    [Serialized] private GameEventHandle _resetPos = new();
    [Serialized] private Slider slider = null!;
    [Serialized] private float initialValue;

    protected override void OnEnable() => _resetPos.AddEventListener(ResetValueSlider);

    protected override void OnDisable() => _resetPos.RemoveEventListener(ResetValueSlider);

    public void ResetValueSlider()
    {
        slider.Value = initialValue;
        // Shared right after the reset, so the listeners turn back together with the slider. The
        // value sent is read from the slider itself.
        ShareValueSlider();
    }

    public void ShareValueSlider() => rotationChanged.Raise(slider.Value);
}
