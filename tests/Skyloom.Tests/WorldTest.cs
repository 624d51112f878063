using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Xunit;

// There is one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Skyloom.Tests;

/// <summary>Gives each test a fresh world and data folder. An error that is logged and not taken fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected static readonly Assembly[] Shipped = [Assembly.Load("Skyloom.Game"), Assembly.Load("Skyloom.Art")];

    private static World? _latest;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("skyloom-test-");

    protected WorldTest()
    {
        // A test whose constructor throws is never disposed of, and its world would fail every test after it.
        _latest?.Dispose();
        Log.Written += Record;
        World = NewWorld();
    }

    /// <summary>The repository's content folder.</summary>
    protected static string GameContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Skyloom.slnx")))
                folder = folder.Parent!;
            return Path.Combine(folder.FullName, "content");
        }
    }

    protected World World { get; private set; }

    protected HeadlessPlatform Platform { get; } = new();

    protected string DataPath => Path.Combine(_folder.FullName, "data");

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(TakeErrors() is var errors && errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Quits and starts a new, empty world on the same data folder.</summary>
    protected void Restart()
    {
        World.Dispose();
        World = NewWorld();
    }

    protected static T Find<T>(string name)
        where T : class => Catalogue.Current.Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} '{name}' is loaded.");

    /// <summary>Instantiates a template, and answers its root or a component on that.</summary>
    protected static T Spawn<T>(string template)
        where T : EngineObject => Find<T>(template).Instantiate();

    /// <summary>Loads content that may name the classes of the tests too.</summary>
    protected ContentSet Load(string yaml) => Faultless(ContentLoader.Load(WriteContent(yaml), [.. Shipped, GetType().Assembly]));

    /// <summary>The faults of the content, each as "content/test.yaml:line: what is wrong".</summary>
    protected List<string> LoadFaults(string yaml) =>
        [.. ContentLoader.Load(WriteContent(yaml), [.. Shipped, GetType().Assembly]).Faults.Select(fault => fault.ToString())];

    /// <summary>Loads the game's own content, and any more that the test needs.</summary>
    protected ContentSet LoadGameContent(string yaml = "") => Faultless(ContentLoader.Load([GameContent, WriteContent(yaml)], Shipped));

    /// <summary>Writes a file into the test's content folder, and answers that folder.</summary>
    protected string WriteContent(string text, string file = "test.yaml")
    {
        var folder = _folder.CreateSubdirectory("content").FullName;
        File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    protected void StepUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < withinSeconds * Clock.FramesPerSecond, $"Still waiting after {withinSeconds} s.");
            World.Step();
        }
    }

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    protected List<string> TakeErrors()
    {
        var errors = Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        Logged.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    private static ContentSet Faultless(ContentSet content)
    {
        Assert.True(content.Faults.Count == 0, string.Join('\n', content.Faults));
        return content;
    }

    private World NewWorld()
    {
        Directory.CreateDirectory(DataPath);
        return _latest = new World(new WorldOptions
        {
            DataFolder = DataPath,
            Platform = Platform,
            Seed = 1,
            Repeatable = true,
            StartDate = new DateTime(2030, 5, 1, 10, 0, 0, DateTimeKind.Local),
        });
    }

    private void Record(LogLevel level, string message)
    {
        lock (Logged)
            Logged.Add((level, message));
    }
}
