/*
 * Dresses the cast one after another in a single studio and sorts the pictures into three grids.
 * Townies get one full-length picture each, while everybody else gets a larger one and a portrait.
 * The grids are saved only after the whole cast has been through.
 */
using System.IO;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Playtest.Harness;
using Vestora.Character;

namespace Skyloom.Playtest.Sheets;

/// <summary>Everybody in the game, and the faces of those with a leading part.</summary>
public sealed class CastSheet : ContactSheet
{
    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player);
        PictureGrid leads = new(columns: 7), town = new(columns: 8), faces = new(columns: 5);
        var cast = Catalogue.Current.All<QELCharacterGameItem>().Where(who => who.name != "CurrentCharacterGameItem").ToList();
        foreach (var who in cast)
        {
            fitting.Dress(who.name);
            if (who.name.StartsWith("Townie"))
            {
                town.Add(who.name, fitting.Whole());
                continue;
            }

            // The picture spans 0.66 metres round a height of 1.33, so from 1.00 to 1.66.
            faces.Add(who.name, fitting.Photograph(1.33f, 0.66f, turn: 0, 360, 360));
            leads.Add(who.name, fitting.Whole(height: 500));
        }

        leads.Save(Path.Combine(folder, "cast.png"));
        town.Save(Path.Combine(folder, "townspeople.png"));
        faces.Save(Path.Combine(folder, "faces.png"));
    }
}
