/*
 * Listens to the pointer router while enabled and passes the pressed control's sound name to
 * SoundManager, along with the control's object.
 */
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.SoundSystem;

/// <summary>Answers every press of a control with the sound that the control names.</summary>
public sealed class PressSounds : Component, IContentChecked
{
    [Serialized] private SoundManager _manager = null!;

    public void Check(ContentCheck check)
    {
        foreach (var control in check.All<Control>())
        {
            // An empty name is valid and means silence, because SendSoundEvent ignores it. Other
            // names must match a SoundEvent.
            if (control.Sound != "" && check.Find<SoundEvent>(control.Sound) is null)
                check.Fault(control, $"'{control.Sound}' names no SoundEvent");
        }
    }

    protected override void OnEnable() => World.Current.System<PointerRouter>().Pressed += Play;

    protected override void OnDisable() => World.Current.System<PointerRouter>().Pressed -= Play;

    private void Play(Control control) => _manager.SendSoundEvent(control.Sound, control.SceneObject);
}
