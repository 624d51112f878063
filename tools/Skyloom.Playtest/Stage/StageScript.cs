/*
 * Turns a click on the scene into a timed sequence: the per-frame update ray-casts the pointer,
 * sends the figure to the hit point and starts a routine that waits for arrival, then for the
 * camera, before playing the show. Back-key presses, counted presses and the latest photo are kept
 * in publicly readable properties that only this class sets.
 */
using System.Collections;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Input;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Physics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Stage;

/// <summary>The stage's little game: the figure walks to a click, the camera closes in on it, and the show plays.</summary>
public sealed class StageScript : Component
{
    [Serialized] private NavAgent _figure = null!;
    [Serialized] private VirtualCamera _closeUp = null!;
    [Serialized] private CameraBrain _brain = null!;
    [Serialized] private Director _show = null!;
    [Serialized] private Camera _photoCamera = null!;

    public int Presses { get; private set; }
    public int Escapes { get; private set; }
    public Texture? Photo { get; private set; }

    protected override void OnUpdate()
    {
        // Counted before the pointer check, whose early return would otherwise skip it on frames
        // without a click.
        if (BackKey.WentDown)
            Escapes++;
        if (!Pointer.WentDown || HitTest.IsOverUi(Pointer.Position))
            return;

        if (Rays.Cast(Camera.Main!.ScreenToRay(Pointer.Position), out var floor, float.MaxValue, LayerMask.All))
        {
            _figure.Destination = floor.Point;
            StartRoutine(Perform());
        }
    }

    public void CountPress() => Presses++;

    public void TakePhoto() => Photo = _photoCamera.Capture(128, 192);

    private IEnumerator Perform()
    {
        // A distance read while the path is pending does not count as arrival; 0.005 left with no
        // path pending does.
        yield return Wait.Until(() => !_figure.PathPending && _figure.RemainingDistance < 0.01f);
        _closeUp.Priority = 20;
        // Being live is not enough: the blend must also have ended before the show starts.
        yield return Wait.Until(() => _brain.LiveCamera == _closeUp && !_brain.IsBlending);
        _show.Play();
    }
}
