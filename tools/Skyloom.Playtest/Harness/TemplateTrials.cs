using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Spawns every template in a world of its own, ticks it, removes it, and reports each one that logs an error on the way. A template
/// that reaches for what only a scene holds (a manager of the entry scene, say) says so with a <see cref="SpawnedIn"/>, and is
/// spawned into that scene instead.
/// </summary>
internal static class TemplateTrials
{
    private const int FramesAlive = 10;

    /// <summary>
    /// Each fault as "file:line: what is wrong", as the loader gives its own. A world and its content load take half a second, so
    /// the templates are shared out among processes of this tool, each with a <paramref name="part"/> of them.
    /// </summary>
    public static List<string> Run(string folder, IReadOnlyList<(string Name, SourceLine At)> templates)
    {
        var parts = Math.Max(1, Math.Min(Environment.ProcessorCount / 2, 8));
        var runs = Enumerable.Range(0, parts).Select(part => Task.Run(() => RunPart(folder, part, parts))).ToArray();
        var failed = runs.SelectMany(run => run.Result).ToDictionary();
        return [.. templates.Where(template => failed.ContainsKey(template.Name))
            .Select(template => $"{template.At}: template {template.Name} logs an error when it is spawned by itself; "
                + $"give it a SpawnedIn that names the scene it needs: {failed[template.Name]}")];
    }

    /// <summary>Tries every <paramref name="of"/>th template from the <paramref name="part"/>th, and prints each that fails as "name: error".</summary>
    public static int TryPart(GameContent content, string dataFolder, int part, int of)
    {
        var failures = 0;
        foreach (var name in TemplateNames(content, dataFolder).Where((_, i) => i % of == part))
        {
            if (Try(content, dataFolder, name) is { } error)
            {
                Console.WriteLine($"{name}: {error}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static Dictionary<string, string> RunPart(string folder, int part, int of)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(TemplateTrials).Assembly.Location);
        foreach (var argument in (string[])["check", "--content", folder, "--templates", $"{part}/{of}"])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0 && lines.Length == 0)
            return new() { [$"part {part} of {of}"] = errors.Result.Trim() };
        return lines.Select(line => line.Split(": ", 2)).ToDictionary(words => words[0], words => words.ElementAtOrDefault(1) ?? "");
    }

    private static List<string> TemplateNames(GameContent content, string dataFolder)
    {
        using var world = NewWorld(dataFolder);
        content.Load();
        return [.. Catalogue.Current.All<SceneObject>().Select(template => template.name).Order(StringComparer.Ordinal)];
    }

    // Null when the template lives and dies without a logged error.
    private static string? Try(GameContent content, string dataFolder, string name)
    {
        var errors = new List<string>();
        void Record(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message.Split('\n')[0]);
        }

        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
        Directory.CreateDirectory(dataFolder);
        using var world = NewWorld(dataFolder);
        content.Load();
        var template = Catalogue.Current.Find<SceneObject>(name)!;
        Log.Written += Record;
        try
        {
            var needs = template.Get<SpawnedIn>();
            if (needs?.By is { } whole)
                template = whole;
            if (needs?.Scene is { Length: > 0 } scene && !Open(world, scene))
                return $"its scene '{scene}' does not open";

            var parent = needs?.Under is { Length: > 0 } under ? SceneLoader.Current.Scenes.SelectMany(open => open.Roots).Select(root => Named(root, under)).FirstOrDefault(found => found is not null) : null;
            if (needs?.Under is { Length: > 0 } && parent is null)
                return $"there is no '{needs.Under}' to spawn it under";

            var spawned = template.Instantiate(parent?.Transform);
            for (var i = 0; i < FramesAlive; i++)
                world.Step();
            spawned.Destroy();
            world.Step();
            world.Step();
        }
        catch (Exception exception)
        {
            errors.Add(exception.GetBaseException().Message);
        }
        finally
        {
            Log.Written -= Record;
        }

        return errors.FirstOrDefault();
    }

    private static SceneObject? Named(SceneObject root, string name)
    {
        if (root.name == name)
            return root;
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            if (Named(root.Transform.Children[i].SceneObject, name) is { } found)
                return found;
        }

        return null;
    }

    private static bool Open(World world, string scene)
    {
        var load = SceneLoader.Current.Load(scene, LoadSceneMode.Single);
        var clock = Stopwatch.StartNew();
        while (!load.IsDone && clock.Elapsed < TimeSpan.FromSeconds(30))
            world.Step();
        return load.Succeeded;
    }

    private static World NewWorld(string dataFolder) =>
        new(new WorldOptions { DataFolder = dataFolder, Repeatable = true, Seed = 1, StartDate = new DateTime(2030, 5, 1, 10, 0, 0, DateTimeKind.Local) });
}
