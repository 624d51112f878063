/*
 * Turns the stored switches into mute and unmute events, one pair each for music, effects and
 * voice. The state is worked out afresh in Init, which runs after the first bank loads and at each
 * pause change. A separate listener plays the level-up sound.
 */
using com.QVX.Common.CustomGameEvents;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.SoundSystem;

/// <summary>Applies the player's sound switches, silences the game while it is paused, and sounds a new level.</summary>
public sealed class SoundEventBroadcaster : Component
{
    [Serialized] private SoundManager _manager = null!;
    [Serialized] private IntGameEventHandle onLevelChanged = new();
    [Serialized] private SoundEvent? levelUp;
    [Serialized] private SoundEvent? Ui_Setting_Sfx_Unmute;
    [Serialized] private SoundEvent? Ui_Setting_Sfx_Mute;
    [Serialized] private SoundEvent? Ui_Setting_Music_Unmute;
    [Serialized] private SoundEvent? Ui_Setting_Music_Mute;
    [Serialized] private SoundEvent? Ui_Setting_Vo_Unmute;
    [Serialized] private SoundEvent? Ui_Setting_Vo_Mute;

    /// <summary>Banks can finish loading while the game is minimised, and must not bring the sound back then.</summary>
    private static bool IsAudible => !App.Current.IsPaused;

    public void Init()
    {
        CheckMusic();
        CheckSFX();
        CheckVO();
    }

    /// <summary>
    /// Sound needs both an unpaused game and a switch that is on. With music on, a pause posts the
    /// mute event but leaves the stored switch alone, so resuming posts the unmute event again.
    /// </summary>
    public void CheckMusic() => Post(IsAudible && _manager.GetMusicAvailability() ? Ui_Setting_Music_Unmute : Ui_Setting_Music_Mute);

    public void CheckSFX() => Post(IsAudible && _manager.GetSFXAvailability() ? Ui_Setting_Sfx_Unmute : Ui_Setting_Sfx_Mute);

    public void CheckVO() => Post(IsAudible && _manager.GetVOAvailability() ? Ui_Setting_Vo_Unmute : Ui_Setting_Vo_Mute);

    protected override void OnCreate() => onLevelChanged.AddEventListener(HandleLevelChanged);

    protected override void OnDestroy() => onLevelChanged.RemoveEventListener(HandleLevelChanged);

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            Log.Info("Muting sound");
        // The same call serves pausing and resuming, as the checks read the pause state from the
        // app and not from the argument.
        Init();
    }

    private void HandleLevelChanged(int level) => Post(levelUp);

    /// <summary>
    /// An unassigned event is harmless here: its name comes through as null, and SendSoundEvent
    /// drops it.
    /// </summary>
    private void Post(SoundEvent? sound) => _manager.HandleSendSoundEvt(sound, SceneObject);
}
