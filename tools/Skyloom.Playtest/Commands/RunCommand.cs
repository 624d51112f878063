/*
 * Looks a playthrough up by the name on the command line and hands it to PlayCommand, which runs
 * it.
 */
using System.CommandLine;
using Skyloom.Desktop;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Plays a playthrough by its name.</summary>
internal sealed class RunCommand : PlayCommand
{
    private readonly Argument<string> _name = new("name") { Description = "One of the names that \"list\" prints" };

    public RunCommand()
        : base("run", "Plays one playthrough") => Add(_name);

    protected override Playthrough Choose(ParseResult parsed, PlayOptions options)
    {
        var name = parsed.GetRequiredValue(_name);
        // The comparison is exact, case included; without a match, StartFailure is thrown before
        // PlayCommand makes a studio.
        return Script.All<Playthrough>().Find(playthrough => playthrough.Name == name)
            ?? throw new StartFailure($"There is no playthrough named '{name}'. ./playtest list names them.");
    }
}
