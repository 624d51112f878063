/*
 * Photographs one dressed character at evenly spread moments of her animator states. Each page
 * becomes one picture file, with a row for each state, since the grid has as many columns as there
 * are moments. Every picture plays its state again from the start, so no moment depends on the one
 * before.
 */
using System.IO;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>A strip of moments from every clip that a doll plays.</summary>
public sealed class ClipSheet : ContactSheet
{
    private const int Moments = 10;

    private static readonly (string Name, int Turn, string[] States)[] Pages =
    [
        ("moving", 80, ["Walk", "Turn", "Browse"]),
        ("gestures", 15, ["Idle", "Wave", "Cheer", "Chat", "Mirror"]),
        ("clothes", 15, ["ReactTop", "ReactBottom", "ReactDress", "ReactShoes"]),
        ("accessories", 15, ["ReactHeadwear", "ReactGlasses", "ReactNecklace", "ReactBag", "ReactHair"]),
    ];

    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player);
        fitting.Dress("Avatar2", "hair_04_brown");
        foreach (var (name, turn, states) in Pages)
        {
            var grid = new PictureGrid(Moments);
            foreach (var state in states)
            {
                // The state has to be playing before its length can be read.
                fitting.Play(state, seconds: 0);
                var length = fitting.Animator.GetState().Length;
                for (var moment = 0; moment < Moments; moment++)
                {
                    // The middle of each tenth is taken: a clip of 2 seconds is shown at 0.1, 0.3
                    // and so on up to 1.9.
                    fitting.Play(state, length * (moment + 0.5f) / Moments);
                    grid.Add(state, fitting.Whole(turn, height: 320));
                }
            }

            grid.Save(Path.Combine(folder, $"clips-{name}.png"));
        }
    }
}
