/*
 * Groups the hair presets by style and photographs one colour of each from four sides. Styles take
 * turns with the colours and the six avatars, and two styles share a row.
 */
using System.IO;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;
using ZAV.PresetSystem;

namespace Skyloom.Playtest.Sheets;

/// <summary>Every hair style from all round, going through the colours and the avatars.</summary>
public sealed class HairSheet : ContactSheet
{
    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player);
        var grid = new PictureGrid(columns: 8);
        // The name without its last part is the style: hair_04_brown belongs to hair_04.
        var styles = Catalogue.Current.All<QELHairPresetGameItem>().GroupBy(item => item.name[..item.name.LastIndexOf('_')]);
        foreach (var (index, colours) in styles.Index())
        {
            // The index wraps round: style 7 with four colours takes the one at 3, on Avatar2.
            var id = colours.ElementAt(index % colours.Count()).name;
            fitting.Dress($"Avatar{index % 6 + 1}", id);
            foreach (var turn in (int[])[0, 40, -90, 170])
                grid.Add(id, fitting.Portrait(turn, height: 240));
        }

        grid.Save(Path.Combine(folder, "hair.png"));
    }
}
