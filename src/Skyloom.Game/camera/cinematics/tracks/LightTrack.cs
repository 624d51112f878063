/*
 * Finds the light on the bound object and gives it a mixer that blends the clips' values.
 */
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;

/// <summary>Fades a light to the colours and intensities of its clips.</summary>
public sealed class LightTrack : Track<LightClip>
{
    public override Component? Bind(SceneObject target) => target.Get<Light>();

    /// <summary>
    /// The mixer reads the templates from the track itself in every frame, not from copies.
    /// </summary>
    public override TrackMixer CreateMixer() => new LightMixerBehaviour(this);
}

public sealed class LightClip : TrackClip
{
    public LightBehaviour template = new();
}

public sealed class LightBehaviour
{
    public Colour color = Colour.White;
    public float intensity = 1;
}
