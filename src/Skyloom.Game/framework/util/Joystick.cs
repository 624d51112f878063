using System.Numerics;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Utils;

/// <summary>An on-screen stick that follows a drag and, when let go, reports how far and which way it was pulled.</summary>
public sealed class Joystick : Component, IConfigurable<Joystick, JoystickConfig, JoystickConfig.ConfigurationFields>
{
    private const float DISTANCE_FACTOR = 0.5f;
    private const float SIZE_FACTOR = 0.333f;

    private Box? stick;
    private float maxDistance;

    [Shorthand] public JoystickConfig? Config { get; private set; }

    // In the joystick's own units, like its width, so that the reach is the same at any window size.
    private Vector2 PointerOffset => Box.Of(SceneObject).ToLocal(Pointer.Position);

    public void Init(JoystickConfig? config)
    {
        SceneObject.SetActive(true);
        Reset();
        Config = config ?? Config;
    }

    /// <summary>A joystick keeps the configuration that it was initialised with.</summary>
    public void ChangeConfig(JoystickConfig config) { }

    public void Reset()
    {
        var width = Box.Of(SceneObject).Rect.Width;
        maxDistance = width * DISTANCE_FACTOR;
        stick = Transform.ChildCount > 0 ? Transform.Children[0].Get<Box>() : null;
        stick?.Size = new Vector2(width * SIZE_FACTOR);
    }

    public void OnDragging()
    {
        var offset = PointerOffset;
        var length = offset.Length();
        stick?.At = length > maxDistance ? offset * (maxDistance / length) : offset;
    }

    /// <summary>A release outside the joystick reports a length above 1.</summary>
    public void OnDragEnded()
    {
        Config?.OnJoystickMoved?.Raise(maxDistance > 0 ? PointerOffset / maxDistance : Vector2.Zero);
        stick?.At = Vector2.Zero;
    }
}
