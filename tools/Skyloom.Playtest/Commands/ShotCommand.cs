/*
 * Turns the command line into a Shot, plays it through ScriptRunner in a Studio and reports the
 * result as an exit code. Lists of numbers go through ParseNumbers, which reports malformed text
 * as a parse error, and options left out get defaults from their factories or in Shoot.
 * Shot.Errors is read after the run: 1 is returned if the run fails or the game logged an error,
 * even though the picture may have been written.
 */
using System;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Linq;
using System.Numerics;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>Takes a picture of scenes and templates, for whoever is making them.</summary>
internal sealed class ShotCommand : Command
{
    private readonly Argument<string[]> _names = new("names") { Description = "Scenes and templates", Arity = ArgumentArity.OneOrMore };
    private readonly Option<string> _out =
        new("--out") { Description = "The PNG to write", DefaultValueFactory = _ => "artifacts/shot.png" };
    private readonly Option<float[]> _size = Numbers("--size", "The picture's width,height", 2);
    private readonly Option<float[]> _from =
        Numbers("--from", "The camera's x,y,z; without it, the scene's own camera or a view of everything", 3);
    private readonly Option<float[]> _at = Numbers("--at", "The x,y,z that the camera looks at", 3);
    private readonly Option<float[]> _turns = Numbers("--turn", "Degrees around the subject, such as 0,90,180: one view for each");
    private readonly Option<float[]> _frames = Numbers("--frames", "Frames to run first, such as 30 or 10,20,30: one view for each");
    private readonly Option<float> _fov = new("--fov") { Description = "The field of view", DefaultValueFactory = _ => 26 };
    private readonly Option<float> _spacing = new("--spacing") { Description = "Stands the templates in a row, so far apart" };
    private readonly Option<string?> _trigger = new("--trigger") { Description = "A trigger to set on every animator" };
    private readonly Option<string[]> _extra = new("--extra") { Description = "A further content folder, for try-outs" };
    private readonly Option<bool> _measure = new("--measure") { Description = "Also prints what a frame of the last view costs" };

    public ShotCommand()
        : base("shot", "Renders scenes and templates to a PNG")
    {
        Add(_names);
        foreach (var option in (Option[])[_out, _size, _from, _at, _turns, _frames, _fov, _spacing, _trigger, _extra, _measure])
            Add(option);
        SetAction(Shoot);
    }

    /// <summary>
    /// A null count accepts a list of whatever length. ExactlyOne makes the whole list a single
    /// token, which ParseNumbers relies on when it reads Tokens[0].
    /// </summary>
    private static Option<float[]> Numbers(string name, string description, int? count = null) => new(name)
    {
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => ParseNumbers(result, name, count),
    };

    private static float[] ParseNumbers(ArgumentResult result, string option, int? count)
    {
        // Splits at either sign, so 1280,720 and 1280x720 both give two words.
        var words = result.Tokens[0].Value.Split(',', 'x');
        // Without a count the length is compared with itself and passes. Each word is tried first,
        // so the conversion below does not throw.
        if (words.Length == (count ?? words.Length) && words.All(word => float.TryParse(word, out _)))
            return Array.ConvertAll(words, float.Parse);

        result.AddError($"{option} takes {(count is null ? "" : $"{count} ")}numbers with commas between them.");
        return [];
    }

    private int Shoot(ParseResult parsed)
    {
        // The list patterns send a missing or empty list to its default: null for From and At, one
        // turn of 0, and UsualFrames. Frames lose their fraction, so 10.9 becomes 10.
        var shot = new Shot(parsed.GetRequiredValue(_names), parsed.GetValue(_extra) ?? [])
        {
            From = parsed.GetValue(_from) is [_, _, _] from ? new Vector3(from) : null,
            At = parsed.GetValue(_at) is [_, _, _] at ? new Vector3(at) : null,
            Turns = parsed.GetValue(_turns) is [_, ..] turns ? turns : [0],
            Frames = parsed.GetValue(_frames) is [_, ..] frames ? Array.ConvertAll(frames, frame => (int)frame) : [Shot.UsualFrames],
            FieldOfView = parsed.GetValue(_fov),
            Spacing = parsed.GetValue(_spacing),
            Trigger = parsed.GetValue(_trigger),
            Measures = parsed.GetValue(_measure),
        };

        using var studio = new Studio();
        // Without a size the pattern fails and the window keeps the studio's own. The resize comes
        // before the run because the picture and the camera's aspect depend on it.
        if (parsed.GetValue(_size) is [var width, var height])
            studio.Window.Resize((int)width, (int)height);
        if (!ScriptRunner.Run(studio, shot, new PlayOptions(), player => shot.Take(player, parsed.GetRequiredValue(_out))))
            return 1;
        // A run can succeed with errors logged, so the count is checked separately.
        if (shot.Errors == 0)
            return 0;

        Console.Error.WriteLine($"The game logged {shot.Errors} errors, printed above.");
        return 1;
    }
}
