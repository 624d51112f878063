using System.Linq;
using CorviTeam.GameItems;
using CorviTeam.GameStateSystem;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// How a player reaches each scene of the game from wherever she is: the first scene by starting again, the entry scene, which is
/// open beside all the others, at the first district's menu, a district by the map, and a section with her own character.
/// </summary>
public static class SceneMoves
{
    /// <summary>Whether play reaches the scene; the others are test scenes, or only parts of one.</summary>
    public static bool IsInPlay(string scene) => scene == GameContent.FirstScene || IsEntry(scene) || IsDistrict(scene) || IsSection(scene);

    /// <summary>
    /// Goes to the scene and waits until its screen takes input. The first scene is reached as the game starts, and not waited out.
    /// </summary>
    public static void GoToScene(this Player player, string scene)
    {
        if (scene == GameContent.FirstScene)
        {
            if (SceneLoader.Current.Scenes.Any(open => open.Name != GameContent.FirstScene))
                player.Restart();
            return;
        }

        var here = Beside();
        if (here is not null && IsSection(here) && !IsSection(scene))
        {
            player.AbandonVisit();
            here = null;
        }

        // A district's scene opens behind the curtains, before it takes input.
        if (here is null || !IsSection(here))
        {
            player.WaitForWindow("Menu");
            here = Beside();
        }

        if (scene == here || IsEntry(scene))
            return;
        if (IsDistrict(scene))
            player.TravelTo(scene);
        else if (IsSection(here!))
            player.MoveToSection(scene);
        else
        {
            player.SelectMyself();
            player.EnterSection(scene);
        }
    }

    private static bool IsEntry(string scene) =>
        Catalogue.Current.All<InitGraphPlayerConfigAsset>().Any(start => start.entrypointScene.Name == scene);

    private static bool IsDistrict(string scene) => Catalogue.Current.All<DistrictGameItem>().Any(district => district.SceneName == scene);

    // The main graph goes to a section's scene by the item of the same name.
    private static bool IsSection(string scene) => Catalogue.Current.Find<SectionGameItem>($"{scene}Section") is not null;

    /// <summary>The scene open beside the entry scene, once the boot has opened both.</summary>
    private static string? Beside() =>
        SceneLoader.Current.Scenes.Select(open => open.Name).Where(name => !IsEntry(name)).ToList() is [var only]
        && SceneLoader.Current.Scenes.Any(open => IsEntry(open.Name)) ? only : null;
}
