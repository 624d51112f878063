/*
 * Finds the shape methods of the wardrobe by reflection, builds each with standard arguments, and
 * reports the slowest build and the largest triangle count. No scene is loaded, and the player is
 * not used.
 */
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Skyloom.Art;
using Skyloom.Art.Dolls;
using Skyloom.Art.Garments;
using Skyloom.Art.Modelling;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Benchmarks;

/// <summary>Builds every shape of the wardrobe, and gives the slowest and the heaviest.</summary>
public sealed class GarmentBenchmark : Benchmark
{
    private const int Rounds = 4;

    public override string? FirstScene => null;

    public override IEnumerable<(string Name, double Value)> Measure(Player player)
    {
        var shapes = typeof(Tailor).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Tailor).Namespace)
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(ShapeAttribute)))
            .ToList();
        // ConvertAll builds each shape once here, before any timing starts.
        var triangles = shapes.ConvertAll(shape => Build(shape).TriangleCount);
        
        // The best of several rounds: the first ones run code that is not yet optimised.
        var times = Enumerable.Repeat(shapes, Rounds).SelectMany(round => round)
            .GroupBy(shape => shape, shape => Measuring.Milliseconds(() => Build(shape)), (_, tries) => tries.Min())
            .ToList();
        // Each time is a shape's quickest try, so this is the slowest shape at its best. Rounds
        // run through the whole list in turn, not one shape four times running.
        yield return ("garment_ms", times.Max());
        yield return ("garment_triangles", triangles.Max());
    }

    /// <summary>
    /// A parameter without a default value is taken to be a figure, and gets the round one.
    /// </summary>
    private static Model Build(MethodInfo shape) => (Model)shape.Invoke(
        null, [.. shape.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : Figure.Round)])!;
}
