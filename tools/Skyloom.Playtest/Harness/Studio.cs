using System;
using System.Linq;
using Skyloom.Desktop;
using Skyloom.Engine.Content;

namespace Skyloom.Playtest.Harness;

/// <summary>The real window, on a virtual screen if need be. Any number of scripts may use it, one after another.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen;
    private (GameContent Content, ContentReading Reading)? _ahead;

    /// <param name="first">The content that the first run loads, read from the moment that the window shows, as the game does.</param>
    public Studio(GameContent? first = null)
    {
        _screen = VirtualScreen.StartIfNeeded();
        try
        {
            Window = new GameWindow(Repository.Content);
        }
        catch (StartFailure)
        {
            _screen?.Dispose();
            throw;
        }

        if (first is not null)
            _ahead = (first, first.Read());
    }

    public GameWindow Window { get; }

    /// <summary>The reading begun ahead, once, if it is of this content.</summary>
    public ContentReading? TakeReading(GameContent content)
    {
        if (_ahead is not var (first, reading) || !first.Folders.SequenceEqual(content.Folders)
            || !first.Assemblies.SequenceEqual(content.Assemblies))
            return null;

        _ahead = null;
        return reading;
    }

    public void Dispose()
    {
        Window.Dispose();
        _screen?.Dispose();
    }
}
