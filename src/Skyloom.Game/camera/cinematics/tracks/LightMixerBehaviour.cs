/*
 * Adds up in each frame how far the clips pull the light away from the colour and intensity that
 * it had at the first one. Those two are captured once, and Release puts them back. Since each sum
 * starts from them and not from the light's present state, nothing builds up from frame to frame.
 */
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Timelines;

/// <summary>Blends a light's clips by their weights, leaving the rest to the light as it was, and restores it afterwards.</summary>
public sealed class LightMixerBehaviour(LightTrack track) : TrackMixer
{
    private Colour m_DefaultColor;
    private float m_DefaultIntensity;
    private Light? m_TrackBinding;

    public override void ProcessFrame(in TrackFrame frame)
    {
        if (frame.Binding is not Light light)
            return;

        if (m_TrackBinding is null)
            (m_TrackBinding, m_DefaultColor, m_DefaultIntensity) = (light, light.Colour, light.Intensity);

        var colour = m_DefaultColor.ToVector();
        var intensity = m_DefaultIntensity;
        for (var i = 0; i < track.Clips.Count; i++)
        {
            var wanted = track.Clips[i].template;
            colour += (wanted.color.ToVector() - m_DefaultColor.ToVector()) * frame.Weight(i);
            // From a default of 2, a clip that wants 6 at weight 0.25 gives 3; two clips at 0.5
            // each leave nothing of the default.
            intensity += (wanted.intensity - m_DefaultIntensity) * frame.Weight(i);
        }

        light.Colour = new Colour(colour.X, colour.Y, colour.Z, colour.W);
        light.Intensity = intensity;
    }

    public override void Release()
    {
        // Still null if no frame was bound to a light, and then there is nothing to restore.
        if (m_TrackBinding is not null)
            (m_TrackBinding.Colour, m_TrackBinding.Intensity) = (m_DefaultColor, m_DefaultIntensity);
    }
}
