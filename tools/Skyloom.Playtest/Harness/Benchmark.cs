using System.Collections.Generic;

namespace Skyloom.Playtest.Harness;

/// <summary>Plays to some point of the game and measures it there.</summary>
public abstract class Benchmark : Script
{
    public override bool Repeatable => false;

    public abstract IEnumerable<(string Name, double Value)> Measure(Player player);
}
