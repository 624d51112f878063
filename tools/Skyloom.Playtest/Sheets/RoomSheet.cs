/*
 * Photographs the rooms and the studio from one eye point, then the studio with each backdrop, and
 * gathers the flat pictures of places. Location builds each set and places an avatar in it. Four
 * grids fill up along the way and are saved together at the end, while the town map is saved by
 * itself.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>The dressing rooms, the studio with each backdrop, and the town map.</summary>
public sealed class RoomSheet : ContactSheet
{
    private static readonly Vector3 Eye = new(0, 1.15f, -4.9f), Aim = new(0, 0.84f, 0);

    public override void Draw(Player player, string folder)
    {
        var location = new Location(player);
        var facingCamera = Rotations.Euler(0, 180, 0);
        PictureGrid rooms = new(columns: 2), limits = new(columns: 2), backdrops = new(columns: 3), pictures = new(columns: 5);
        foreach (var (index, room) in new[] { "Boudoir", "JewelBox", "HairParlour", "Studio" }.Index())
        {
            location.Build(room);
            location.Place($"Avatar{index + 1}", default, facingCamera);
            rooms.Add(room, location.Photograph(Eye, Aim));
            // The height stays at 360 and only the width changes, so these two show what the
            // widest and the narrowest view take in.
            limits.Add($"{room}, 21:9", location.Photograph(Eye, Aim, 840, 360));
            limits.Add($"{room}, 4:3", location.Photograph(Eye, Aim, 480, 360));
        }

        // The renderer found here must be the backdrop's, as its material is what the loop below
        // swaps.
        var screen = location.Build("Studio").GetInChildren<MeshRenderer>()!;
        location.Place("Avatar5", default, facingCamera);
        foreach (var backdrop in Catalogue.Current.All<Material>().Where(material => material.name.EndsWith("Backdrop")).ToList())
        {
            screen.SharedMaterial = backdrop;
            backdrops.Add(backdrop.name, location.Photograph(Eye, Aim, 640, 360));
            // Each backdrop needs a sprite named after it: a material BeachBackdrop would need
            // BeachBackdropThumbnail.
            pictures.Add(backdrop.name, PixelsOf($"{backdrop.name}Thumbnail"));
        }

        foreach (var district in new[] { "Salon", "GardenSquare", "Seaside" })
            pictures.Add(district, PixelsOf($"{district}Picture"));
        rooms.Save(Path.Combine(folder, "rooms.png"));
        limits.Save(Path.Combine(folder, "rooms-limits.png"));
        backdrops.Save(Path.Combine(folder, "backdrops.png"));
        pictures.Save(Path.Combine(folder, "place-pictures.png"));
        PictureGrid.Save(PixelsOf("TownMap"), Path.Combine(folder, "town-map.png"));
    }

    private static PixelBuffer PixelsOf(string sprite) => Catalogue.Current.Find<Sprite>(sprite)!.Texture.Pixels;
}
