using System;
using Skyloom.Desktop;

namespace Skyloom.Playtest.Harness;

/// <summary>The real window, on a virtual screen if need be. Any number of scripts may use it, one after another.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen = VirtualScreen.StartIfNeeded();

    public Studio()
    {
        try
        {
            Window = new GameWindow(Repository.Content);
        }
        catch (StartFailure)
        {
            _screen?.Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public void Dispose()
    {
        Window.Dispose();
        _screen?.Dispose();
    }
}
