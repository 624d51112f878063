using System;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>Something that the player works. It gives under the finger and springs back, and is dimmed while it cannot be used.</summary>
public abstract class Control : Widget, IPressHandler
{
    private const float PressSeconds = 0.06f;
    private const float SpringDamping = 9;
    private const float SpringSpeed = 24;
    private const float SpringSeconds = 0.5f;

    private bool _held;
    private float _changedAt = float.MinValue;

    [Serialized] public bool Interactable { get; set; } = true;

    /// <summary>What the listeners of <see cref="PointerRouter.Pressed"/> should play; empty for silence.</summary>
    [Serialized] public string Sound { get; set; } = "Sfx_Tap";

    /// <summary>The share by which it shrinks while held.</summary>
    [Serialized] public float Bounce { get; set; } = 0.08f;

    /// <summary>Its opacity while it is not interactable.</summary>
    [Serialized] public float Dimmed { get; set; } = 0.55f;

    /// <summary>Whether a press would work it now.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.Over(Transform).Interactable;

    internal override bool TakesHits => Enabled;
    internal float Opacity => Interactable ? 1 : Dimmed;

    void IPressHandler.OnPress(PointerInfo pointer)
    {
        if (!IsUsable)
            return;

        (_held, _changedAt) = (true, Clock.UnscaledTime);
        OnPressed(pointer);
    }

    void IPressHandler.OnRelease(PointerInfo pointer, bool isClick)
    {
        if (!_held)
            return;

        (_held, _changedAt) = (false, Clock.UnscaledTime);
        if (!isClick || !IsUsable)
            return;

        World.Current.System<PointerRouter>().Announce(this);
        OnClicked();
    }

    /// <summary>The bounce is only drawn, so it neither moves the control from under the pointer nor fights an animation.</summary>
    internal Matrix4x4 Squeeze(in Matrix4x4 worldToList)
    {
        var seconds = Clock.UnscaledTime - _changedAt;
        if (Bounce == 0 || (!_held && seconds > SpringSeconds))
            return worldToList;

        var depth = _held ? MathF.Min(1, seconds / PressSeconds) : MathF.Exp(-seconds * SpringDamping) * MathF.Cos(seconds * SpringSpeed);
        return Matrix4x4.CreateScale(1 - Bounce * depth, Transform.TransformPoint(new Vector3(Box.Rect.Centre, 0))) * worldToList;
    }

    protected override void OnDisable() => (_held, _changedAt) = (false, float.MinValue);

    private protected virtual void OnPressed(PointerInfo pointer) { }

    private protected virtual void OnClicked() { }
}
