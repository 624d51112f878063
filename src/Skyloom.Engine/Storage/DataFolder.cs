using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Storage;

/// <summary>
/// The player's files. Paths are relative to the folder, or absolute inside it; nothing outside it can be reached.
/// No operation throws: a failure is logged and answered with false or null.
/// </summary>
public static class DataFolder
{
    public const int LargestFile = 16 << 20;

    public static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(World.Current.Options.DataFolder));

    public static bool Exists(string path) => Attempt("find", path, File.Exists);

    /// <summary>Null, and no log line, when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Attempt("read", path, full => File.Exists(full) ? File.ReadAllBytes(full) : null);

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path, int largest = LargestFile) => Attempt("read", path, full => File.Exists(full) ? File.ReadAllText(full) : null);

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The file holds either its old bytes or all of the new ones, whenever the game is stopped.</summary>
    public static bool WriteBytes(string path, byte[] bytes) => Change("write", path, full => AtomicFile.Write(full, bytes));

    /// <summary>For a file that can be made again: it does not wait for the disk, which can take many frames.</summary>
    public static bool WriteCache(string path, byte[] bytes) =>
        Change("write", path, full => AtomicFile.Write(full, bytes, flushToDisk: false));

    public static bool Copy(string from, string to) => ReadBytes(from) is { } bytes && WriteBytes(to, bytes);

    /// <summary>True when the file is gone, also if it never was there.</summary>
    public static bool Delete(string path) => !Exists(path) || Change("delete", path, File.Delete);

    public static bool CreateFolder(string path) => Change("create", path, full => Directory.CreateDirectory(full));

    /// <summary>The full paths of a folder's files with that ending, oldest first. A missing folder has none.</summary>
    public static IReadOnlyList<string> List(string folder, string ending = "") => Attempt("list", folder, full =>
        !Directory.Exists(full)
            ? []
            : new DirectoryInfo(full).EnumerateFiles()
                .Where(file => file.Name.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
                .OrderBy(file => file.CreationTimeUtc)
                .ThenBy(file => file.Name, StringComparer.Ordinal)
                .Select(file => file.FullName)
                .ToList()) ?? [];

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
            return operation(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Could not {verb} '{path}': {exception.Message}");
            return default;
        }
    }
}
