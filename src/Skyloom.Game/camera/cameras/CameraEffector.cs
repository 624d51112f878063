/*
 * Remembers the material of the latest configuration and sets it as the effect of the camera on
 * the same object while enabled. Configurations come through the event or a direct call to
 * ChangeConfig; disabling clears the camera's effect but keeps the material for the next OnEnable.
 */
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Vestora.CameraSystem.Transformations;

/// <summary>Has the camera on its object draw through the effect that was last asked for.</summary>
public sealed class CameraEffector
    : ConfiguredComponent<CameraEffector, CameraEffectConfiguration, CameraEffectConfiguration.ConfigurationFields>
{
    [Shorthand] private CameraEffectConfigGameEventHandle _cameraEffectConfigEvt = new();

    private Material? effectMAterial;

    protected override void OnEnable()
    {
        base.OnEnable();
        _cameraEffectConfigEvt.AddEventListener(ChangeConfig);
        Show(effectMAterial);
    }

    protected override void OnDisable()
    {
        _cameraEffectConfigEvt.RemoveEventListener(ChangeConfig);
        Show(null);
    }

    public override void ChangeConfig(CameraEffectConfiguration? config)
    {
        // Null is ignored, so an effect is taken away by a configuration without a material.
        if (config is null || config == Config)
            return;

        base.ChangeConfig(config);
        effectMAterial = Settings.effect;
        // While inactive the material is only stored, and OnEnable shows it later.
        if (IsActiveAndEnabled)
            Show(effectMAterial);
    }

    private void Show(Material? effect) => Get<Camera>()?.Effect = effect;
}
