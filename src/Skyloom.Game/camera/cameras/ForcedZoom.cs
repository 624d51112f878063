/*
 * DoForceZoom starts a routine that takes the cart from 1 to 0 in _time seconds and then marks
 * CompleteKey, after which further calls return at once. Disabling the component stops the routine
 * before the mark is set, so an interrupted zoom can be asked for again.
 */
using System.Collections;
using com.QVX.Common;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Runs a dolly cart in from the far end of its path, once in a run of the game.</summary>
public sealed class ForcedZoom : Component
{
    private const string CompleteKey = "ZoomComplete";

    [Serialized] private DollyCart _dollyCart = null!;
    [Serialized] private float _time;
    [Serialized] private Curve _curve = Curve.EaseInOut;
    [Serialized] private Transform? _pivot;

    private Routine? c;

    protected override void OnCreate()
    {
        // Written only when absent, or creating this component again would wipe out the mark of a
        // finished zoom.
        if (!GlobalDataSave.Instance.HasValue(CompleteKey))
            GlobalDataSave.Instance.SetValue(CompleteKey, false);
    }

    protected override void OnDisable()
    {
        StopRoutine(c);
        c = null;
    }

    public void DoForceZoom()
    {
        if (GlobalDataSave.Instance.GetBool(CompleteKey))
            return;

        if (c is not null)
            Log.Error("ForceZoom called while executing");
        c = StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        var start = Clock.Time;
        var end = start + _time;
        float now;
        do
        {
            // Time is read once a pass and tested after the cart has moved, so the last pass is at
            // or past the end and the zoom does not stop a frame short.
            now = Clock.Time;
            if (_pivot.IsAlive())
                (Transform.Position, Transform.Rotation) = (_pivot.Position, _pivot.Rotation);
            // The curve is turned round: where it gives 0.25, the cart stands at 0.75.
            _dollyCart.Position = 1 - _curve.Evaluate(Maths.InverseLerp(start, end, now));
            yield return null;
        }
        while (now < end);

        c = null;
        GlobalDataSave.Instance.SetValue(CompleteKey, true);
    }
}
