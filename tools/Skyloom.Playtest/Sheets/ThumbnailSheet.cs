/*
 * Loads the thumbnail of each preset that has one set, waits until it is drawn, and lays them out
 * on numbered pages of 54, six rows of nine.
 */
using System.IO;
using System.Linq;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>The picture that a picker shows for each preset.</summary>
public sealed class ThumbnailSheet : ContactSheet
{
    private const int PerSheet = 54;

    public override void Draw(Player player, string folder)
    {
        var items = Catalogue.Current.All<PresetGameItem>().Where(item => item.Thumbnail is { IsSet: true });
        // False sorts before true and OrderBy is stable, so hair comes last and the rest keep
        // their order.
        foreach (var (index, page) in items.OrderBy(item => item.PresetCategory.name == "Hair").Chunk(PerSheet).Index())
        {
            var grid = new PictureGrid(columns: 9);
            foreach (var item in page)
            {
                var load = item.Thumbnail!.Load();
                // A loaded texture may not be rendered yet, so its pixels wait for both.
                player.WaitUntil(() => load.Result?.Texture is RenderedTexture { IsRendered: true });
                grid.Add(item.name, load.Result!.Texture.Pixels);
            }

            grid.Save(Path.Combine(folder, $"thumbnails-{index + 1}.png"));
        }
    }
}
