using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Skyloom.Playtest.Playthroughs;
using Vestora.Dressing;

namespace Skyloom.Playtest.Benchmarks;

/// <summary>Times the start of the game, the way into a dressing room, and trying on everything that a new player has.</summary>
public sealed class DressingBenchmark : Benchmark
{
    private double _worstLogic;

    public override IEnumerable<(string Name, double Value)> Measure(Player player)
    {
        yield return ("start_s", BootInAnotherProcess());

        // Loads run beside the frames, so the frames must take as long as they do in the real window.
        player.Session.FrameTimed = milliseconds =>
        {
            _worstLogic = Math.Max(_worstLogic, milliseconds);
            Measuring.Pace(milliseconds);
        };
        player.SelectMyself();
        yield return ("scene_ms", EnterDressingRoom(player));

        // From the first list on. The window itself is made while the curtains are still opening.
        player.WaitForSection("DressUp");
        player.Session.Step(draw: true);
        _worstLogic = 0;
        player.Wait(1);
        var changes = new[] { "Bottoms", "Dresses", "Shoes", "Tops" }.SelectMany(tab => TryEverythingOn(player, tab)).ToList();
        yield return ("dress_ms", changes.Percentile(95));
        yield return ("dressing_fps", player.Session.FramesPerSecond());

        player.Click("Panel/Done");
        player.Click("OutfitReviewWindow/Done");
        player.WaitUntil(() => !player.Sees("OutfitReviewWindow/Done"));
        yield return ("worst_logic_ms", _worstLogic);
    }

    // From the start of the process to the first screen that takes input, in seconds. The scripted clock does not wait through the
    // splash's hold, and the quit that follows is no part of the start.
    private static double BootInAnotherProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(DressingBenchmark).Assembly.Location);
        start.ArgumentList.Add("run");
        start.ArgumentList.Add("boot");
        var began = Stopwatch.GetTimestamp();
        using var boot = Process.Start(start)!;
        var output = new StringBuilder();
        double? ready = null;
        while (boot.StandardOutput.ReadLine() is { } line)
        {
            if (line == BootPlaythrough.Ready)
                ready ??= Stopwatch.GetElapsedTime(began).TotalSeconds;
            output.AppendLine(line);
        }

        boot.WaitForExit();
        if (boot.ExitCode != 0 || ready is not { } seconds)
            throw new PlayFailure($"the game did not start: {output}");
        return seconds;
    }

    /// <summary>From the moment the curtains are shut until they begin to open on a dressed character.</summary>
    private static double EnterDressingRoom(Player player)
    {
        player.Click("CharacterSelectedWindow/DressUp");
        player.WaitUntil(() => GlobalDataSave.Instance.GetInt(SharedKeys.ChangeScene) == 1);
        var opening = false;
        new GameEventHandle { Event = Catalogue.Current.Find<GameEvent>("QuitCurtains") }.AddEventListener(() => opening = true);
        return Measuring.Milliseconds(() =>
        {
            player.WaitUntil(() => opening);
            player.WaitUntilDressed();
        });
    }

    private static IEnumerable<double> TryEverythingOn(Player player, string tab)
    {
        player.OpenTab(tab);
        player.Wait(0.5f);
        var buttons = World.Current.FindAll<QELPresetsScrollItem>();
        foreach (var item in buttons.Where(button => button is { IsActiveAndEnabled: true, IsLocked: false, NextLvl: false }).ToList())
        {
            var place = player.Reach($"Lists/{item.name}");
            player.Session.Step(draw: true);
            yield return Measuring.Milliseconds(() =>
            {
                player.ClickAt(place);
                player.WaitUntil(() => player.Wears(item.name));
                player.Session.Step(draw: true);
            });
        }
    }
}
