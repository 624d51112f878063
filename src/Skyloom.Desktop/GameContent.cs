using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Skyloom.Desktop;

/// <summary>The folders that a run reads its content from, and the assemblies whose classes that content may name.</summary>
public sealed record GameContent(IReadOnlyList<string> Folders, IReadOnlyList<Assembly> Assemblies)
{
    public const string FirstScene = "Boot";

    /// <summary>A picture of the first scene's splash as it first shows, drawn while the content loads.</summary>
    public const string SplashStill = "flow/art/splash.png";

    /// <summary>The copy beside the executable.</summary>
    public static GameContent Shipped => In(Path.Combine(AppContext.BaseDirectory, "content"));

    public static GameContent In(string folder) =>
        new([folder], [typeof(Asset).Assembly, Assembly.Load("Skyloom.Art"), Assembly.Load("Skyloom.Game")]);

    /// <summary>Begins the part of a load that needs no world, on other threads, and readies the reader of vector art there too.</summary>
    public ContentReading Read()
    {
        _ = PictureFile.WarmUp();
        return ContentLoader.Read(Folders, Assemblies);
    }

    /// <summary>Fills the running world's catalogue, from a reading of this content begun earlier if there is one.</summary>
    /// <exception cref="StartFailure">The content has faults; the message lists them all.</exception>
    public ContentSet Load(bool withRules = false, ContentReading? reading = null)
    {
        var content = ContentLoader.Load(reading ?? Read());
        if (withRules && content.Faults.Count == 0)
            content.RunRules();
        if (content.Faults.Count > 0)
            throw new StartFailure(string.Join('\n', content.Faults));
        return content;
    }

    /// <exception cref="StartFailure">One of the folders does not exist.</exception>
    public GameContent Verified()
    {
        foreach (var folder in Folders)
        {
            if (!Directory.Exists(folder))
                throw new StartFailure($"There is no content folder at {folder}.");
        }

        return this;
    }
}
