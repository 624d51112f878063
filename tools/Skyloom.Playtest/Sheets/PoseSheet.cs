/*
 * Photographs two outfits through Pose01 to Pose10 and saves a sheet for each outfit. The model is
 * dressed once, and each pose is then played for 1.2 seconds before its two pictures are taken.
 */
using System.IO;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>Every photo pose in a wide skirt and in trousers, from the front and from the side.</summary>
public sealed class PoseSheet : ContactSheet
{
    private const int Poses = 10;

    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player);
        (string Name, string Who, string[] Outfit)[] models =
            [("skirt", "Avatar2", ["hair_04_black", "BallGown_Pink", "Pumps_Red"]), ("trousers", "Avatar5", [])];
        foreach (var (name, who, outfit) in models)
        {
            fitting.Dress(who, outfit);
            // Eight columns hold four poses of two pictures each, so ten poses take two rows and a
            // half.
            var grid = new PictureGrid(columns: 8);
            for (var number = 1; number <= Poses; number++)
            {
                var pose = $"Pose{number:00}";
                fitting.Play(pose, seconds: 1.2f);
                grid.Add(pose, fitting.Whole());
                grid.Add(pose, fitting.Whole(turn: 70));
            }

            grid.Save(Path.Combine(folder, $"poses-{name}.png"));
        }
    }
}
