/*
 * Holds a single deadline on the clock; the first update to reach it draws the next one and asks
 * the animation handler for the blink state. Enabling draws a new deadline, so one that passed
 * while disabled causes no immediate blink.
 */
using com.QVX.Units;
using CorviTeam.AnimationStatesSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.HumanoidSystems.BlinkSystem;

/// <summary>Makes a character blink at random intervals.</summary>
public sealed class BlinkHandler : UnitPlugin
{
    [Serialized] private AnimationStatesHandler _animHandler = null!;
    [Serialized] private AnimationStateAsset? _blinkAnimState;
    [Serialized] private float _minBlinkTime = 0.3f;
    [Serialized] private float _maxBlinkTime = 3;

    private double _nextBlink;

    protected override void OnEnable() => DrawNextBlink();

    protected override void OnUpdate()
    {
        if (Clock.Time < _nextBlink)
            return;
        DrawNextBlink();
        // The handler drops a repeat of its layer's last state unless the asset is marked
        // AlwaysCall.
        _animHandler.SetAnimState(_blinkAnimState);
    }

    protected override void OnSetData()
    {
    }

    /// <summary>
    /// With the default limits and the clock at 10, the deadline falls between 10.3 and 13.
    /// </summary>
    private void DrawNextBlink() => _nextBlink = Clock.Time + Rng.Range(_minBlinkTime, _maxBlinkTime);
}
