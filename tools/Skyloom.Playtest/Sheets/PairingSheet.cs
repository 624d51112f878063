/*
 * Dresses a model in every shape of one category with every shape of another and photographs where
 * the two meet. Draw shares one Fitting among four calls of Pair, each with its own framing. Pair
 * gives a row to each shape of the first category and a column to each of the second.
 */
using System;
using System.IO;
using System.Linq;
using Skyloom.Engine.Graphics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>Every shape of one category with every shape of another that it touches.</summary>
public sealed class PairingSheet : ContactSheet
{
    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player) { StartsPlain = true };
        Pair("Headwear", "Hair", () => fitting.Portrait(turn: 20, height: 200));
        Pair("Shoes", "Bottoms", () => fitting.Photograph(0.42f, 0.92f, turn: 25, 200, 280));
        Pair("Bottoms", "Tops", () => fitting.Photograph(0.85f, 0.62f, turn: 20, 220, 200));
        Pair("Necklaces", "Tops", () => fitting.Photograph(1, 0.42f, turn: 10, 220, 200));

        void Pair(string rows, string columns, Func<PixelBuffer> photograph)
        {
            var across = Rails.ShapesOf(columns);
            var grid = new PictureGrid(across.Count);
            foreach (var (row, first) in Rails.ShapesOf(rows).Index())
            {
                foreach (var (column, second) in across.Index())
                {
                    // Models alternate like a chessboard and colourways shift with the cell: at
                    // row 1, column 2, Avatar5 wears the row's colourway 2 and the column's
                    // colourway 3, each wrapped by InTurn.
                    fitting.Dress((row + column) % 2 == 0 ? "Avatar3" : "Avatar5", first.InTurn(column), second.InTurn(row + column));
                    grid.Add(second.InTurn(row + column), photograph());
                }
            }

            grid.Save(Path.Combine(folder, $"{rows}-with-{columns}.png".ToLowerInvariant()));
        }
    }
}
