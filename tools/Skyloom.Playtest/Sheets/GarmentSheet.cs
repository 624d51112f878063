/*
 * Puts each shape of a category on two bodies in turn and photographs it standing and walking.
 * Each category has its own range of heights, which sets the framing, and its own file. A body
 * gives four pictures, so one shape fills a row of eight.
 */
using System.IO;
using Skyloom.Engine.Graphics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>Every shape of the wardrobe on each body: from the front, from the side and in mid-stride.</summary>
public sealed class GarmentSheet : ContactSheet
{
    private const int Width = 240;

    private static readonly string[] Models = ["Avatar3", "Avatar5"];

    // The heights between which each category is looked at.
    private static readonly (string Category, float Low, float High, int Pixels)[] Views =
    [
        ("Tops", 0.6f, 1.25f, 240),
        ("Bottoms", -0.03f, 0.97f, 320),
        ("Dresses", -0.03f, 1.4f, 380),
        ("Shoes", -0.04f, 0.46f, 240),
        ("Headwear", 0.95f, 1.9f, 240),
        ("Glasses", 1.05f, 1.65f, 240),
        ("Necklaces", 0.8f, 1.25f, 240),
        ("Bags", 0.4f, 1.25f, 260),
    ];

    public override void Draw(Player player, string folder)
    {
        // Their own clothes are left off, hair excepted, so that they do not hide or crowd the
        // garment.
        var fitting = new Fitting(player) { StartsPlain = true };
        foreach (var (category, low, high, pixels) in Views)
        {
            var grid = new PictureGrid(columns: 8);
            // The range becomes a centre and a span: Tops, from 0.6 to 1.25, are framed 0.65
            // metres high round 0.925.
            PixelBuffer From(float turn) => fitting.Photograph((low + high) / 2, high - low, turn, Width, pixels);
            foreach (var shape in Rails.ShapesOf(category))
            {
                for (var body = 0; body < Models.Length; body++)
                {
                    var id = shape.InTurn(body);
                    fitting.Dress(Models[body], id);
                    grid.Add(id, From(0));
                    grid.Add("side", From(body == 0 ? 90 : -120));
                    fitting.Play("Walk", 0.05f);
                    grid.Add("stride", From(-50));
                    // The walk is not started again here, so the second stride comes about 0.4
                    // seconds into it.
                    player.Wait(0.35f);
                    grid.Add("stride", From(body == 0 ? 90 : 150));
                }
            }

            grid.Save(Path.Combine(folder, $"garments-{category.ToLowerInvariant()}.png"));
        }
    }
}
