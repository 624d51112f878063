/*
 * Presses the buttons of a developer scene loaded on top of the running game and checks what each
 * one leaves behind. The scene's root objects are what it watches: a character has to appear under
 * Cloner, and Sample's mesh has to give way to an equal one. The last button has to add one
 * objective to the pool in the catalogue.
 */
using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.ClientObjectives;

namespace Skyloom.Playtest.Playthroughs;

/// <summary>Tries the developer scripts on their test scene, which is opened beside the running game, and asks for a wish more.</summary>
public sealed class WorkbenchPlaythrough : Playthrough
{
    public override GameContent Content => Repository.ContentWith(Repository.TestContent);

    public override void Play(Player player)
    {
        player.WaitForWindow("Menu");
        var load = SceneLoader.Current.Load("Workbench", LoadSceneMode.Additive);
        var roots = player.WaitFor(() => load.Scene).Roots;

        player.Click("Clone");
        var cloner = roots.Single(root => root.name == "Cloner");
        player.WaitUntil(() => cloner.GetInChildren<GameCharacter>() is not null);
        player.Wait(1);
        player.Step("a clone");

        var sample = roots.Single(root => root.name == "Sample").Get<SkinnedRenderer>()!;
        // Held from before the two presses, because the renderer carries another mesh once Import
        // is done.
        var exported = sample.Mesh!;
        player.Click("Export");
        player.Click("Import");
        var imported = sample.Mesh!;
        // Without this check the comparisons below would also pass if neither button did anything.
        player.Expect(imported != exported);
        player.Expect(imported.Data.Positions.SequenceEqual(exported.Data.Positions));
        player.Expect(imported.Data.Weights.SequenceEqual(exported.Data.Weights));
        player.Expect(imported.Data.SubMeshes[0].SequenceEqual(exported.Data.SubMeshes[0]));
        player.Step("the same mesh");

        var pool = Catalogue.Current.Find<ObjectiveDataCreator>("Objectives")!.ObjectivesPool;
        // A number is kept, since the pool itself grows; the new wish is then looked for at its
        // end.
        var before = pool.Count;
        player.Click("Wish");
        player.ExpectEqual(before + 1, pool.Count, "the wishes in the pool");
        player.Expect(pool[^1].objectiveName.StartsWith("RandomObjective ", System.StringComparison.Ordinal), "a random wish");
        player.Step("a wish more");
    }
}
