using System.Collections.Generic;

namespace Skyloom.Playtest.Harness;

/// <summary>Plays to some point of the game and measures it there.</summary>
public abstract class Benchmark : Script
{
    public override bool Repeatable => false;

    // The figures are the player's: on a weak graphics processor, at the resolution that it is held to.
    public override bool KnowsGraphicsProcessor => true;

    public abstract IEnumerable<(string Name, double Value)> Measure(Player player);
}
