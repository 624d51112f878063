using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.UI;

namespace Vestora.CameraSystem;

/// <summary>Shuts input off while the view is blending, and for as long as anyone else holds a lock.</summary>
public sealed class LockHandler : Component
{
    [Serialized] private InputSystem _input = null!;

    /// <summary>Whether the controls on screen are locked too, and not only the gestures on the scene.</summary>
    [Serialized] private bool _eventSystem = true;

    [Serialized] private CameraBrain _blendingBrain = null!;

    private int _locked;
    private bool _lastBrainState;

    protected override void OnUpdate()
    {
        if (_blendingBrain.IsBlending == _lastBrainState)
            return;

        _lastBrainState = _blendingBrain.IsBlending;
        Log.Info(_lastBrainState ? "camera lock input" : "camera unlocks input");
        HandleLockReceived(!_lastBrainState);
    }

    public void Lock() => HandleLockReceived(false);

    public void Unlock() => HandleLockReceived(true);

    public void HandleLockReceived(bool v)
    {
        _locked += v ? -1 : 1;
        _input.SceneObject.SetActive(_locked <= 0);
        if (_eventSystem)
            World.Current.System<PointerRouter>().Enabled = _locked <= 0;
    }
}
