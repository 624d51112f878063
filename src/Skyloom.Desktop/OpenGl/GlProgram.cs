/*
 * Compiles a shader variant into a linked program and sends it its uniforms. Compile attaches both
 * stages, links them and hands the handle to the constructor, which looks up the fixed uniforms
 * and lists as Properties those whose names start with an underscore. For each draw, Use has to
 * run before the values of Properties are set, because it makes the program current and Uniform
 * calls act on the current program. The last Pass is remembered, so values shared by a view are
 * sent again only when they differ.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;

namespace Skyloom.Desktop.OpenGl;

/// <summary>One compiled variant of a shader, and where its uniforms are.</summary>
internal sealed unsafe partial class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _model;
    private readonly int _normalScale;
    private readonly int _bones;
    private readonly int[] _passLocations;
    private Pass _pass;

    private GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        (_model, _normalScale, _bones) = (Locate("model"), Locate("normalScale"), Locate("bones"));
        // Use addresses these by index, so both lists must keep the same order. A uniform that the
        // variant does not use is located at -1, where OpenGL ignores what is sent.
        _passLocations =
            Array.ConvertAll(["viewProjection", "eye", "lightDirection", "lightColour", "pixelSize", "resolution", "time"], Locate);

        // The sampler units set in the loop go to the current program.
        gl.UseProgram(handle);
        var properties = new List<Property>();
        var units = 0;
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var declared = gl.GetActiveUniform(handle, index, out var length, out var type);
            if (!declared.StartsWith('_'))
                continue;

            // An array is reported with "[0]" after its name: "_Ramp[0]" of length 16 becomes
            // "_Ramp" with 16 texels, while a plain "_Tint" is unchanged by the split and gets 0.
            var name = declared.Split('[')[0];
            var property = new Property(name, Locate(name), type, Texels: name == declared ? 0 : length, Unit: units);
            if (type == UniformType.Sampler2D)
                gl.Uniform1(property.Location, units++);
            properties.Add(property);
        }

        Properties = [.. properties];
    }

    /// <summary>The material properties that this variant reads.</summary>
    public Property[] Properties { get; }

    /// <summary>Null, after logging the file and line of each fault, when the variant does not compile.</summary>
    public static GlProgram? Compile(GL gl, ShaderSource source, IEnumerable<string> defines)
    {
        var handle = gl.CreateProgram();
        // The fragment stage is compiled only if the vertex stage succeeded, so one stage's faults
        // are logged at a time.
        var faults = Attach(gl, handle, ShaderType.VertexShader, source, defines.Append("VERTEX"))
            ?? Attach(gl, handle, ShaderType.FragmentShader, source, defines.Append("FRAGMENT"));
        if (faults is null)
        {
            gl.LinkProgram(handle);
            if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
                return new GlProgram(gl, handle);
            faults = $"{source.OriginOf(1)}: {gl.GetProgramInfoLog(handle)}";
        }

        Log.Error(faults.Trim());
        gl.DeleteProgram(handle);
        return null;
    }

    public void Use(in Pass pass, in Matrix4x4 model, ReadOnlySpan<Vector4> pose)
    {
        _gl.UseProgram(_handle);
        SetMatrix(_model, model);
        // A row's squared length is the square of that axis's scale. An axis scaled by 2 gives
        // 1/4, which the model matrix's own 2 turns into 1/2, the inverse scale that normals need.
        _gl.Uniform3(_normalScale, Vector3.One / new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared()));
        if (!pose.IsEmpty)
            _gl.Uniform4(_bones, MemoryMarshal.Cast<Vector4, float>(pose));
        // A program keeps its uniforms while others are in use, so an equal pass needs no sending.
        if (_pass == pass)
            return;

        _pass = pass;
        SetMatrix(_passLocations[0], pass.ViewProjection);
        _gl.Uniform3(_passLocations[1], pass.Eye);
        _gl.Uniform3(_passLocations[2], pass.LightDirection);
        _gl.Uniform3(_passLocations[3], pass.LightColour);
        _gl.Uniform2(_passLocations[4], pass.PixelSize);
        _gl.Uniform2(_passLocations[5], pass.Resolution);
        _gl.Uniform1(_passLocations[6], pass.Time);
    }

    private static string? Attach(GL gl, uint program, ShaderType stage, ShaderSource source, IEnumerable<string> defines)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}#line 1\n{source.Text}");
        gl.CompileShader(shader);
        var faults = gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0 ? null : gl.GetShaderInfoLog(shader);
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and goes once the program is deleted.
        gl.DeleteShader(shader);
        return faults is null
            ? null
            : Place().Replace(faults, place => source.OriginOf(int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture)));
    }

    // Drivers write the place of a fault as "0:12(5)", "0(12)" or "ERROR: 0:12".
    [GeneratedRegex(@"^(?:ERROR: )?0[:(](\d+)(?:\(\d+\)|\))?", RegexOptions.Multiline)]
    private static partial Regex Place();

    private int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    /// <summary>
    /// Taken by value, so that its address needs no pinning.
    /// </summary>
    private void SetMatrix(int location, Matrix4x4 matrix) => _gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    /// <summary>
    /// A uniform that a material fills. An array takes so many <c>Texels</c> of a texture; a sampler reads a <c>Unit</c>.
    /// </summary>
    public sealed record Property(string Name, int Location, UniformType Type, int Texels, int Unit);
}

/// <summary>The uniforms that stay the same throughout a view.</summary>
internal readonly record struct Pass(Matrix4x4 ViewProjection, Vector2 Resolution, float Time)
{
    /// <summary>
    /// These count in the record's equality too, so a change of eye or light alone makes Use send
    /// the pass again.
    /// </summary>
    public Vector3 Eye { get; init; }
    public Vector3 LightDirection { get; init; }
    public Vector3 LightColour { get; init; }
    public Vector2 PixelSize { get; init; }
}
