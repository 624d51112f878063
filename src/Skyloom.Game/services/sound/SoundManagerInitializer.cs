using com.QVX.InitializationHandler;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Vestora.SoundSystem;

namespace CorviTeam.SoundSystem;

/// <summary>The boot item that loads the banks. With the first one that loads, the switches apply and the music starts.</summary>
public sealed class SoundManagerInitializer : InitWrapperItemBase
{
    [Serialized] private SoundManager soundManager = null!;
    [Serialized] private SoundEvent? initialSound;
    [Serialized] private SoundEventBroadcaster broadcaster = null!;

    // The boot goes on at the first bank's result, good or bad, but the switches and the music wait for the first bank that loads:
    // were they tied to a first result that failed, a later bank that loads would play effects that the player had switched off,
    // and no music at all.
    public override void Init()
    {
        soundManager.BecameInitialized += StartPlaying;
        soundManager.Init(FinishInit, SceneObject);
    }

    protected override void OnDestroy() => soundManager.BecameInitialized -= StartPlaying;

    private void StartPlaying()
    {
        broadcaster.Init();
        Log.Info("Playing music");
        soundManager.HandleSendSoundEvt(initialSound, SceneObject);
    }
}
