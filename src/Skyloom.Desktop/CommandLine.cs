using System;
using System.CommandLine;

namespace Skyloom.Desktop;

/// <summary>Runs a command so that whatever the user got wrong comes out as plain lines and an exit code, never as a stack trace.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [.., var error])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return Misused;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }
}
