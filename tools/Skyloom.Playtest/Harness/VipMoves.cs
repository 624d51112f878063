using System.Linq;
using ClientSystem;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does when a VIP visits.</summary>
public static class VipMoves
{
    private const float LongestWaitForVip = 60;

    private static ClientVIPManager Manager => ClientVIPManager.Instance;

    /// <summary>Waits for a VIP to stand at her spot with her badge up, and taps her. Answers who she is.</summary>
    public static ClientVIP TapVip(this Player player, float within = LongestWaitForVip)
    {
        player.WaitForWindow("Menu");
        var plugin = player.WaitFor(
            () => Manager.Registered.FirstOrDefault(vip => vip.ActionsClientVip is { IsActiveInHierarchy: true } && vip.CanBeTapped),
            within,
            "a VIP to wait at her spot");
        var vip = plugin.Client!;
        player.Step($"{vip.name} waits");
        for (var until = Clock.Time + 10; Manager.CurrentClientVip is null; player.Wait(0.2f))
        {
            player.Expect(Clock.Time < until, $"{vip.name} to answer a tap");
            if (Sight.PointOn(plugin.SceneObject) is { } point)
                player.ClickAt(point);
        }

        return vip;
    }

    /// <summary>Holds the cinematic's fast-forward button for a while, and lets go.</summary>
    public static void FastForward(this Player player, float seconds)
    {
        var button = player.Reach("Overlay/FastForward", within: 10);
        player.Step("fast-forward");
        player.Hold(button, seconds);
    }
}
