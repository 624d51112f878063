using System;
using System.ComponentModel;
using System.Diagnostics;
using SDL;
using Skyloom.Desktop;

namespace Skyloom.Playtest.Harness;

/// <summary>An X server of this process's own, for a Linux machine without a display.</summary>
internal sealed class VirtualScreen : IDisposable
{
    // It picks a free display and prints its number; should this process be killed, it ends by itself soon after.
    private const string Arguments = "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -terminate 10";

    private readonly Process _server;

    private VirtualScreen()
    {
        try
        {
            _server =
                Process.Start(new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartFailure("There is no display, and Xvfb is not installed. ./test.sh installs it.");
        }

        _server.BeginErrorReadLine();
        var display = _server.StandardOutput.ReadLine() ?? throw new StartFailure("There is no display, and Xvfb did not start.");

        // The runtime's own copy of the environment is not the one that native libraries read.
        SDL3.SDL_setenv_unsafe("DISPLAY", $":{display}", 1);
        Environment.SetEnvironmentVariable("DISPLAY", $":{display}");
    }

    public static VirtualScreen? StartIfNeeded() =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
