/*
 * Plays one script in a session of its own on the studio's window and answers whether it passed.
 * The caller's delegate drives the player between the session's start and quit. A StartFailure
 * goes on to the caller; other exceptions are printed and answered with false.
 */
using System;
using System.IO;
using Skyloom.Desktop;

namespace Skyloom.Playtest.Harness;

/// <summary>Starts the game for a script, runs the script, and reports a failure with its step and a screenshot.</summary>
public static class ScriptRunner
{
    public static bool Run(Studio studio, Script script, PlayOptions options, Action<Player> play)
    {
        using var session = new Session(studio.Window, script, options);
        var player = new Player(session, options.ShotsFolder);
        if (script is Playthrough)
            session.FrameChecks.Add(new WaitingClientsInView().Check);
        try
        {
            session.Start();
            play(player);
            // The delegate may have quit the game already.
            if (session.IsRunning && script is Playthrough)
                player.Step("end");
            // Throws for errors logged up to and during shutdown, so these fail the script too.
            session.Quit();
            return true;
        }
        catch (Exception fault) when (fault is not StartFailure)
        {
            Console.Error.WriteLine($"{script.Name} failed at \"{player.CurrentStep}\": {(fault is PlayFailure ? fault.Message : fault)}");
            // When Quit reports logged errors the run is already gone, so no picture is taken.
            if (session.IsRunning)
                SaveLastSight(session, Path.Combine(options.ShotsFolder ?? Repository.Failures, $"{script.Name}-failed.png"));
            return false;
        }
    }

    private static void SaveLastSight(Session session, string path)
    {
        PictureGrid.Save(session.Screenshot(), path);
        Console.Error.WriteLine($"screenshot: {path}");
    }
}
