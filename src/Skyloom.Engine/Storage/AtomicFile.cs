using System;
using System.IO;
using System.Linq;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Skyloom.Engine.Storage;

/// <summary>Writes a file under a temporary name, flushes it and renames it over the old one.</summary>
public static partial class AtomicFile
{
    private const string TemporaryEnding = ".partial";

    public static void Write(string path, byte[] bytes, bool flushToDisk = true) => Replace(path, flushToDisk, temporary =>
    {
        using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk);
    });

    /// <summary>Copies a file whole, however large, in the same way.</summary>
    public static void Copy(string from, string path) => Replace(path, flushToDisk: true, temporary =>
    {
        File.Copy(from, temporary, overwrite: false);
        using var stream = new FileStream(temporary, FileMode.Open, FileAccess.Write, FileShare.None);
        stream.Flush(flushToDisk: true);
    });

    /// <summary>
    /// Deletes the temporary files that a game stopped in the middle of a write has left in the folder and in its folders. Only one
    /// game may use the folder while this runs.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        var root = new DirectoryInfo(folder);
        var folders = root.EnumerateDirectories().Where(child => child.LinkTarget is null).Prepend(root);
        foreach (var leftover in folders.SelectMany(place => place.EnumerateFiles()).Where(file => TemporaryName().IsMatch(file.Name)))
            leftover.Delete();
    }

    // A name of its own for each write, made new and exclusively: a leftover of an earlier run, or a link planted under a name that
    // could be guessed, can neither stop the write nor receive it.
    private static void Replace(string path, bool flushToDisk, Action<string> fill)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}{TemporaryEnding}");
        try
        {
            fill(temporary);
            File.Move(temporary, path, overwrite: true);
            if (flushToDisk)
                FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    // Until the folder itself reaches the disk, a power cut can undo the rename, and lose the newest file. Windows has no such step.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            var handle = Open(folder, 0);
            if (handle < 0)
                return;
            _ = Fsync(handle);
            _ = Close(handle);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system without the C library's calls keeps its own order of writes; the file itself is already on the disk.
        }
    }

    [GeneratedRegex(@"^\..+\.[0-9a-f]{32}\.partial$")]
    private static partial Regex TemporaryName();

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
