/*
 * Describes the prints on a preset: a list of placed and tinted stencils, and a size grade that
 * GetStencilSize turns into pixels for the bake. StencilBlitter reads each StencilInfo and draws
 * them in list order, so their order in the list matters.
 */
using System.Collections.Generic;
using System.Numerics;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>A preset with prints on it.</summary>
public class StencilsPresetGameItem : PresetGameItem
{
    /// <summary>
    /// LOW gives a print of 128 pixels; a value outside the enum would give 32.
    /// </summary>
    public StencilTextureSize stencilTextureSize = StencilTextureSize.LOW;
    public List<StencilInfo> stencils = [];

    public enum StencilTextureSize
    {
        LOWEST = 0,
        LOW = 1,
        MEDIUM = 2,
        HIGH = 3,
        HIGHEST = 4,
        TOO_HIGH = 5,
        IMPOSSIBLE = 6,
    }

    /// <summary>The edge of the baked print, in pixels.</summary>
    public int GetStencilSize() => stencilTextureSize switch
    {
        StencilTextureSize.LOWEST => 64,
        StencilTextureSize.LOW => 128,
        StencilTextureSize.MEDIUM => 256,
        StencilTextureSize.HIGH => 384,
        StencilTextureSize.HIGHEST => 512,
        StencilTextureSize.TOO_HIGH => 768,
        StencilTextureSize.IMPOSSIBLE => 1024,
        _ => 32,
    };

    /// <summary>One stencil's place on the canvas, which is one unit square, and its tint.</summary>
    public sealed class StencilInfo
    {
        /// <summary>
        /// An inactive placement is left out of the bake without a message; an active one without a
        /// stencil is logged as an error.
        /// </summary>
        public bool active = true;
        [Serialized] private StencilGameItem? _stencil;
        public float size = 1;
        public float ratio = 1;
        public float angle;
        public Vector2 offset;
        [Serialized] private ColorGameItem _color = null!;

        public StencilGameItem? stencil => _stencil;
        public ColorGameItem color => _color;
    }
}
