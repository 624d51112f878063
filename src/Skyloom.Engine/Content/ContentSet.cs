using System.Collections.Generic;

namespace Skyloom.Engine.Content;

/// <summary>What one load of the content has made, where each thing was written, and what is wrong.</summary>
public sealed class ContentSet
{
    private readonly HashSet<ContentFault> _faults = [];

    internal List<object> Made { get; } = [];

    internal Dictionary<object, SourceLine> Sources { get; } = new(ReferenceEqualityComparer.Instance);

    internal void Fault(SourceLine at, string message) => _faults.Add(new ContentFault(at, message));
}
