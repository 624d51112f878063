/*
 * Readies materials for drawing: Bind finds the program for a material and variant, makes it
 * current, then sends each property that the program reads as a texture, an array of texels or a
 * vector. Programs are cached twice. A Choice kept on the material holds one slot per variant
 * until the material's version changes, and a dictionary shared by the binder's materials holds
 * one result per source text and set of defines.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Texture = Skyloom.Engine.Graphics.Texture;

namespace Skyloom.Desktop.OpenGl;

[Flags]
internal enum Variant { Plain = 0, Skinned = 1, Outline = 2 }

/// <summary>Chooses and compiles the shader variant that a material needs, and gives it the material's values.</summary>
internal sealed class MaterialBinder(GL gl, ResourceCache resources)
{
    /// <summary>
    /// Two flags combine to values from 0 to 3, which index the slots of a Choice; a third flag
    /// would need 8.
    /// </summary>
    private const int Variants = 4;

    // By text, so that what was compiled serves every later run in this process.
    private readonly Dictionary<(string Text, string Defines), GlProgram?> _programs = [];
    private readonly Texture _white = new(() => new PixelBuffer(1, 1) { [0, 0] = Colour.White }) { Filter = TextureFilter.Smooth };

    /// <summary>Readies the material for a draw call; false when its shader does not compile. Hot path.</summary>
    public bool Bind(Material material, Variant variant, in Pass pass, in Matrix4x4 model, Vector4[]? pose = null, Texture? main = null)
    {
        // A choice made by the device of an earlier context names programs that are gone with it.
        if (material.DeviceCopy is not Choice choice || choice.Version != material.Version || choice.Binder != this)
            material.DeviceCopy = choice = new Choice(this, material.Version, new GlProgram?[Variants]);
        // A variant that failed leaves its slot null and is looked up again at the next call, but
        // the dictionary remembers the null, so it is not compiled again.
        if ((choice.Programs[(int)variant] ??= Choose(material, variant)) is not { } program)
            return false;

        program.Use(pass, model, pose);
        foreach (var property in program.Properties)
        {
            // The override lasts for this call only, and the defines still follow the material's
            // own textures.
            if (property.Type == UniformType.Sampler2D)
                SetTexture(property, main is not null && property.Name == Material.MainTexture ? main : TextureOf(material, property.Name));
            else if (property.Texels > 0)
                SetTexels(property, TextureOf(material, property.Name) ?? _white);
            else
                SetValue(property, material.GetVector(property.Name));
        }

        return true;
    }

    private static Texture? TextureOf(Material material, string property) =>
        material.GetTexture(property) is { } texture && texture.IsAlive() ? texture : null;

    private GlProgram? Choose(Material material, Variant variant)
    {
        var source = material.Shader.Source;
        // Sorted and without duplicates, so that features "B A" and "A B" share one key and one
        // program.
        var defines = new SortedSet<string>(material.Features);
        // A texture counts here once it is set, even if no longer alive; white then takes its
        // place when the property is sent.
        defines.UnionWith(source.Properties
            .Where(property => material.GetTexture(property.Name) is not null)
            .Select(property => $"HAS{property.Name}"));
        if (variant.HasFlag(Variant.Skinned))
            defines.Add("SKINNED");
        if (variant.HasFlag(Variant.Outline))
            defines.Add("OUTLINE");

        var key = (source.Text, string.Join(' ', defines));
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = GlProgram.Compile(gl, source, defines);
        return program;
    }

    private void SetTexture(GlProgram.Property property, Texture? texture)
    {
        texture ??= _white;
        // The unit is selected first, since making the copy and binding it both act on the active
        // unit.
        gl.ActiveTexture(TextureUnit.Texture0 + property.Unit);
        resources.CopyOf(texture).Bind(texture);
    }

    private void SetTexels(GlProgram.Property property, Texture texture)
    {
        var pixels = texture.Pixels;
        Span<Colour> texels = stackalloc Colour[property.Texels];
        // Reads row by row and starts over at the end: in a picture of 4 by 2, texel 5 is at (1,
        // 1) and texel 8 at (0, 0) again.
        for (var i = 0; i < texels.Length; i++)
            texels[i] = pixels[i % pixels.Width, i / pixels.Width % pixels.Height];
        gl.Uniform4(property.Location, MemoryMarshal.Cast<Colour, float>(texels));
    }

    private void SetValue(GlProgram.Property property, Vector4 value)
    {
        // Narrower uniforms take the leading components of the vector.
        switch (property.Type)
        {
            case UniformType.Float:
                gl.Uniform1(property.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(property.Location, value.AsVector2());
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(property.Location, value.AsVector3());
                break;
            default:
                gl.Uniform4(property.Location, value);
                break;
        }
    }

    /// <summary>
    /// Replaced whole when the version or binder differs, since each slot was chosen from defines
    /// that may have changed.
    /// </summary>
    private sealed record Choice(MaterialBinder Binder, int Version, GlProgram?[] Programs);
}
