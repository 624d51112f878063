/*
 * Builds one district after another, stands eight townspeople on its markers and photographs it
 * from set camera offsets. Building a district clears away the last one with its people, so both
 * of its sheets are finished before the next begins. One sheet goes through the levels and the
 * closer views, the other tries wide and narrow windows from the furthest offset.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>Each district with people in it: at its first level and its last, close up, and from the limits of the camera.</summary>
public sealed class DistrictSheet : ContactSheet
{
    /// <summary>
    /// Offsets of the camera from the point it looks at, not places in the district.
    /// </summary>
    private static readonly Vector3 Usual = new(0, 5.6f, -12), Furthest = new(0, 8.8f, -16), Focused = new(0, 0.7f, -5);
    private static readonly string[] Spots = ["PlayerStand", "VipStand", "Browse2", "Mirror1", "Chat2", "Waiting4", "Stall1", "Gossip2"];

    public override void Draw(Player player, string folder)
    {
        var location = new Location(player);
        foreach (var district in new[] { "Salon", "GardenSquare", "Seaside" })
        {
            var place = location.Build($"{district}Place");
            // The spot's index picks who stands there: PlayerStand, at 0, gets Townie01 and
            // Gossip2, at 7, gets Townie08.
            foreach (var (index, name) in Spots.Index())
            {
                var spot = place.GetAllInChildren<Transform>().First(marker => marker.name == name);
                location.Place($"Townie{index + 1:00}", spot.Position, spot.Rotation);
            }

            PictureGrid views = new(columns: 2), limits = new(columns: 2);
            // Reach opens gates and closes none, so level 1 must be photographed before level 3.
            location.Reach(level: 1);
            views.Add("level 1", Look(location, new(0, 0.7f, 0.3f), Usual));
            location.Reach(level: 3);
            views.Add("level 3", Look(location, new(-2.5f, 0.7f, 0.3f), Usual));
            views.Add("the street", Look(location, new(5, 0.7f, 1.2f), Usual));
            views.Add("a client", Look(location, new(0.5f, 0.9f, -0.7f), Focused));
            views.Save(Path.Combine(folder, $"{district.ToLowerInvariant()}.png"));

            limits.Add("21:9, left", Look(location, new(-2.5f, 0.7f, 1.2f), Furthest, turn: -20, 980, 420));
            limits.Add("21:9, right", Look(location, new(5, 0.7f, 1.2f), Furthest, turn: 20, 980, 420));
            limits.Add("4:3, far", Look(location, new(-2.5f, 0.7f, 1.2f), Furthest, turn: 20, 720, 540));
            limits.Add("4:3, near", Look(location, new(5, 0.7f, -0.7f), Furthest, turn: -20, 720, 540));
            limits.Save(Path.Combine(folder, $"{district.ToLowerInvariant()}-limits.png"));
        }
    }

    /// <summary>
    /// The offset is turned about the vertical axis, then added to the point. Without a turn, (0,
    /// 0.7, 0.3) seen from Usual puts the camera at (0, 6.3, -11.7).
    /// </summary>
    private static PixelBuffer Look(
        Location location, Vector3 at, Vector3 offset, float turn = 0, int width = 960, int height = 540) =>
        location.Photograph(at + Rotations.Euler(0, turn, 0).Rotate(offset), at, width, height);
}
