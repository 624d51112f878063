using System.Collections.Generic;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Benchmarks;

/// <summary>Serves a hundred clients in a row, and measures the memory that the game takes, and whether it keeps growing.</summary>
public sealed class CampaignBenchmark : Benchmark
{
    // Memory is compared after so many clients, when what the game keeps has all been made, and at the end.
    private const int Clients = 100, Settled = 20;

    // Memory does not depend on how long things take, and scripted time lets the hundred visits run as fast as they can.
    public override bool Repeatable => true;

    public override IEnumerable<(string Name, double Value)> Measure(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var settled = 0.0;
        for (var served = 1; served <= Clients; served++)
        {
            player.ServeClient();
            if (served == Settled)
                settled = Measuring.SettledResidentMegabytes();
        }

        var last = Measuring.SettledResidentMegabytes();
        yield return ("rss_mb", Measuring.PeakResidentMegabytes());
        yield return ("rss_growth_pct", (last / settled - 1) * 100);
    }
}
