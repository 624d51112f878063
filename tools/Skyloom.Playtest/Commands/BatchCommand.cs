/*
 * Gives a command its --only option and runs the matching scripts one after another in a shared
 * studio. A subclass supplies the script type and, in Run, what to do with one script and its
 * player.
 */
using System;
using System.CommandLine;
using System.Linq;
using Skyloom.Desktop;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>A command that runs every script of a kind, each in a fresh game.</summary>
internal abstract class BatchCommand<TScript> : Command
    where TScript : Script
{
    protected BatchCommand(string name, string description)
        : base(name, description)
    {
        var only = new Option<string>("--only") { Description = "Only those whose name contains this", DefaultValueFactory = _ => "" };
        Add(only);
        SetAction(parsed => RunAll(parsed, parsed.GetRequiredValue(only)));
    }

    protected abstract void Run(TScript script, Player player, ParseResult parsed);

    private int RunAll(ParseResult parsed, string only)
    {
        // The match heeds case, and the empty default matches every name.
        var scripts = Script.All<TScript>().FindAll(script => script.Name.Contains(only, StringComparison.Ordinal));
        if (scripts.Count == 0)
            throw new StartFailure($"Nothing of that kind has '{only}' in its name.");

        using var studio = new Studio();
        // Count visits all the scripts, so one failure does not stop the rest; it only turns the
        // exit code to 1.
        var failures = scripts.Count(script => !ScriptRunner.Run(studio, script, new PlayOptions(), player => Run(script, player, parsed)));
        return failures == 0 ? 0 : 1;
    }
}
