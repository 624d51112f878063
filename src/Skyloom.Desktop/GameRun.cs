using System;
using System.Diagnostics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Desktop;

/// <summary>A world with its content loaded, drawing in a window: one run of the game, for the executable and for scripted play.</summary>
public sealed class GameRun : IDisposable
{
    // The software driver keeps, for as long as a context lives, much of what every shader variant and picture that it was ever
    // given needed, tens of megabytes over a long play. A context that old is renewed once a scene has gone, when little of what
    // it held is still drawn and the next scene's pictures are being sent anyway.
    private const int FramesBeforeRenewal = 2 * 60 * Clock.FramesPerSecond;

    private readonly GameWindow _window;
    private readonly World _world;
    private readonly Action _draw;
    private long _contextSince;
    private bool _sceneWent;

    /// <param name="reading">The content's reading, if it was begun before the window opened.</param>
    /// <exception cref="StartFailure">The content has faults.</exception>
    public GameRun(GameWindow window, GameContent content, WorldOptions options, ContentReading? reading = null)
    {
        window.BeginRun();
        (_window, _world, _draw) = (window, new World(options), Draw);
        App.Current.ScreenSize = window.DrawingSize;
        RenderSystem.Current.Device = window.Device;
        SceneLoader.Current.SceneUnloaded += _ => _sceneWent = true;
        try
        {
            content.Load(reading: reading);
        }
        catch (StartFailure)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs one logic frame, and draws and shows it if asked to.</summary>
    public void Step(bool draw)
    {
        if (draw && _sceneWent)
            RenewWornContext();
        App.Current.ScreenSize = _window.DrawingSize;
        _world.Step(draw ? _draw : null);
        if (draw)
            _window.ShowFrame();
    }

    /// <summary>
    /// Draws with a new context and device from now on, as a long play does now and then on a software driver. Answers false, and
    /// draws on with the old context, if no new one can be made.
    /// </summary>
    public bool RenewContext()
    {
        _contextSince = Clock.FrameCount;
        var renewed = _window.RenewContext();
        RenderSystem.Current.Device = _window.Device;
        return renewed;
    }

    public void Dispose()
    {
        _world.Dispose();
        _window.EndRun();
    }

    private void RenewWornContext()
    {
        _sceneWent = false;
        if (!_window.Device.DrawsInSoftware || Clock.FrameCount - _contextSince < FramesBeforeRenewal)
            return;

        var began = Stopwatch.GetTimestamp();
        if (RenewContext())
            Log.Info($"The drawing context was renewed in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:F0} ms.");
    }

    private static void Draw() => Guarded.Invoke(static system => system.DrawFrame(), RenderSystem.Current);
}
