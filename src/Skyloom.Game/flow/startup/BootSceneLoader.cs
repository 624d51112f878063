/*
 * Loads the start configuration in a routine, keeps it for the run and loads the scene that it
 * names.
 */
using System.Collections;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.GameStateSystem;

/// <summary>Replaces the boot scene with the entry scene.</summary>
public sealed class BootSceneLoader : Component
{
    private static readonly PerRun<InitGraphPlayerConfigAsset?> Loaded = new();

    [Serialized, Shorthand] private AssetRef<InitGraphPlayerConfigAsset> configRef = new();

    public static InitGraphPlayerConfigAsset? config => Loaded.Value;

    protected override void OnCreate() => StartRoutine(LoadEntryScene());

    private IEnumerator LoadEntryScene()
    {
        var load = configRef.Load();
        yield return load;
        // Without a configuration the routine ends here and the boot scene stays.
        if (load.Result is not { } loaded)
            yield break;

        // Stored before the scene load, so code in the entry scene can already read it.
        Loaded.Value = loaded;
        SceneLoader.Current.Load(loaded.entrypointScene.Name, LoadSceneMode.Single);
        Log.Info($"load {load}. config {loaded}");
    }
}
