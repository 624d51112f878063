using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Engine.Input;

/// <summary>Runs the gesture recognisers, and decides which gestures belong to the interface instead.</summary>
public sealed class GestureHub : FrameSystem
{
    private readonly List<GestureRecognizer> _recognizers = [];
    private readonly List<Hit> _hits = [];
    private readonly InputQueue _input = InputQueue.Current;

    public override FramePhase Phase => FramePhase.Input;

    /// <summary>Whether an interface object under the pointer keeps a gesture to itself; null leaves it to the recogniser.</summary>
    public Func<SceneObject, bool?>? CaptureHandler { get; set; }

    public void Add(GestureRecognizer recognizer)
    {
        recognizer.Hub = this;
        _recognizers.Add(recognizer);
    }

    public void Remove(GestureRecognizer recognizer) => _recognizers.Remove(recognizer);

    internal bool MayBegin(GestureRecognizer wanted)
    {
        foreach (var other in _recognizers)
        {
            if (other != wanted && other.IsRunning && !other.RunsWith(wanted))
                return false;
        }

        return true;
    }

    internal bool IsCaptured(GestureRecognizer recognizer, Vector2 point)
    {
        HitTest.All(point, _hits);
        foreach (var hit in _hits)
        {
            if (hit.IsUi && (CaptureHandler?.Invoke(hit.Target) ?? recognizer.YieldsTo(hit.Target)))
                return true;
        }

        return false;
    }

    protected internal override void Run()
    {
        for (var i = 0; i < _recognizers.Count; i++)
            _recognizers[i].Track(_input);
    }
}
