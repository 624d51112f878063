/*
 * Plays one game to get a data folder, then makes a numbered copy of it for each start, damages
 * that copy and lets a monkey play on it. Survives handles one number from start to end: it picks
 * the damage, records the state outside the data folder, runs the game and gathers faults from
 * Check. The number decides the target and seeds the randomness, so separate runs can divide the
 * work by ranges. Each start has a folder of its own that holds just "data" and "outside", and
 * Check relies on that.
 */
using System;
using System.Collections.Generic;
using System.CommandLine;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text.Json;
using Skyloom.Desktop;
using Skyloom.Engine.Services;
using Skyloom.Engine.Storage;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Commands;

/// <summary>
/// Starts the game on damaged copies of a played folder, one file damaged at a time, and plays each for a while. The game must start
/// and play, leave alone everything outside its folder, and keep aside a save that it could not read, byte for byte.
/// </summary>
internal sealed class DamageCommand : Command
{
    private const string SaveFile = PreparedSave.FileName;

    // The files that a player's folder holds between runs, and how often each is damaged; the last two are damage to the folder.
    private static readonly string[] Targets =
        [SaveFile, SaveFile, SaveFile, SaveFile, "settings.json", "_config.json", PlantedLinks, LeftoverTemporary];

    /// <summary>
    /// These two are no file names, but pass through Targets and Path.Combine like the others;
    /// Survives then recognises them by the last part of the path.
    /// </summary>
    private const string PlantedLinks = "links planted";
    private const string LeftoverTemporary = "leftover temporary";

    // Links under the names that the game writes, or reads from, leading to files and a folder outside, which must not change.
    private static readonly string[] LinkNames = [SaveFile + ".tmp", "Photos", "skyloom.log", "skyloom.lock", "settings.json", SaveFile];

    private readonly Option<int> _count = new("--count") { Description = "How many damaged starts", DefaultValueFactory = _ => 1000 };
    private readonly Option<int> _from = new("--from") { Description = "The number of the first, so that runs can share the work" };
    private readonly Option<int> _frames = new("--frames") { Description = "How long each is played", DefaultValueFactory = _ => 300 };

    public DamageCommand()
        : base("damage", "Starts the game on damaged saves, configurations and settings, and plays each for a while")
    {
        Add(_count);
        Add(_from);
        Add(_frames);
        SetAction(parsed => Run(parsed.GetValue(_from), parsed.GetValue(_count), parsed.GetValue(_frames)));
    }

