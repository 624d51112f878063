using System.Collections.Generic;
using System.IO;
using System.Linq;
using Skyloom.Engine.Graphics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>
/// Every shape of the wardrobe and every hair style in every photo pose, in the walk's four quarters and at the furthest reach of
/// each gesture, from the front, a side and the back (from a little below): a row for each view, a page for each category.
/// </summary>
public sealed class MotionSheet : ContactSheet
{
    private const float PoseHeld = 0.75f, WalkLength = 0.72f;

    // The dressing room's camera can swing down to look up at her, which shows the underside of hair and skirts.
    private const float FromBelow = -10;

    private static readonly string[] Models = ["Avatar3", "Avatar5"];

    // The heights between which each category is looked at, wide enough for the hands in every pose, and the picture's size.
    private static readonly (string Category, float Low, float High, int Width, int Height)[] Views =
    [
        ("Tops", 0.55f, 1.45f, 160, 200),
        ("Bottoms", -0.03f, 1.2f, 140, 250),
        ("Dresses", -0.03f, 1.45f, 163, 290),
        ("Shoes", -0.04f, 0.5f, 150, 150),
        ("Headwear", 0.95f, 1.85f, 220, 220),
        ("Glasses", 1.0f, 1.7f, 170, 170),
        ("Necklaces", 0.7f, 1.45f, 180, 180),
        ("Bags", 0.3f, 1.45f, 170, 240),
        ("Hair", 0.95f, 1.85f, 220, 220),
    ];

    // Where each gesture reaches furthest: the arms up, in, at the chest, at the hair; a leg kicked; a skirt twirled.
    private static readonly (string State, float Seconds)[] Gestures =
    [
        ("Turn", 0.13f), ("Wave", 0.64f), ("Cheer", 0.46f), ("Chat", 1.0f), ("Browse", 0.7f), ("Browse", 4.3f), ("Mirror", 4.25f),
        ("ReactDress", 0.5f), ("ReactShoes", 1.05f), ("ReactGlasses", 0.5f),
    ];

    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player) { StartsPlain = true };
        foreach (var (category, low, high, width, height) in Views)
        {
            var moments = new List<(string Caption, PixelBuffer[] Views)>();
            var grid = new PictureGrid(columns: 10 + 4 + Gestures.Length);
            foreach (var (index, shape) in Rails.ShapesOf(category).Index())
            {
                for (var body = 0; body < Models.Length; body++)
                {
                    fitting.Dress(Models[body], shape.InTurn(index + body));
                    float[] turns = [0, body == 0 ? 90 : -90, 180];
                    PixelBuffer[] Round() =>
                    [
                        .. turns.Select(turn =>
                            fitting.Photograph((low + high) / 2, high - low, turn, width, height, turn == 180 ? FromBelow : 5)),
                    ];

                    moments.Clear();
                    for (var number = 1; number <= 10; number++)
                    {
                        fitting.Play($"Pose{number:00}", PoseHeld);
                        moments.Add(($"Pose{number:00}", Round()));
                    }

                    // A whole stride first, so that the skirt swings as it does on the way.
                    fitting.Play("Walk", WalkLength);
                    for (var quarter = 0; quarter < 4; quarter++)
                    {
                        moments.Add(($"walk {quarter}/4", Round()));
                        player.Wait(WalkLength / 4);
                    }

                    foreach (var (state, seconds) in Gestures)
                    {
                        fitting.Play(state, seconds);
                        moments.Add(($"{state} {seconds:0.##}", Round()));
                    }

                    for (var view = 0; view < turns.Length; view++)
                    {
                        foreach (var (column, (caption, pictures)) in moments.Index())
                            grid.Add(column == 0 ? $"{shape.InTurn(index + body)} {turns[view]}°" : caption, pictures[view]);
                    }
                }
            }

            grid.Save(Path.Combine(folder, $"motion-{category.ToLowerInvariant()}.png"));
        }
    }
}
