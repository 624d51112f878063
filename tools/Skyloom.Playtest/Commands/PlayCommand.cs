/*
 * Holds what the commands that play one playthrough share: four options and the run itself. On
 * invocation the parsed values become a PlayOptions, Choose lets the subclass supply the
 * playthrough, and ScriptRunner plays it in a Studio. The exit code is 0 for a pass and 1 when the
 * run returns false.
 */
using System;
using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>A command that plays one playthrough.</summary>
internal abstract class PlayCommand : Command
{
    private readonly Option<string?> _data = new("--data-dir") { Description = "The data folder; a save in it is used as found" };
    private readonly Option<int> _seed = new("--seed") { Description = "The seed of random numbers", DefaultValueFactory = _ => 1 };
    private readonly Option<string?> _shots = new("--shots") { Description = "A folder for a PNG of each step" };

    private readonly Option<string?> _expectedError = new("--expect-error")
    {
        Description = "Logged errors that contain this text do not fail the run, as when the data folder is full",
    };

    protected PlayCommand(string name, string description)
        : base(name, description)
    {
        Add(_data);
        Add(_seed);
        Add(_shots);
        Add(_expectedError);
        SetAction(parsed => Play(parsed, new PlayOptions(
            parsed.GetValue(_data), parsed.GetValue(_seed), parsed.GetValue(_shots), parsed.GetValue(_expectedError))));
    }

    protected abstract Playthrough Choose(ParseResult parsed, PlayOptions options);

    private int Play(ParseResult parsed, PlayOptions options)
    {
        // Chosen before the studio exists, because the studio is built from the playthrough's
        // Content; a Choose that throws therefore opens nothing.
        var playthrough = Choose(parsed, options);
        using var studio = new Studio(playthrough.Content);
        if (!ScriptRunner.Run(studio, playthrough, options, playthrough.Play))
            return 1;

        Console.WriteLine($"{playthrough.Name} passed");
        return 0;
    }
}
