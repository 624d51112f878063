using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Storage;

namespace Skyloom.Desktop;

/// <summary>Makes the data folder and keeps other games out of it, since two would overwrite each other's save.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "skyloom.lock";

    /// <summary>The names of the log's files, which the lock keeps free of links as it does its own.</summary>
    public const string LogFiles = "skyloom*.log";

    // What happened before the log had somewhere to go.
    private readonly List<string> _toTell = [];

    // The system lets go of an open file however the process ends, so a crash leaves nothing to clear away.
    private readonly FileStream? _held;

    /// <exception cref="StartFailure">The folder cannot be made or read, or another game is using it.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            RemoveLinks(folder, FileName);
            _held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && Directory.Exists(folder))
        {
            _held = HoldUnwritable(folder, path, fault);
            IsReadOnly = true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"The data folder {folder} cannot be used: {fault.Message}");
        }

        if (!IsReadOnly)
            Tidy(folder);
    }

    /// <summary>The folder can be read but not written: the game can be played, and nothing it does is kept.</summary>
    public bool IsReadOnly { get; }

    /// <summary>Says in the log that nothing will be kept, and what was found in the folder, once the log has somewhere to go.</summary>
    public void TellIfReadOnly(string folder)
    {
        _toTell.ForEach(message => Log.Warning(message));
        if (IsReadOnly)
            Log.Warning($"The data folder {folder} cannot be written: the game goes on, and nothing of this run will be saved.");
    }

    public void Dispose() => _held?.Dispose();

    // Only now that no other game can be writing in the folder. What cannot be tidied is left: the game does not depend on it.
    private void Tidy(string folder)
    {
        try
        {
            RemoveLinks(folder, LogFiles);
            AtomicFile.RemoveLeftovers(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            _toTell.Add($"The data folder {folder} could not be tidied: {fault.Message}");
        }
    }

    // A link under one of the game's own names would carry what the game writes there to another file, outside the folder or not.
    private void RemoveLinks(string folder, string pattern)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos(pattern).Where(entry => entry.LinkTarget is not null))
        {
            entry.Delete();
            _toTell.Add($"{entry.Name} in the data folder was a link, and has been removed so that nothing is written through it.");
        }
    }

    // A shared hold fails only while another game holds the folder. Where no game can write, two cannot overwrite each other.
    private static FileStream? HoldUnwritable(string folder, string path, Exception fault)
    {
        FileStream? shared;
        try
        {
            shared = File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read) : null;
        }
        catch (IOException)
        {
            throw new StartFailure($"Skyloom is already running with the data folder {folder}.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartFailure($"The data folder {folder} cannot be used: {fault.Message}");
        }

        if (!CanWrite(folder))
            return shared;

        shared?.Dispose();
        throw new StartFailure($"The data folder {folder} cannot be used: {fault.Message}");
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $".{FileName}.{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
