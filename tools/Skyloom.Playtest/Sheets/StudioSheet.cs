/*
 * Photographs one model in the studio under the camera effects and saves the pictures in one grid.
 * The studio is stood up around Fitting's model, turned half round and with its gear hidden. Each
 * round then sets the backdrop, the main camera's effect and the pose, in that order, before the
 * picture is taken.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Sheets;

/// <summary>Every camera effect, each with another backdrop and pose, as the album would get it.</summary>
public sealed class StudioSheet : ContactSheet
{
    public override void Draw(Player player, string folder)
    {
        var fitting = new Fitting(player);
        fitting.Dress("Avatar2");
        var studio = Catalogue.Current.Find<SceneObject>("Studio")!.Instantiate();
        studio.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        studio.Transform.Find("Gear")!.SceneObject.SetActive(false);

        var items = Catalogue.Current.Find<GameItemsAsset>("Catalogue")!.AllItems;
        var grid = new PictureGrid(columns: 3);
        // Zip stops at the shortest of the three lists: 12 effects, 9 backdrops and 10 poses would
        // give nine pictures.
        foreach (var (effect, backdrop, pose) in
            items.OfType<CameraFxGameItem>().Zip(items.OfType<PhotocallBackgroudsGameItem>(), items.OfType<PoseGameItem>()))
        {
            studio.Transform.Find("Backdrop")!.Get<MeshRenderer>()!.SharedMaterial = backdrop.BackgroundMaterial;
            Camera.Main!.Effect = effect.Config.Data.effect;
            fitting.Play(pose.PoseTrigger, seconds: 1);
            grid.Add(effect.name, fitting.Photograph(centre: 0.84f, metres: 2.26f, turn: 0, width: 640, height: 360));
        }

        grid.Save(Path.Combine(folder, "studio.png"));
    }
}
