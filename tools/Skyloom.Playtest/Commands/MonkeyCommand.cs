/*
 * Gives PlayCommand a Monkey built from two options of its own and the shared seed; the base class
 * runs it and turns the outcome into the exit code.
 */
using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Lets the monkey loose on the game.</summary>
internal sealed class MonkeyCommand : PlayCommand
{
    /// <summary>
    /// The factory supplies 10,000 when the option is left out.
    /// </summary>
    private readonly Option<int> _frames = new("--frames") { Description = "How many frames to play", DefaultValueFactory = _ => 10_000 };

    private readonly Option<bool> _late = new("--late") { Description = "Start from a save with every level and district reached" };

    public MonkeyCommand()
        : base("monkey", "Plays at random; fails on an error, or when nothing takes input for 30 s")
    {
        Add(_frames);
        Add(_late);
    }

    protected override Playthrough Choose(ParseResult parsed, PlayOptions options) =>
        new Monkey(parsed.GetValue(_frames), options.Seed, parsed.GetValue(_late));
}