    private static int Run(int from, int count, int frames)
    {
        var scratch = Directory.CreateTempSubdirectory("skyloom-damage-");
        try
        {
            using var studio = new Studio();
            var played = Path.Combine(scratch.FullName, "played");
            var monkey = new Monkey(3000, seed: 7, late: true);
            // Without a played folder there is nothing to damage, so a failure here ends the
            // command.
            if (!ScriptRunner.Run(studio, monkey, new PlayOptions(played), monkey.Play))
                return 1;

            Directory.CreateDirectory(Repository.Failures);
            WriteSettingsIfNone(played);

            // With --from 1000 and --count 500 this plays numbers 1000 to 1499. A failed start is
            // counted and the rest still run.
            var faults = Enumerable.Range(from, count).Count(number => !Survives(studio, played, scratch.FullName, number, frames));
            Console.WriteLine($"{count - faults} of {count} damaged starts passed");
            return faults == 0 ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    // A short play may switch nothing, and damage needs something to work on.
    private static void WriteSettingsIfNone(string played)
    {
        var path = Path.Combine(played, "settings.json");
        if (!File.Exists(path))
            File.WriteAllText(path, $"{{\"MusicState\":0,\"SFXState\":1,\"VOState\":1,\"AnalyticsInstallation\":\"{Guid.NewGuid()}\"}}");
    }

    /// <summary>
    /// The number modulo 8 picks the target: 13 gives index 5, "_config.json", while remainders 0
    /// to 3 all give the save. The number also seeds the damage, the monkey and the play options.
    /// </summary>
    private static bool Survives(Studio studio, string played, string scratch, int number, int frames)
    {
        var random = new Random(number);
        var place = Path.Combine(scratch, $"start-{number}");
        var data = Path.Combine(place, "data");
        var outside = Path.Combine(place, "outside");
        Copy(played, data);
        Directory.CreateDirectory(outside);

        var target = Path.Combine(data, Targets[number % Targets.Length]);
        string what;
        byte[] bytes;
        string? expected = null;
        if (Path.GetFileName(target) == PlantedLinks)
        {
            (what, target, bytes, expected) = (PlantLinks(data, outside, random), Path.Combine(data, SaveFile), [], "outside the data folder");
            // The save may be a link by now. Reading follows it, so these are the save's own bytes
            // wherever they lie.
            bytes = File.ReadAllBytes(target);
        }
        else if (Path.GetFileName(target) == LeftoverTemporary)
        {
            what = LeaveTemporaries(data);
            target = Path.Combine(data, SaveFile);
            bytes = File.ReadAllBytes(target);
        }
        else
        {
            (what, bytes) = Damage.Apply(File.Exists(target) ? File.ReadAllBytes(target) : [], random, outside);
            File.WriteAllBytes(target, bytes);
            // Only a file over a size limit has an error to expect. The configuration has two
            // limits, and passing either is enough.
            expected = bytes.Length > DataFolder.LargestFile || (Path.GetFileName(target) == "_config.json" && bytes.Length > WebRequest.LargestBody)
                ? "It is too large"
                : null;
        }

        var told = $"damaged start {number} ({Path.GetFileName(target)}, {what})";
        // Has to come after the damage, which may itself put files outside, and before the game
        // runs, so that any difference is the game's doing.
        var outsideBefore = Snapshot(outside);

        var faults = new List<string>();
        var monkey = new Monkey(frames, number);
        try
        {
            var options = new PlayOptions(data, number, ExpectedError: expected);
            if (!ScriptRunner.Run(studio, monkey, options, player => PlayFromTheFirstScreen(player, monkey)))
                faults.Add("the game did not play");
        }
        catch (StartFailure failure)
        {
            faults.Add($"the game did not start: {failure.Message}");
        }

        // The checks read the disk as the game left it, so they run only after the play has ended.
        faults.AddRange(Check(data, outside, outsideBefore, target, bytes));
        if (what == LeftoverTemporary && Directory.EnumerateFiles(data, "*.partial", SearchOption.AllDirectories).Any())
            faults.Add("a temporary file left by an earlier run is still there");
        Console.WriteLine(faults.Count == 0 ? $"passed  {told}" : $"FAILED  {told}: {string.Join("; ", faults)}");
        if (faults.Count > 0)
            File.Copy(target, Path.Combine(Repository.Failures, $"damaged-{number}-{Path.GetFileName(target)}"), overwrite: true);
        if (faults.Count > 0)
            Console.WriteLine($"        the data folder and what lies outside it are kept in {place}");
        else
            Directory.Delete(place, recursive: true);
        return faults.Count == 0;
    }

    /// <summary>
    /// Waits for the first screen that takes input, so that the monkey's frames are not spent on
    /// the start of the game.
    /// </summary>
    private static void PlayFromTheFirstScreen(Player player, Monkey monkey)
    {
        player.WaitUntil(() => GuideMoves.ScreenTakesInput, within: 60, "a screen that takes input");
        monkey.Play(player);
    }

    /// <summary>
    /// Yields one line for each rule broken, and goes on to the next rule, so one start can report
    /// several.
    /// </summary>
    private static IEnumerable<string> Check(string data, string outside, Dictionary<string, string> outsideBefore, string target, byte[] damaged)
    {
        var outsideNow = Snapshot(outside);
        // Dictionaries promise no order, so both sides are sorted by path before paths and digests
        // are compared. The count of two stands for "data" and "outside"; a third entry means that
        // something was written beside them.
        if (!outsideNow.OrderBy(file => file.Key).SequenceEqual(outsideBefore.OrderBy(file => file.Key))
            || Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(data)!).Count() != 2)
            yield return "something outside the data folder was written or deleted";

        var save = Path.Combine(data, SaveFile);
        // Whatever was damaged, a readable save must exist after the play. A missing one counts as
        // unreadable.
        if (!IsObject(File.Exists(save) ? File.ReadAllBytes(save) : null))
            yield return "the save left behind cannot be read";

        // Planted links and leftover temporaries also have the save as their target, so they go on
        // to the checks below, with bytes that were not damaged.
        if (Path.GetFileName(target) != SaveFile)
            yield break;

        var kept = Directory.GetFiles(data, SaveFile + ".unreadable*");
        // A copy is demanded only if the save was no JSON object or was too large. A copy that
        // exists without need must still match the bytes that the game was given.
        if ((!IsObject(damaged) || damaged.Length > DataFolder.LargestFile) && kept.Length == 0)
            yield return "the damaged save was not kept";
        if (kept.Any(copy => !File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged)))
            yield return "the copy of the damaged save differs from it";
    }

    private static string PlantLinks(string data, string outside, Random random)
    {
        // The name for DefaultIfEmpty is an argument, so it is drawn before the six coin tosses,
        // even when these pick names themselves. It ensures that at least one link is planted.
        var names = LinkNames.Where(_ => random.Next(2) == 0).DefaultIfEmpty(LinkNames[random.Next(LinkNames.Length)]).ToList();
        foreach (var name in names)
        {
            var link = Path.Combine(data, name);
            var there = Path.Combine(outside, name);
            // A folder is copied out before it gives way to a link, so the game finds the same
            // contents through the link.
            if (Directory.Exists(link))
            {
                Copy(link, there);
                Directory.Delete(link, recursive: true);
                Directory.CreateSymbolicLink(link, there);
                continue;
            }

            // An existing file moves out and stays readable through its link. Copy leaves out
            // files that start with "skyloom.", so the log and the lock are missing here and get
            // filler text.
            if (File.Exists(link))
                File.Move(link, there);
            else
                File.WriteAllText(there, "not the game's");
            File.CreateSymbolicLink(link, there);
        }

        return $"{PlantedLinks}: {string.Join(", ", names)}";
    }

    // A directory where the save's temporary file once was, and a temporary file that a stopped game left.
    private static string LeaveTemporaries(string data)
    {
        // The inner folder keeps this directory from being empty, so a plain delete fails on it,
        // and no file can be created under its name.
        Directory.CreateDirectory(Path.Combine(data, SaveFile + ".tmp", "inside"));
        // The text breaks off in the middle of an object, as a write that was cut short would.
        File.WriteAllText(Path.Combine(data, $".{SaveFile}.{Guid.NewGuid():N}.partial"), "{ \"currentCoins\": ");
        return LeftoverTemporary;
    }

    /// <summary>Every file under the folder, by its path there, with a digest of what it holds.</summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>
    /// Null and empty input fail to parse and give false. So does valid JSON of another kind, such
    /// as [] or 3.
    /// </summary>
    private static bool IsObject(byte[]? bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes ?? []);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Files that start with "skyloom." are left out at every depth. The target must not hold files
    /// of the same names, since File.Copy does not overwrite here.
    /// </summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(file => !Path.GetFileName(file).StartsWith("skyloom.", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
