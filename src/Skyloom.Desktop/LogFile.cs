using System;
using System.IO;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Skyloom.Engine.Core;
using Log = Skyloom.Engine.Core.Log;

namespace Skyloom.Desktop;

/// <summary>Writes the game's log to the data folder, in files of bounded size, until it is disposed of.</summary>
public sealed class LogFile : IDisposable
{
    private const int LargestBytes = 2 << 20;

    private readonly Logger _file;

    public LogFile(string dataFolder)
    {
        _file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "skyloom.log"),
                fileSizeLimitBytes: LargestBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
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
