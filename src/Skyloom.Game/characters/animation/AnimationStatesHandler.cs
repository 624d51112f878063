/*
 * Passes triggers, states and numbers from assets to the animator, and remembers the last state
 * asked of each layer so that repeats can be dropped. Every update also records the weight and
 * state of each animator layer. Disabling stops the animator, and the next enabling plays the last
 * record back into it.
 */
using System.Collections.Generic;
using com.QVX.Units;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.AnimationStatesSystem;

/// <summary>Drives a character's animator from assets, and keeps her pose while she is put away.</summary>
public class AnimationStatesHandler : UnitPlugin
{
    private const float DampingTime = 0.1f;

    [Serialized] private CallbackList<AnimationStateAsset> _onChange = new();
    [Serialized] protected Animator? _anim;

    /// <summary>One for each layer that states may address.</summary>
    [Serialized] private List<AnimationLayerData> layerDatas = [];

    /// <summary>
    /// Indexed by layer, and rebuilt on each update.
    /// </summary>
    private readonly List<(float Weight, StateInfo State)> _snapshot = [];
    private float _animSpeed = 1;

    public CallbackList<AnimationStateAsset> OnChange => _onChange;

    public Animator? Animator => _anim;

    protected override void OnEnable()
    {
        if (_anim is null)
            return;

        _anim.Enabled = true;
        _anim.Speed = _animSpeed;
        for (var layer = 0; layer < _snapshot.Count; layer++)
        {
            var (weight, state) = _snapshot[layer];
            _anim.SetLayerWeight(layer, weight);
            // A looping state at 3.25 resumes at 0.25 of its cycle. One that does not loop keeps
            // its full time, so a finished one is not started over.
            if (state.Clip is not null)
                _anim.Play(state.Name, layer, state.Loops ? state.NormalizedTime % 1 : state.NormalizedTime);
        }
    }

    protected override void OnDisable()
    {
        if (_anim is null)
            return;
        // Kept before the speed is zeroed, or OnEnable would bring the animator back frozen.
        _animSpeed = _anim.Speed;
        _anim.Speed = 0;
        _anim.Enabled = false;
    }

    protected override void OnUpdate()
    {
        _snapshot.Clear();
        for (var layer = 0; _anim is not null && layer < _anim.LayerCount; layer++)
            _snapshot.Add((_anim.GetLayerWeight(layer), _anim.GetState(layer)));
    }

    /// <summary>
    /// An animator that is already assigned wins over the unit's own.
    /// </summary>
    protected override void OnSetData() => _anim ??= Unit.Get<Animator>();

    public void SetAnimState(AnimationStateAsset? state)
    {
        // A layer without an entry in layerDatas is refused, even for a trigger, because there is
        // nowhere to remember the request.
        if (state is null || _anim is null || state.AnimLayer >= layerDatas.Count)
            return;
        var layer = layerDatas[state.AnimLayer];
        // Compares with the last request and not with what is playing, so a state that has since
        // ended is not replayed unless it is marked AlwaysCall.
        if (!state.AlwaysCall && state == layer.currentAnim)
            return;

        if (state.AnmType == AnimationStateAsset.AnimType.TRIGGER)
            _anim.SetTrigger(state.AnimName);
        else
            _anim.Play(state.AnimName, state.AnimLayer);
        layer.currentAnim = state;
        _onChange.Invoke(state);
    }

    public void SetCinematicAnimState(AnimationStateAsset? state) => SetAnimState(state);

    public void SetFloat(AnimationParameterAsset? parameter, float value)
    {
        // With limits of 0 and 1, a value of 1.5 is eased towards 1. Without limits the value is
        // set at once, as given.
        if (parameter is { limitValues: true, MinValue: var min, MaxValue: var max })
            _anim?.SetFloat(parameter.AnimParamName, Maths.Clamp(value, min, max), DampingTime, Clock.DeltaTime);
        else if (parameter is not null)
            _anim?.SetFloat(parameter.AnimParamName, value);
    }

    public MotionClip? GetCurrentClip(int layer) => _anim?.GetState(layer).Clip;

    /// <summary>What was last asked of one layer.</summary>
    public sealed class AnimationLayerData
    {
        public AnimationStateAsset? currentAnim;
    }
}
