using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Juno asks for something sporty, gets it in every category, and pays three keys; her visit goes on to her exit.</summary>
public sealed class StyleGamePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.GreetVip("Juno");
        player.PlayStyleGame(right: true);
        player.ExpectEqual(3, MinigameMoves.KeysWon);
        player.SeeVipOff();
    }
}
