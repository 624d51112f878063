using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content.Loading;

namespace Skyloom.Engine.Content;

/// <summary>What one load of the content has made, where each thing was written, and what is wrong.</summary>
public sealed class ContentSet
{
    private readonly List<ContentFault> _faults = [];
    private readonly HashSet<ContentFault> _causes = [];
    private readonly TypeIndex _types;
    private readonly Dictionary<Type, (int Made, IEnumerable Found)> _madeOf = [];

    internal ContentSet(TypeIndex types) => _types = types;

    /// <summary>By file and line. A fault in a base is listed once, however many entries inherit it.</summary>
    public IReadOnlyList<ContentFault> Faults =>
        [.. _faults.Distinct().OrderBy(fault => fault.At.File, StringComparer.Ordinal).ThenBy(fault => fault.At.Line)];

    internal List<object> Made { get; } = [];

    internal Dictionary<object, SourceLine> Sources { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where the thing that was made last was written.</summary>
    internal SourceLine Latest { get; private set; }

    /// <summary>
    /// Whether a family was left out for a misspelt key. Whatever it would have declared is then unknown, so a reference that
    /// names nothing may well name one of its entries, and is not reported.
    /// </summary>
    internal bool FamilyLeftOut { get; set; }

    /// <summary>How often a fault has been reported, repetitions included.</summary>
    internal int Reports => _faults.Count;

    /// <summary>Where something that this load made was written, if it made it.</summary>
    public SourceLine? SourceOf(object made) => Sources.TryGetValue(made, out var at) ? at : null;

    /// <summary>Adds what every <see cref="IContentRule"/> finds to the faults. Content that did not load is not put to the rules.</summary>
    public void RunRules()
    {
        if (Reports > 0)
            return;

        foreach (var rule in _types.CreateAll<IContentRule>())
            Check(new SourceLine(rule.GetType().Name, 1), rule.Check, reportErrors: true);
    }

    internal void RunChecks()
    {
        // After other faults a check may well trip over an empty reference, which tells the author nothing new.
        var reportErrors = Reports == 0;
        foreach (var made in Made.OfType<IContentChecked>())
            Check(Sources[made], made.Check, reportErrors);
    }

    /// <summary>What has been made of the type, in the order made.</summary>
    /// <remarks>A hot path: many checks look through everything for one type, so each type's share is gathered once and kept until more is made.</remarks>
    internal IReadOnlyList<T> MadeOf<T>()
    {
        if (_madeOf.TryGetValue(typeof(T), out var known) && known.Made == Made.Count)
            return (IReadOnlyList<T>)known.Found;

        var found = Made.OfType<T>().ToList().AsReadOnly();
        _madeOf[typeof(T)] = (Made.Count, found);
        return found;
    }

    internal void Record(object made, SourceLine at)
    {
        Latest = at;
        if (Sources.TryAdd(made, at))
            Made.Add(made);
    }

    internal void Fault(SourceLine at, string message) => _faults.Add(new ContentFault(at, message));

    /// <summary>A fault that others may follow from, such as a misspelt key: it outlasts <see cref="ForgetSince"/>.</summary>
    internal void Cause(SourceLine at, string message)
    {
        var fault = new ContentFault(at, message);
        _causes.Add(fault);
        _faults.Add(fault);
    }

    /// <summary>Forgets the faults reported since the count was <paramref name="before"/>, but for their causes.</summary>
    internal void ForgetSince(int before)
    {
        var kept = _faults.Skip(before).Where(_causes.Contains).ToList();
        _faults.RemoveRange(before, _faults.Count - before);
        _faults.AddRange(kept);
    }

    internal void Fault(SourceLine at, Exception exception) =>
        Fault(at, $"{exception.GetBaseException().Message} (in {exception.GetBaseException().TargetSite?.DeclaringType?.Name})");

    /// <summary>Tries one way of reading something; if it is faulty, the faults are forgotten.</summary>
    internal bool TryWithoutFaults<T>(Func<T> read, out T value)
    {
        var before = Reports;
        value = read();
        var found = Reports - before;
        _faults.RemoveRange(before, found);
        return found == 0;
    }

    private void Check(SourceLine at, Action<ContentCheck> check, bool reportErrors)
    {
        try
        {
            check(new ContentCheck(this, at));
        }
        catch (Exception exception)
        {
            if (reportErrors)
                Fault(at, exception);
        }
    }
}
