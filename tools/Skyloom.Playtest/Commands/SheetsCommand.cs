/*
 * Has contact sheets drawn into one folder: Run is given a sheet and a player, and passes the
 * player and folder on to Draw.
 */
using System;
using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Draws the contact sheets.</summary>
internal sealed class SheetsCommand : BatchCommand<ContactSheet>
{
    private readonly Argument<string> _folder = new("folder") { Description = "Where the PNG files go" };

    public SheetsCommand()
        : base("sheets", "Draws the contact sheets") => Add(_folder);

    protected override void Run(ContactSheet script, Player player, ParseResult parsed)
    {
        script.Draw(player, parsed.GetRequiredValue(_folder));
        // Reached only when Draw returns without throwing.
        Console.WriteLine($"{script.Name} drawn");
    }
}
