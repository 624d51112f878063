using System.Collections.Generic;
using System.Threading.Tasks;
using Skyloom.Engine.Content.Loading;

namespace Skyloom.Engine.Content;

/// <summary>
/// Content files being parsed, and the classes that they may name being gathered, on other threads: the part of a load that needs no
/// world, begun before the world is made so that it runs beside the rest of the start.
/// </summary>
public sealed class ContentReading
{
    internal ContentReading(IReadOnlyList<string> folders, IReadOnlyList<string> roots, Task<TypeIndex> types,
        Task<List<(MapNode? Entries, List<ContentFault> Faults)>> files) =>
        (Folders, Roots, Types, Files) = (folders, roots, types, files);

    /// <summary>The folders as named, and those of them that exist, in full.</summary>
    internal IReadOnlyList<string> Folders { get; }

    internal IReadOnlyList<string> Roots { get; }

    internal Task<TypeIndex> Types { get; }

    internal Task<List<(MapNode? Entries, List<ContentFault> Faults)>> Files { get; }
}
