/*
 * Turns the animated weights into whole frame numbers late in each update and hands them to the
 * face material as one vector: an eye in x, the other in y, the mouth in z. The material is
 * written only when that vector differs from the last one sent.
 */
using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Picks the frames of a doll's eyes and mouth from weights that her clips animate, and that therefore cross-fade.</summary>
public sealed class Expression : Component
{
    private const int FaceMaterial = 1;

    [Serialized, Shorthand] private MeshRenderer _skin = null!;
    private Vector4 _shown;

    [Serialized] public float Blink { get; set; }

    [Serialized] public float Wink { get; set; }

    /// <summary>Both eyes shut in a smile.</summary>
    [Serialized] public float Joy { get; set; }

    [Serialized] public float Grin { get; set; }

    [Serialized] public float Gasp { get; set; }

    [Serialized] public float Laugh { get; set; }

    protected override void OnLateUpdate()
    {
        // The order settles overlaps during a cross-fade: Gasp at 0.6 wins over Grin at 0.9.
        MouthFrame mouth = Laugh > 0.5f ? MouthFrame.Laugh
            : Gasp > 0.5f ? MouthFrame.Gasp
            : Grin > 0.4f ? MouthFrame.Grin
            : MouthFrame.Smile;
        // Wink reaches only the second eye, while Joy and Blink act on both.
        var frames = new Vector4((int)EyeFor(Joy), (int)EyeFor(float.Max(Joy, Wink)), (int)mouth, 0);
        if (frames == _shown)
            return;

        _shown = frames;
        _skin.Materials[FaceMaterial].SetVector("_Frames", frames);
    }

    /// <summary>
    /// A smile outranks a blink: with Blink at 0.8 an eye is shut, but smiling if its weight is
    /// above 0.5.
    /// </summary>
    private EyeFrame EyeFor(float smiling) =>
        smiling > 0.5f ? EyeFrame.Smiling : Blink > 0.7f ? EyeFrame.Shut : Blink > 0.25f ? EyeFrame.Half : EyeFrame.Open;
}
