/*
 * Waits until the salon is full, then reads the frame rate, the logic time and the allocation per
 * frame from the session. The figures count only once IsInView holds for a full house, so the wait
 * comes before them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Benchmarks;

/// <summary>Times the full salon, with everybody in view and going about their business.</summary>
public sealed class SalonBenchmark : Benchmark
{
    private const int FullHouse = 8;

    public override IEnumerable<(string Name, double Value)> Measure(Player player)
    {
        // Frames are paced only while the salon settles; the wait for the characters then runs
        // unpaced.
        player.Session.FrameTimed = Measuring.Pace;
        player.WaitForScreen("Salon", "Menu");
        player.Wait(3);
        player.Session.FrameTimed = null;
        player.Wheel(Sight.Screen.Centre, -20);
        player.WaitUntil(() => World.Current.FindAll<GameCharacter>().Count(IsInView) >= FullHouse, within: 120, "a full house");

        yield return ("salon_fps", player.Session.FramesPerSecond());
        yield return ("logic_ms", player.Session.LogicMilliseconds());
        yield return ("alloc_bytes", player.Session.AllocatedBytesPerFrame());
    }

    /// <summary>
    /// Needs a main camera; a character counts by the point of its position, not its outline.
    /// </summary>
    private static bool IsInView(GameCharacter character) =>
        character.IsActiveAndEnabled && Sight.Screen.Contains(Camera.Main!.WorldToScreen(character.Transform.Position).AsVector2());
}
