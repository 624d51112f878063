/*
 * Gathers the subcommands under one root command, runs the one that the arguments name and returns
 * its exit code.
 */
using System.CommandLine;
using Skyloom.Desktop;
using Skyloom.Playtest.Commands;

var playtest = new RootCommand("Checks, plays, photographs and measures Skyloom")
{
    new CheckCommand(),
    new ListCommand(),
    new RunCommand(),
    new MonkeyCommand(),
    new ShotCommand(),
    new SheetsCommand(),
    new BenchCommand(),
    new DamageCommand(),
};
return CommandLine.Run(playtest, args);
