using System;
using System.Globalization;

namespace Skyloom.Engine.Animation;

/// <summary>A condition on a parameter: <c>speed &gt; 0.1</c>, <c>speed &lt; 0.1</c>, <c>heels</c> or <c>not heels</c>.</summary>
public sealed record ParameterTest(string Parameter, bool Above, float Threshold)
{
    /// <summary>Null where the text is not a condition.</summary>
    public static ParameterTest? Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] => new(name, true, 0.5f),
        ["not", var name] => new(name, false, 0.5f),
        [var name, var sign and (">" or "<"), var number] when float.TryParse(number, CultureInfo.InvariantCulture, out var threshold) =>
            new(name, sign == ">", threshold),
        _ => null,
    };

    internal bool Holds(float value) => Above ? value > Threshold : value < Threshold;
}
