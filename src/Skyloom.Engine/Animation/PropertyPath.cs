using System;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Skyloom.Engine.Animation;

/// <summary>What a clip moves or calls, written <c>Object</c>, <c>Object.member</c> or <c>Object:Component.Member(argument)</c>.</summary>
public sealed partial record PropertyPath(string Object, string? Component, string Member, string? Argument)
{
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";
    public const string Active = "active";

    /// <summary>The value that leaves the target at rest, where that is known without seeing the target.</summary>
    internal Vector4? Neutral => this switch
    {
        { Argument: not null } or { Component: null, Member: Position or Rotation } => Vector4.Zero,
        { Component: null, Member: Scale } => Vector4.One,
        _ => null,
    };

    /// <summary>Null where the text is not a path.</summary>
    public static PropertyPath? Parse(string text)
    {
        if (Syntax().Match(text) is not { Success: true } match)
            return null;

        return new PropertyPath(match.Groups["object"].Value, Optional("component"), Optional("member") ?? Rotation, Optional("argument"));

        string? Optional(string group) => match.Groups[group].Length > 0 ? match.Groups[group].Value : null;
    }

    public override string ToString() =>
        $"{Object}{(Component is null ? "" : ":")}{Component}.{Member}{(Argument is null ? "" : $"({Argument})")}";

    /// <summary>The same property on the other side of the body.</summary>
    internal PropertyPath Mirrored() => this with { Object = OtherSide(Object), Argument = Argument is null ? null : OtherSide(Argument) };

    internal Vector4 Mirror(Vector4 value) => Member switch
    {
        Rotation => value * new Vector4(1, -1, -1, 1),
        Position => value * new Vector4(-1, 1, 1, 1),
        _ => value,
    };

    /// <summary>Whether the object has that name, or begins with it where it ends in a star.</summary>
    internal bool Matches(string pattern) =>
        pattern.EndsWith('*') ? Object.StartsWith(pattern[..^1], StringComparison.Ordinal) : Object == pattern;

    private static string OtherSide(string name) => Side().Replace(name, side => side.Value switch
    {
        "Left" => "Right",
        "Right" => "Left",
        "L" => "R",
        _ => "L",
    });

    [GeneratedRegex(@"^(?<object>[^.:()]+)(:(?<component>\w+))?(\.(?<member>\w+)(\((?<argument>[^()]*)\))?)?$")]
    private static partial Regex Syntax();

    [GeneratedRegex(@"Left|Right|(?<![A-Z])[LR](?=/|$)")]
    private static partial Regex Side();
}
