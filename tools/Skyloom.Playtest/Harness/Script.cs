using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Skyloom.Desktop;

namespace Skyloom.Playtest.Harness;

/// <summary>Something done with a running game: a playthrough, a contact sheet or a benchmark. Every subclass is found by itself.</summary>
public abstract class Script
{
    /// <summary>The class's name without its last word: FirstClientPlaythrough is "first-client".</summary>
    public virtual string Name
    {
        get
        {
            var words = JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);
            return words.LastIndexOf('-') is > 0 and var last ? words[..last] : words;
        }
    }

    /// <summary>Null starts with the content loaded and no scene.</summary>
    public virtual string? FirstScene => GameContent.FirstScene;

    public virtual GameContent Content => Repository.ContentWith();

    /// <summary>Scripted time lets loads take a fixed number of frames; a benchmark wants the real thing.</summary>
    public virtual bool Repeatable => true;

    /// <summary>
    /// Whether the game learns the real graphics processor, so that a weak one draws at the lower resolution that the content gives
    /// it. Otherwise every machine draws at the window's size, and pictures and pointer positions are the same everywhere.
    /// </summary>
    public virtual bool KnowsGraphicsProcessor => false;

    public static List<T> All<T>()
        where T : Script =>
    [
        .. typeof(Script).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .Select(type => (T)Activator.CreateInstance(type)!)
            .OrderBy(script => script.Name, StringComparer.Ordinal),
    ];

    /// <summary>Changes the content once it is loaded, at every start, as another build of the game would have it.</summary>
    public virtual void PrepareContent() { }

    /// <summary>Writes the files to start from into a data folder that has no save yet. The content is loaded by then.</summary>
    public virtual void PrepareSave(string dataFolder) => PreparedSave.AfterTutorial(dataFolder);
}
