/*
 * Stands up four interface pages one after another, photographs the screen with each, and saves
 * the pictures in a single column as look.png.
 */
using System.IO;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>The interface's pictures and base templates.</summary>
public sealed class LookSheet : ContactSheet
{
    public override GameContent Content => Repository.ContentWith(Repository.TestContent);

    public override void Draw(Player player, string folder)
    {
        var grid = new PictureGrid(columns: 1);
        foreach (var name in (string[])["LookPictures", "LookControls", "LookPopup", "LookLanguages"])
        {
            var page = Catalogue.Current.Find<SceneObject>(name)!.Instantiate();
            player.Wait(0.6f);
            grid.Add(name, player.Session.Screenshot());
            // The page goes before the next one is made, so that the pictures do not pile up pages
            // over each other.
            page.Destroy();
        }

        grid.Save(Path.Combine(folder, "look.png"));
    }
}
