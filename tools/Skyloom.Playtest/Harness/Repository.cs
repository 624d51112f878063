using System;
using System.IO;
using Skyloom.Desktop;

namespace Skyloom.Playtest.Harness;

/// <summary>The checkout that this tool was built in. Content is read from there, so that an edit shows without a build.</summary>
public static class Repository
{
    public static string Content => PathTo("content");

    public static string Failures => PathTo("artifacts/failures");

    /// <summary>Scenes and templates that only playthroughs use.</summary>
    public static string TestContent => PathTo("tools/Skyloom.Playtest/content");

    /// <summary>The game's content and then the given folders, which may also name this tool's classes.</summary>
    public static GameContent ContentWith(params string[] moreFolders)
    {
        var game = GameContent.In(Content);
        return new GameContent([.. game.Folders, .. moreFolders], [.. game.Assemblies, typeof(Repository).Assembly]);
    }

    private static string PathTo(string relative)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Skyloom.slnx")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, relative);
    }
}
