using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Lets the monkey loose on the game.</summary>
internal sealed class MonkeyCommand : PlayCommand
{
    private readonly Option<int> _frames = new("--frames") { Description = "How many frames to play", DefaultValueFactory = _ => 10_000 };

    public MonkeyCommand()
        : base("monkey", "Plays at random; fails on an error, or when nothing takes input for 30 s") => Add(_frames);

    protected override Playthrough Choose(ParseResult parsed, PlayOptions options) => new Monkey(parsed.GetValue(_frames), options.Seed);
}
