using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Storage;

/// <summary>
/// The player's files. Paths are relative to the folder, or absolute inside it; nothing outside it can be reached, not even through a
/// link. No operation throws: a failure is logged and answered with false or null.
/// </summary>
public static class DataFolder
{
    /// <summary>
    /// The most that a file of the folder may hold, read or written: far more than any that the game writes (a save holds tens of
    /// kilobytes), and far less than what would take long to read or could not be written back.
    /// </summary>
    public const int LargestFile = 16 << 20;

    private const int LinksToFollow = 40;

    public static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(World.Current.Options.DataFolder));

    public static bool Exists(string path) => Attempt("find", path, File.Exists);

    /// <summary>Null, and no log line, when there is no such file; null, and an error, when it holds more than the largest.</summary>
    public static byte[]? ReadBytes(string path, int largest = LargestFile) =>
        Attempt("read", path, full => File.Exists(full) ? ReadAtMost(full, largest) : null);

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path, int largest = LargestFile) => ReadBytes(path, largest) is { } bytes ? Decode(bytes) : null;

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The file holds either its old bytes or all of the new ones, whenever the game is stopped.</summary>
    public static bool WriteBytes(string path, byte[] bytes) => Change("write", path, full => AtomicFile.Write(full, Bounded(bytes)));

    /// <summary>For a file that can be made again: it does not wait for the disk, which can take many frames.</summary>
    public static bool WriteCache(string path, byte[] bytes) =>
        Change("write", path, full => AtomicFile.Write(full, Bounded(bytes), flushToDisk: false));

    /// <summary>Copies a file whole, also one too large to be read.</summary>
    public static bool Copy(string from, string to) => Attempt("copy", from, source => Change("write", to, target => AtomicFile.Copy(source, target)));

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public static bool Delete(string path) => Change("delete", path, full =>
    {
        if (File.Exists(full))
            File.Delete(full);
    });

    public static bool CreateFolder(string path) => Change("create", path, full => Directory.CreateDirectory(full));

    /// <summary>
    /// The full paths of a folder's files with that ending, oldest first. A missing folder has none, and a link that leads out of the
    /// data folder is not listed.
    /// </summary>
    public static IReadOnlyList<string> List(string folder, string ending = "") => Attempt("list", folder, full =>
    {
        if (!Directory.Exists(full))
            return [];

        var realRoot = RealPath(Root);
        return new DirectoryInfo(full).EnumerateFiles()
            .Where(file => file.Name.EndsWith(ending, StringComparison.OrdinalIgnoreCase) && StaysInside(realRoot, file))
            .OrderBy(file => file.CreationTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => file.FullName)
            .ToList();
    }) ?? [];

    /// <summary>
    /// Keeps a file that cannot be read beside it, as NAME.unreadable (then .unreadable2 and so on), and answers the copy's path; null
    /// when it could not be copied.
    /// </summary>
    public static string? KeepAside(string path)
    {
        var copy = path + ".unreadable";
        for (var number = 2; Exists(copy); number++)
            copy = $"{path}.unreadable{number}";
        return Copy(path, copy) ? copy : null;
    }

    private static byte[] ReadAtMost(string full, int largest)
    {
        using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > largest)
            throw new IOException($"It is too large: {stream.Length} bytes, where no file of the game's holds more than {largest}.");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // As the whole-file reading did: a byte-order mark says the encoding, and UTF-8 is the default.
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // What could not be read back must not replace what can.
    private static byte[] Bounded(byte[] bytes) => bytes.Length <= LargestFile
        ? bytes
        : throw new IOException($"It would hold {bytes.Length} bytes, more than the {LargestFile} that can be read back.");

    private static bool Change(string verb, string path, Action<string> change) => Attempt(verb, path, full =>
    {
        change(full);
        return true;
    });

    private static T? Attempt<T>(string verb, string path, Func<string, T> operation)
    {
        try
        {
            var root = Root;
            var full = Path.GetFullPath(path, root);
            if (full != root && !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new UnauthorizedAccessException("It lies outside the data folder.");
            RefuseLinksOut(root, full);
            return operation(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Could not {verb} '{path}': {exception.Message}");
            return default;
        }
    }

    // A link may lead anywhere: each part of the path that is one must lead into the folder, once every link on the way is followed.
    private static void RefuseLinksOut(string root, string full)
    {
        var realRoot = RealPath(root);
        var part = root;
        foreach (var name in full[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            part = Path.Combine(part, name);
            if (!StaysInside(realRoot, new FileInfo(part)))
                throw new UnauthorizedAccessException($"'{name}' is a link that leads outside the data folder.");
        }
    }

    private static bool StaysInside(string realRoot, FileSystemInfo entry)
    {
        if (entry.LinkTarget is null)
            return true;

        var real = RealPath(entry.FullName);
        return real.StartsWith(realRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    /// <summary>The path with every link in it followed, whether what it leads to exists or not.</summary>
    private static string RealPath(string path, int linksLeft = LinksToFollow)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (var name in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = new FileInfo(Path.Combine(real, name));
            if (next.LinkTarget is not { } target)
            {
                real = next.FullName;
                continue;
            }

            if (linksLeft == 0)
                throw new IOException("It leads through too many links.");
            real = RealPath(Path.GetFullPath(target, real), linksLeft - 1);
        }

        return real;
    }
}
