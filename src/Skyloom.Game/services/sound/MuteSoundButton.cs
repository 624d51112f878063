/*
 * Flips one of SoundManager's stored switches on a click and shows the new state through an
 * animator trigger. The button keeps no state of its own: it reads the switch before a click and
 * again whenever it is enabled, so the picture follows the stored setting.
 */
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.SoundSystem;

/// <summary>One of the three sound switches in the settings.</summary>
public sealed class MuteSoundButton : Component
{
    [Serialized] private Animator m_Anim = null!;
    [Serialized] private SoundEvent? muteEvent;
    [Serialized] private SoundEvent? unMuteEvent;
    [Serialized] private SoundManager m_Manager = null!;
    [Serialized] private SoundButtonType m_Type;
    [Serialized] private string triggerOn = "On";
    [Serialized] private string triggerOff = "Off";

    public enum SoundButtonType
    {
        Sfx,
        Music,
        VO,
    }

    public void ClickOnSoundButton()
    {
        var on = !GetTypeAvailability();
        SetTypeAvailability(on);
        // The sound is optional and needs both events. It is named after the new state: switching
        // from off to on plays unMuteEvent.
        if (muteEvent is not null && unMuteEvent is not null)
            m_Manager.HandleSendSoundEvt(on ? unMuteEvent : muteEvent, SceneObject);
        Show(on);
    }

    /// <summary>
    /// A type outside the three reads as off, and SetTypeAvailability then stores nothing.
    /// </summary>
    public bool GetTypeAvailability() => m_Type switch
    {
        SoundButtonType.Sfx => m_Manager.GetSFXAvailability(),
        SoundButtonType.Music => m_Manager.GetMusicAvailability(),
        SoundButtonType.VO => m_Manager.GetVOAvailability(),
        _ => false,
    };

    public void SetTypeAvailability(bool on)
    {
        switch (m_Type)
        {
            case SoundButtonType.Sfx: m_Manager.SetSFXAvailability(on); break;
            case SoundButtonType.Music: m_Manager.SetMusicAvailability(on); break;
            case SoundButtonType.VO: m_Manager.SetVOAvailability(on); break;
        }
    }

    protected override void OnEnable() => Show(GetTypeAvailability());

    private void Show(bool on) => m_Anim.SetTrigger(on ? triggerOn : triggerOff);
}
