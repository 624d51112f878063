using com.QVX.Common.GameEvents;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.SoundSystem;

/// <summary>Plays one sound on its own object when a window or a control asks.</summary>
public sealed class PlaySoundGameEventCaller : Component
{
    [Serialized] private PlaySoundGameEventGameEvent _playSoundGameEvt = null!;
    [Serialized] private SoundEvent _soundEvent = null!;

    public void PlaySound() => _playSoundGameEvt.Raise(_soundEvent, SceneObject);
}
