/*
 * Asks Script.All for the playthroughs and writes each Name to standard output, without making a
 * Studio or running a script.
 */
using System;
using System.CommandLine;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Prints the playthroughs' names, one a line.</summary>
internal sealed class ListCommand : Command
{
    public ListCommand()
        : base("list", "Names the playthroughs") =>
        SetAction(_ => Script.All<Playthrough>().ForEach(playthrough => Console.WriteLine(playthrough.Name)));
}
