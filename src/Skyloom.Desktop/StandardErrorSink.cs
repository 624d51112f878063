using System;
using Serilog.Core;
using Serilog.Events;

namespace Skyloom.Desktop;

/// <summary>Where the log goes when its file cannot be written, as on a full disk: the player who started the game sees it.</summary>
internal sealed class StandardErrorSink : ILogEventSink
{
    public void Emit(LogEvent logEvent)
    {
        if (logEvent.Level >= LogEventLevel.Warning)
            Console.Error.WriteLine($"{logEvent.Level}: {logEvent.RenderMessage()}");
    }
}
