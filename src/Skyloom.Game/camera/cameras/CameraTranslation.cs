using System.Numerics;
using com.QVX.Common.CustomGameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Slides a rig over the ground with the pan gesture, so that the scene follows the pointer.</summary>
public sealed class CameraTranslation
    : ConfiguredComponent<CameraTranslation, CameraTranslationConfiguration, CameraTranslationConfiguration.ConfigurationFields>
{
    [Serialized] private PanGestureRecognizerGameEventHandle OnInputTranslationRegistered = new();

    private float speed = 5;
    private Vector2 screenAnchor;
    private Vector3 worldAnchor;

    protected override void OnCreate()
    {
        // A scene can arrive in the middle of a drag, whose beginning the rig has then not seen.
        worldAnchor = Transform.Position;
        OnInputTranslationRegistered.AddEventListener(Translate);
        ChangeSpeed(0.5f);
    }

    protected override void OnDestroy() => OnInputTranslationRegistered.RemoveEventListener(Translate);

    public void ChangeSpeed(float speedPercentageChange) => speed = Settings.SpeedLimits.Lerp(speedPercentageChange);

    public void Translate(PanGestureRecognizer pan)
    {
        if (pan.State == GestureState.Began)
            (screenAnchor, worldAnchor) = (pan.StartFocus, Transform.Position);

        var delta = pan.Focus - screenAnchor;
        var onScreen = Rotations.Euler(Transform.Forward).Rotate(new Vector3(delta.Normalised(), 0));
        var direction = -Transform.Rotation.Rotate(new Vector3(onScreen.X, 0, onScreen.Y));
        TranslateTo(worldAnchor + direction * ((delta / App.Current.ScreenSize).Length() * speed));
    }

    public void TranslateTo(Vector3 nextPosition) => Transform.Position =
        new Vector3(Settings.XMapLimit.Clamp(nextPosition.X), Transform.Position.Y, Settings.ZMapLimit.Clamp(nextPosition.Z));
}
