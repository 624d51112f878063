using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Threading.Tasks;
using Skyloom.Engine.Content.Loading;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Content;

/// <summary>Reads the content into the running world's catalogue. The language is described in docs/content.md.</summary>
public static class ContentLoader
{
    /// <inheritdoc cref="Load(IReadOnlyList{string}, IEnumerable{Assembly})"/>
    public static ContentSet Load(string folder, params IEnumerable<Assembly> assemblies) => Load([folder], assemblies);

    /// <summary>Loads every YAML file under the folders. The assets are enabled only if there is no fault.</summary>
    /// <param name="assemblies">Where the classes that content names are, besides the engine.</param>
    public static ContentSet Load(IReadOnlyList<string> folders, params IEnumerable<Assembly> assemblies) =>
        Load(Read(folders, assemblies));

    /// <summary>Begins to parse the files and to gather the classes, on other threads, for a load that follows.</summary>
    /// <inheritdoc cref="Load(IReadOnlyList{string}, IEnumerable{Assembly})"/>
    public static ContentReading Read(IReadOnlyList<string> folders, params IEnumerable<Assembly> assemblies)
    {
        var roots = folders.Where(Directory.Exists).Select(Path.GetFullPath).ToList();
        var parsing = Task.Run(() => roots.SelectMany(FilesUnder).AsParallel().AsOrdered().Select(file => Parse(file.Path, file.Name)).ToList());
        var everywhere = assemblies.Prepend(typeof(ContentLoader).Assembly).Distinct().ToList();
        var types = Task.Run(() => new TypeIndex(everywhere));

        // What the loader learns of each class by reflection is kept: learnt here, beside the build, the build need not stop for it.
        _ = types.ContinueWith(index => Guarded.Invoke(index.Result.LearnMembers), TaskContinuationOptions.OnlyOnRanToCompletion);
        return new ContentReading(folders, roots, types, parsing);
    }

    /// <summary>Builds the read content into the running world's catalogue. The assets are enabled only if there is no fault.</summary>
    public static ContentSet Load(ContentReading reading)
    {
        var types = reading.Types.GetAwaiter().GetResult();
        var content = new ContentSet(types);
        foreach (var folder in reading.Folders.Where(folder => !Directory.Exists(folder)))
            content.Fault(new SourceLine(folder, 1), "there is no such content folder");

        var files = reading.Files.GetAwaiter().GetResult();
        foreach (var fault in files.SelectMany(file => file.Faults))
            content.Fault(fault.At, fault.Message);

        new ContentBuilder(content, types, reading.Roots).Build(files.Select(file => file.Entries).OfType<MapNode>());
        content.RunChecks();
        if (content.Reports == 0)
            Catalogue.Current.EnableAssets();
        return content;
    }

    private static IEnumerable<(string Path, string Name)> FilesUnder(string root) => Directory
        .EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories)
        .Select(path => (Path: path, Name: Path.GetRelativePath(Path.Combine(root, ".."), path).Replace('\\', '/')))
        .OrderBy(file => file.Name, StringComparer.Ordinal);

    private static (MapNode? Entries, List<ContentFault> Faults) Parse(string path, string name)
    {
        var faults = new List<ContentFault>();
        var start = new SourceLine(name, 1);
        try
        {
            var node = new YamlReader(start, faults).Parse(File.ReadAllText(path));
            if (node is not (null or MapNode))
                faults.Add(new ContentFault(node.At, "a content file must be a mapping of 'Kind Name' declarations"));
            return (node as MapNode, faults);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (null, [new ContentFault(start, exception.Message)]);
        }
    }
}
