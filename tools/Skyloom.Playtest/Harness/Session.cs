using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Skyloom.Desktop;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// The real game on a manual clock, with its data folder. It can be quit and started again, and it fails on a logged error.
/// </summary>
public sealed class Session : IDisposable
{
    private const string SaveFile = PreparedSave.FileName;

    private static readonly DateTime FirstDay = new(2030, 5, 1, 10, 0, 0, DateTimeKind.Local);

    private readonly Studio _studio;
    private readonly Script _script;
    private readonly int _seed;
    private readonly DirectoryInfo _scratch;
    private readonly DataFolderLock _lock;
    private readonly LogFile _log;
    private readonly ConcurrentQueue<string> _errors = new();
    private DateTime _now = FirstDay;
    private GameRun? _run;

    public Session(Studio studio, Script script, PlayOptions options)
    {
        (_studio, Window, _script, _seed) = (studio, studio.Window, script, options.Seed);
        _scratch = Directory.CreateTempSubdirectory("skyloom-playtest-");
        DataFolder = options.DataFolder ?? Path.Combine(_scratch.FullName, "data");
        Platform = new HeadlessPlatform { GalleryFolder = Path.Combine(_scratch.FullName, "gallery") };
        if (script.KnowsGraphicsProcessor)
            Platform.GraphicsProcessorName = Window.GraphicsProcessorName;
        _lock = new DataFolderLock(DataFolder);
        _log = new LogFile(DataFolder);
        Log.Written += Record;
        _lock.TellIfReadOnly(DataFolder);
        ExpectedError = options.ExpectedError;
    }

    public GameWindow Window { get; }
    public string DataFolder { get; }

    /// <summary>Holds the language, the settings and the gallery's folder, and remembers opened links.</summary>
    public HeadlessPlatform Platform { get; }

    public bool IsRunning => _run is not null;

    /// <summary>Told how long each undrawn frame took, in milliseconds.</summary>
    public Action<double>? FrameTimed { get; set; }

    /// <summary>Checks that hold after every frame; each throws a <see cref="PlayFailure"/> when it does not.</summary>
    public List<Action> FrameChecks { get; } = [];

    /// <summary>Errors that contain this text are expected, and do not fail the script.</summary>
    public string? ExpectedError { get; set; }

    public void Start(TimeSpan later = default)
    {
        var options = new WorldOptions
        {
            DataFolder = DataFolder,
            Platform = Platform,
            Seed = _seed,
            Repeatable = _script.Repeatable,
            StartDate = _now + later,
        };
        var content = _script.Content;
        _run = new GameRun(Window, content, options, _studio.TakeReading(content));
        _script.PrepareContent();
        if (!File.Exists(Path.Combine(DataFolder, SaveFile)))
            _script.PrepareSave(DataFolder);
        if (_script.FirstScene is { } scene)
            SceneLoader.Current.Load(scene, LoadSceneMode.Single);
    }

    /// <summary>Runs one logic frame.</summary>
    public void Step(bool draw = false)
    {
        var start = TimeProvider.System.GetTimestamp();
        _run!.Step(draw);

        // As on the desktop, a resolution that the game sets is the size that it draws at in the window.
        if (Platform.Resolution is var (width, height, _))
            Window.LimitDrawing(new Vector2(width, height));
        if (!draw)
            FrameTimed?.Invoke(TimeProvider.System.GetElapsedTime(start).TotalMilliseconds);
        FailOnErrors();
        FrameChecks.ForEach(check => check());
    }

    /// <summary>Runs the executable's own loop, which takes the window's events.</summary>
    public void RunInRealTime(Func<bool> until)
    {
        new GameLoop(Window, _run!).Run(until);
        FailOnErrors();
    }

    /// <summary>Draws the window as it is now, without moving the clock.</summary>
    public PixelBuffer Screenshot()
    {
        Guarded.Invoke(RenderSystem.Current.DrawFrame);
        var picture = Window.Device.ReadFrame();
        Window.ShowFrame();
        return picture;
    }

    /// <summary>Draws with a new context from now on.</summary>
    public bool RenewContext() => _run!.RenewContext();

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        EndRun();
        FailOnErrors();
    }

    public void FailOnErrors()
    {
        if (_errors.IsEmpty)
            return;

        var errors = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        throw new PlayFailure($"the game logged an error:\n{errors}");
    }

    public void Dispose()
    {
        EndRun();
        Log.Written -= Record;
        _log.Dispose();
        _lock.Dispose();
        _scratch.Delete(recursive: true);
    }

    private void EndRun()
    {
        if (_run is null)
            return;

        _now = Clock.Now;
        _run.Dispose();
        _run = null;

        // The game is started again in a new process, which holds nothing of the run before it; here that run's garbage goes first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Window.LimitDrawing(null);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !(ExpectedError is { } expected && message.Contains(expected, StringComparison.Ordinal)))
            _errors.Enqueue(message);
    }
}
