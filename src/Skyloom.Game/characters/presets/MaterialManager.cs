using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace CorviTeam.PresetsSystem;

/// <summary>Copies materials, and finds them again by name whatever their copies' names have gained.</summary>
public static class MaterialManager
{
    public const string ColorProperty = "_Color";
    public const string ColorTextureProperty = "_Color2";
    public const string MaskProperty = "_BodyMask";
    public const string TrimProperty = "_Accent";
    public const string StampProperty = "_Stamptextures";

    private static readonly PerRun<Dictionary<Material, Material>> originalByClone = new(() => []);

    public static Material GetClone(Material material)
    {
        var original = GetOriginal(material);
        var clone = new Material(original);
        originalByClone.Value[clone] = original;
        return clone;
    }

    public static Material GetOriginal(Material material) => originalByClone.Value.GetValueOrDefault(material, material);

    public static Material? GetMaterialWithName(IEnumerable<Material> materials, string name) =>
        materials.FirstOrDefault(material => NamesMatch(material.name, name));

    public static bool IsEqual(Material a, Material b) => NamesMatch(a.name, b.name);

    /// <summary>Gives a material a colour item, as a value and as a texture, as far as it takes either.</summary>
    public static void Tint(Material material, ColorGameItem color)
    {
        if (material.Has(ColorProperty))
            material.SetColour(ColorProperty, color.ColorValue);
        if (material.Has(ColorTextureProperty))
            material.SetTexture(ColorTextureProperty, color.ColorTexture);
    }

    private static bool NamesMatch(string a, string b) => a.Contains(b) || b.Contains(a);
}
