/*
 * Prints each figure as Measure yields it, with at most two decimals, so lines appear while later
 * measurements are still to run.
 */
using System;
using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Runs the benchmarks.</summary>
internal sealed class BenchCommand() : BatchCommand<Benchmark>("bench", "Measures the game, and prints \"name value\" lines")
{
    protected override void Run(Benchmark script, Player player, ParseResult parsed)
    {
        foreach (var (name, value) in script.Measure(player))
            Console.WriteLine($"{name} {value:0.##}");
    }
}
