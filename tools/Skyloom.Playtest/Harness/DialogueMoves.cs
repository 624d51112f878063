using System.Linq;
using CorviTeam.DialogueSystem;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does when somebody speaks.</summary>
public static class DialogueMoves
{
    private static DialogueHandler? DialogueBox => World.Current.FindAll<DialogueHandler>().FirstOrDefault();

    public static bool IsSpokenTo(this Player player) => DialogueBox is { IsOpen: true };

    /// <summary>Waits for somebody to speak, and taps each line away once it is all there. Answers how many there were.</summary>
    public static int TalkThrough(this Player player)
    {
        player.WaitUntil(() => DialogueBox is { WaitsForTap: true }, what: "a line to tap away");
        var lines = 0;
        while (player.TryWaitUntil(() => DialogueBox is not { IsOpen: true, WaitsForTap: false }, within: 6) && DialogueBox!.WaitsForTap)
        {
            player.Step($"line {++lines}");
            player.ClickAt(Box.Of(Sight.Named("Speech/Bubble").Single()).ScreenRect.Centre);
            player.WaitFrames(2);
        }

        return lines;
    }
}
