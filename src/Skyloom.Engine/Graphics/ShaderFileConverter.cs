/*
 * Turns a scalar that names a GLSL file into a Shader; an IOException while reading becomes a
 * fault on that scalar and a null result.
 */
using System;
using System.IO;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Graphics;

/// <summary>Reads a shader written as the name of a GLSL file.</summary>
public sealed class ShaderFileConverter : FileConverter<Shader>
{
    protected override bool Opens(string file) => file.EndsWith(".glsl", StringComparison.Ordinal);

    protected override Shader? Open(string path, ScalarNode file, ContentReader reader)
    {
        try
        {
            // Cutting the written name off the path's end leaves the folder: "content/a/b.glsl"
            // less "a/b.glsl" is "content/".
            return new Shader(new ShaderSource(contentFolder: path[..^file.Text.Length], file.Text));
        }
        catch (IOException fault)
        {
            reader.Fault(file, $"{file.Text} or a file that it includes cannot be read: {fault.Message}");
            return null;
        }
    }
}
