using System;
using System.Collections.Generic;
using System.Numerics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Core;

/// <summary>The run's random numbers: the same seed gives the same draws.</summary>
public static class Rng
{
    private static readonly PerRun<Random> Source = new(() => new Random(World.Current.Options.Seed));

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A whole number that may be <paramref name="from"/> and is never <paramref name="to"/>, unless the two are equal.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Value.Next(from, to) : Source.Value.Next(to, from) + 1;

    public static float Range(float from, float to) => from + ((to - from) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
