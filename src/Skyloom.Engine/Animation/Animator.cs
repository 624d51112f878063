using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>Plays a graph of clips on its object and those below it: bones, blend shapes and interface alike.</summary>
public sealed class Animator : Component
{
    private const float Settled = 0.001f;

    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _floats = [];
    private LayerPlayer[]? _layers;
    private Rig? _rig;

    /// <summary>None where only timelines move the object.</summary>
    [Shorthand] public AnimatorGraph? Graph { get; set; }

    /// <summary>Whether it goes on from where it was after its object has been inactive, rather than from its first states.</summary>
    [Serialized] public bool KeepState { get; set; }

    [Serialized] public float Speed { get; set; } = 1;

    public int LayerCount => Layers.Length;

    internal List<ClipOverlay> Overlays { get; } = [];

    /// <summary>Operations to call once the pose is written, since they may well change the animator.</summary>
    internal List<PropertyPath> Calls { get; } = [];

    private LayerPlayer[] Layers => _layers ??= [.. (Graph?.AllLayers ?? []).Select(layer => new LayerPlayer(this, layer))];

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger)
    {
        if (string.IsNullOrEmpty(trigger))
            return;

        if (Graph?.Knows(trigger) != true)
        {
            Log.Warning($"The animator of {SceneObject.name} has no trigger {trigger}");
            return;
        }

        // They are taken in the order in which they were last set, so that the latest request is the one that shows.
        _triggers.Remove(trigger);
        _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public float GetFloat(string parameter) => _floats.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    /// <summary>Moves the float part of the way to the value: about two thirds of it in every <paramref name="dampTime"/>.</summary>
    public void SetFloat(string parameter, float value, float dampTime, float deltaTime)
    {
        var gap = dampTime > 0 ? (GetFloat(parameter) - value) * MathF.Exp(-deltaTime / dampTime) : 0;
        SetFloat(parameter, MathF.Abs(gap) < Settled ? value : value + gap);
    }

    public float GetLayerWeight(int layer) => Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = weight;

    public StateInfo GetState(int layer = 0) => Layers[layer].Info;

    /// <summary>Cuts to a state, without a fade.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (layer >= Layers.Length || !Layers[layer].Play(state, normalizedTime))
            Log.Warning($"The animator of {SceneObject.name} has no state {state} on layer {layer}");
    }

    /// <summary>Puts everything back at rest and looks its targets up afresh: for when the objects below it have changed.</summary>
    public void Rebind()
    {
        _rig?.Write(_rig.Rest);
        _rig = null;
    }

    /// <summary>Plays on by so many seconds and poses the object now. The engine does this once a frame.</summary>
    public void Advance(float seconds)
    {
        TakeTriggers();
        foreach (var layer in Layers)
            layer.Advance(seconds * Speed);
        Pose();

        while (Calls.Count > 0)
        {
            var call = Calls[0];
            Calls.RemoveAt(0);
            PropertyBinder.Call(SceneObject, call);
        }
    }

    protected override void OnEnable() => World.Current.System<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        World.Current.System<AnimationSystem>().Animators.Remove(this);
        if (KeepState || SceneObject.IsActiveInHierarchy)
            return;

        _triggers.Clear();
        foreach (var layer in Layers)
            layer.Restart();
    }

    private void TakeTriggers()
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            var taken = false;
            foreach (var layer in Layers)
                taken |= layer.Take(_triggers[i]);
            if (taken)
                _triggers.RemoveAt(i--);
        }
    }

    private void Pose()
    {
        var rig = _rig ??= new Rig(SceneObject);
        foreach (var layer in Layers)
            layer.IncludeClips(rig);
        foreach (var overlay in Overlays)
            rig.Include(overlay.Clip);

        Span<Vector4> row = stackalloc Vector4[rig.Rest.Length];
        rig.Rest.CopyTo(row);
        foreach (var layer in Layers)
            layer.Apply(rig, row);
        foreach (var overlay in Overlays)
        {
            if (overlay.Weight > 0)
                rig.Sample(overlay.Clip, overlay.Time, row, overlay.Weight);
        }

        rig.Write(row);
    }
}
