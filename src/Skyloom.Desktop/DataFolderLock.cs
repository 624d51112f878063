using System;
using System.IO;

namespace Skyloom.Desktop;

/// <summary>Makes the data folder and keeps other games out of it, since two would overwrite each other's save.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "skyloom.lock";

    // The system lets go of an open file however the process ends, so a crash leaves nothing to clear away.
    private readonly FileStream _held;

    /// <exception cref="StartFailure">The folder cannot be written, or another game is using it.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            _held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartFailure($"Skyloom is already running with the data folder {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"The data folder {folder} cannot be used: {fault.Message}");
        }
    }

    public void Dispose() => _held.Dispose();
}
