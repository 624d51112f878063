using System;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Skyloom.Engine.Core;

namespace Skyloom.Playtest.Harness;

/// <summary>Plays the game for a script: it waits, looks, checks, and uses the pointer. Times are in game seconds.</summary>
public sealed partial class Player(Session session, string? shotsFolder)
{
    private const float Patience = 30;

    private int _shots;

    public Session Session => session;

    /// <summary>The step of the story that was last begun.</summary>
    public string CurrentStep { get; private set; } = "start";

    /// <summary>
    /// Begins a named step of the story. The screen is drawn, so that faults in drawing show, and saved if shots are wanted.
    /// </summary>
    public void Step(string name)
    {
        CurrentStep = name;
        if (!SaveShot(name))
            session.Screenshot();
        session.FailOnErrors();
        if (Cover.Faults() is [_, ..] covered)
            throw new PlayFailure($"a control that takes a press is covered, at \"{name}\": {string.Join("; ", covered)}");
    }

    public void WaitFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            session.Step();
    }

    public void Wait(float seconds) => WaitFrames((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within))
            throw new PlayFailure($"waited {within} s in vain for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= within * Clock.FramesPerSecond)
                return false;
            session.Step();
        }

        return true;
    }

    /// <summary>Waits until there is something, and answers it.</summary>
    public T WaitFor<T>(Func<T?> find, float within = Patience, [CallerArgumentExpression(nameof(find))] string what = "")
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, within, what);
        return found!;
    }

    public void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlayFailure($"expected {what}, at \"{CurrentStep}\"");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    /// <summary>Quits the game, and starts it again on the same data folder after so long.</summary>
    public void Restart(TimeSpan later = default)
    {
        session.Quit();
        session.Start(later);
    }

    public void ResizeWindow(int width, int height)
    {
        session.Window.Resize(width, height);
        WaitFrames(2);
    }

    /// <summary>Minimises the window, as the window's own event does, and lets a frame pass.</summary>
    public void Minimise()
    {
        App.Current.SetPaused(true);
        WaitFrames(1);
    }

    public void Restore()
    {
        App.Current.SetPaused(false);
        WaitFrames(1);
    }

    private bool SaveShot(string name)
    {
        if (shotsFolder is null)
            return false;

        // A long playthrough takes over a thousand shots; four digits keep them in order by name.
        var file = $"{++_shots:D4}-{NotInFileNames().Replace(name, "-").Trim('-')}.png";
        PictureGrid.Save(session.Screenshot(), Path.Combine(shotsFolder, file));
        return true;
    }

    [GeneratedRegex(@"[^\w]+")]
    private static partial Regex NotInFileNames();
}
