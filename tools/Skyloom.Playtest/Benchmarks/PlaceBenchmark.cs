using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Benchmarks;

/// <summary>Builds the shapes and paintings of each place, on workers as a load does, in the order in which a player meets them.</summary>
public sealed class PlaceBenchmark : Benchmark
{
    private static readonly string[] Later = ["Boudoir", "JewelBox", "HairParlour", "Studio", "GardenSquarePlace", "SeasidePlace"];

    public override string? FirstScene => null;

    public override IEnumerable<(string Name, double Value)> Measure(Player player)
    {
        yield return ("salon_build_ms", Build("SalonPlace"));
        yield return ("room_build_ms", Later.Max(Build));
    }

    private static double Build(string place)
    {
        var parts = Catalogue.Current.Find<SceneObject>(place)!.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.SharedMaterials.Append<IPreparable>(renderer.Mesh!));
        return Measuring.Milliseconds(() => Task.WaitAll(parts.Select(part => part.Prepare())));
    }
}
