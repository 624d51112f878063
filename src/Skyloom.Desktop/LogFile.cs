using System;
using System.IO;
using System.Linq;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Skyloom.Engine.Core;
using Log = Skyloom.Engine.Core.Log;

namespace Skyloom.Desktop;

/// <summary>
/// Writes the game's log to the data folder, in files of bounded size, until it is disposed of. What the file cannot take goes to
/// standard error.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int LargestBytes = 2 << 20;

    private readonly Logger _file;

    public LogFile(string dataFolder)
    {
        // The lock has removed any link under the log's names where it could; where one is left, the folder is read-only, and what
        // is opened through it would be written elsewhere.
        var linked = Directory.Exists(dataFolder)
            && new DirectoryInfo(dataFolder).EnumerateFileSystemInfos(DataFolderLock.LogFiles).Any(entry => entry.LinkTarget is not null);
        var written = new LoggerConfiguration().WriteTo;
        _file = (linked
                ? written.Sink(new StandardErrorSink())
                : written.FallbackChain(
                    file => file.File(
                        Path.Combine(dataFolder, "skyloom.log"),
                        fileSizeLimitBytes: LargestBytes,
                        rollOnFileSizeLimit: true,
                        retainedFileCountLimit: 2),
                    fallback => fallback.Sink(new StandardErrorSink())))
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _file.Dispose();
        }
        catch (IOException fault)
        {
            // What was still waiting for a full disk is lost; the game itself has ended well.
            Console.Error.WriteLine($"The end of the log could not be written: {fault.Message}");
        }
    }

    private void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _file.Write(severity, "{Message:l}", message);
    }
}
