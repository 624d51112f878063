using System;
using System.CommandLine;
using System.IO;
using System.Runtime.InteropServices;
using Skyloom.Engine.Audio;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Desktop;

/// <summary>The executable: reads the options, opens the window and runs the game in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the photos and the log",
            DefaultValueFactory = _ => UserFolder(Environment.SpecialFolder.ApplicationData, ".config"),
        };
        var gallery = new Option<string>("--gallery-dir")
        {
            Description = "The folder that photos are exported to",
            DefaultValueFactory = _ => UserFolder(Environment.SpecialFolder.MyPictures, "Pictures"),
        };
        var command = new RootCommand("Skyloom, a dress-up and fashion-salon game") { data, gallery };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(data), parsed.GetRequiredValue(gallery)));
        return CommandLine.Run(command, arguments);
    }

    // Where the system names no such folder, the usual one under the user's home stands in.
    private static string UserFolder(Environment.SpecialFolder folder, string usual)
    {
        var known = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(known.Length > 0 ? known : Path.Combine(home, usual), "Skyloom");
    }

    private static void Play(string dataFolder, string galleryFolder)
    {
        var content = GameContent.Shipped.Verified();

        using var folderLock = new DataFolderLock(dataFolder);
        using var log = new LogFile(dataFolder);
        folderLock.TellIfReadOnly(dataFolder);
        using var window = new GameWindow(content.Folders[0]);

        // Only now that the window shows the splash's still: parsed while the window opened, on many threads, the files kept a busy
        // machine from showing it for a tenth of a second or more, and the content was hardly any sooner for it.
        var reading = content.Read();
        using var interrupt = WindowEvents.QuitOn(PosixSignal.SIGINT);
        using var terminate = WindowEvents.QuitOn(PosixSignal.SIGTERM);
        Log.Info($"Skyloom {App.Version} on {App.OperatingSystem}, drawn by {window.GraphicsProcessorName}");

        var options = new WorldOptions { DataFolder = dataFolder, Platform = new DesktopPlatform(window, galleryFolder) };
        using var run = new GameRun(window, content, options, reading);
        using var sound = new SoundOutput(AudioEvents.Current.Mixer);
        SceneLoader.Current.Load(GameContent.FirstScene, LoadSceneMode.Single);
        new GameLoop(window, run).Run();
    }
}
