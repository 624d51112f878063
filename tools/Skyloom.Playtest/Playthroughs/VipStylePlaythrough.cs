using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Juno, the first VIP, comes to the salon, is tapped, and plays the style game.</summary>
public sealed class VipStylePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.WaitForScreen("Salon", "Menu");
        var vip = player.TapVip();
        player.ExpectEqual("Juno", vip.name);
        player.Wait(2.5f);
        player.Step("her entrance");
        player.FastForward(1.2f);
        var lines = player.TalkThrough();
        player.ExpectEqual(5, lines);
        player.Wait(3);
        player.Step("after the talk");
        player.Wait(4);
        player.Step("the game");
    }
}
