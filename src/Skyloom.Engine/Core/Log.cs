using System;

namespace Skyloom.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Whoever hosts the game decides where the lines go.</summary>
public static class Log
{
    /// <summary>A line longer than this, such as a whole save, is cut: a log file must stay within its size.</summary>
    public const int LongestMessage = 64 << 10;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Write(LogLevel.Error, exception.ToString(), context);

    private static void Write(LogLevel level, string message, object? context)
    {
        if (message.Length > LongestMessage)
            message = $"{message[..LongestMessage]}... (cut: {message.Length} characters in all)";
        Written?.Invoke(level, context is null ? message : $"{message} [{context}]");
    }
}
