/*
 * Checks a content folder in two stages: it loads the content with its rules in a world of its
 * own, then hands the templates found to TemplateTrials. With --templates it tries only a share of
 * the templates and skips both stages. The world's data goes to a temporary folder that is deleted
 * however the check ends.
 */
using System;
using System.CommandLine;
using System.IO;
using System.Linq;
using Skyloom.Desktop;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Runs the real loader and the game's content rules, without a window, and then spawns every template by itself.</summary>
internal sealed class CheckCommand : Command
{
    private readonly Option<string> _content = new("--content") { Description = "The content folder", DefaultValueFactory = _ => Repository.Content };
    private readonly Option<string?> _templates = new("--templates") { Description = "Only spawns every Nth template from the Kth, as K/N", Hidden = true };

    public CheckCommand()
        : base("check", "Validates the content, and prints each fault as file:line: what is wrong")
    {
        Add(_content);
        Add(_templates);
        SetAction(parsed => Check(Path.GetFullPath(parsed.GetRequiredValue(_content)), parsed.GetValue(_templates)));
    }

    private static int Check(string folder, string? templates)
    {
        var data = Directory.CreateTempSubdirectory("skyloom-check-");
        try
        {
            var content = GameContent.In(folder).Verified();
            // "2/8" gives part 2 of 8. Without the option, or with other than two parts, the full
            // check runs.
            if (templates?.Split('/') is [var part, var of])
                return TemplateTrials.TryPart(content, Path.Combine(data.FullName, "trial"), int.Parse(part), int.Parse(of));

            ContentSet loaded;
            (string, SourceLine)[] made;
            // The world is disposed of before the trials start, so what they need is gathered into
            // an array while the catalogue is still there.
            using (new World(new WorldOptions { DataFolder = data.FullName, Repeatable = true, Seed = 1 }))
            {
                loaded = content.Load(withRules: true);
                made = [.. Catalogue.Current.All<SceneObject>().Select(template => (template.name, loaded.SourceOf(template) ?? new SourceLine(template.name, 1)))];
            }

            if (TemplateTrials.Run(folder, made) is [_, ..] faults)
                throw new StartFailure(string.Join('\n', faults));
            Console.WriteLine("The content has no faults, and every template spawns by itself or in the scene that it names.");
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
