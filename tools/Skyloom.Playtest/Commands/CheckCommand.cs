using System;
using System.CommandLine;
using System.IO;
using Skyloom.Desktop;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Runs the real loader and the game's content rules, without a window.</summary>
internal sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Validates the content, and prints each fault as file:line: what is wrong")
    {
        var content = new Option<string>("--content") { Description = "The content folder", DefaultValueFactory = _ => Repository.Content };
        Add(content);
        SetAction(parsed => Check(parsed.GetRequiredValue(content)));
    }

    private static void Check(string folder)
    {
        var data = Directory.CreateTempSubdirectory("skyloom-check-");
        try
        {
            using var world = new World(new WorldOptions { DataFolder = data.FullName, Repeatable = true, Seed = 1 });
            GameContent.In(folder).Verified().Load(withRules: true);
            Console.WriteLine("The content has no faults.");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
