using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace Skyloom.Engine.Graphics;

/// <summary>A GLSL file with its includes put in, and the material properties that it declares.</summary>
public sealed partial class ShaderSource
{
    private readonly StringBuilder _text = new();
    private readonly List<(string File, int Line)> _origins = [];
    private readonly List<string> _features = [];
    private readonly List<ShaderProperty> _properties = [];
    private readonly HashSet<string> _included = [];
    private readonly Stack<string?> _conditions = new();
    private readonly string _folder;

    /// <summary>Reads a file of the content folder. Throws <see cref="IOException"/> when it or an include is missing.</summary>
    public ShaderSource(string contentFolder, string file)
    {
        _folder = contentFolder;
        Append(file);
    }

    public string Text => _text.ToString();

    /// <summary>The switches that a material may turn on, from "#pragma features A B".</summary>
    public IReadOnlyList<string> Features => _features;

    public IReadOnlyList<ShaderProperty> Properties => _properties;

    /// <summary>"file:line" of a line of <see cref="Text"/>, counted from 1.</summary>
    public string OriginOf(int line)
    {
        var origin = _origins[Math.Clamp(line - 1, 0, _origins.Count - 1)];
        return $"{origin.File}:{origin.Line}";
    }

    private void Append(string file)
    {
        if (!_included.Add(file))
            return;

        var number = 0;
        foreach (var line in File.ReadAllLines(Path.Combine(_folder, file)))
        {
            number++;
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["#include", var include])
            {
                Append($"{Path.GetDirectoryName(file)}/{include.Trim('"')}");
                continue;
            }

            Study(line, words);
            _text.Append(line).Append('\n');
            _origins.Add((file, number));
        }
    }

    private void Study(string line, string[] words)
    {
        switch (words)
        {
            case ["#pragma", "features", .. var features]:
                _features.AddRange(features);
                break;
            case ["#ifdef", var name, ..]:
                _conditions.Push(_features.Contains(name) ? name : null);
                break;
            case ["#if" or "#ifndef", ..]:
                _conditions.Push(null);
                break;
            case ["#else" or "#elif", ..] when _conditions.TryPop(out _):
                _conditions.Push(null);
                break;
            case ["#endif", ..]:
                _conditions.TryPop(out _);
                break;
            case ["uniform", var type, ..]:
                string[] needs = [.. _conditions.OfType<string>()];
                foreach (Match declared in Declaration().Matches(line.Split("//")[0]))
                    _properties.Add(new ShaderProperty(declared.Groups[1].Value, type, ParseDefault(declared.Groups[2].Value), needs));
                break;
        }
    }

    private static Vector4 ParseDefault(string initialiser)
    {
        float[] numbers = [.. Number().Matches(initialiser).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];
        return numbers is [var all] ? new Vector4(all) : new Vector4([.. numbers, 0, 0, 0, 0]);
    }

    [GeneratedRegex(@"\b(_\w+)\s*(?:\[\d+\])?\s*(?:=\s*(\w+\([^)]*\)|[^,;]+))?")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"(?<!\w)-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();
}

/// <summary>A uniform whose name begins with an underscore; it exists for the materials that have all the features it needs.</summary>
public sealed record ShaderProperty(string Name, string Type, Vector4 Default, string[] NeededFeatures);
