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
