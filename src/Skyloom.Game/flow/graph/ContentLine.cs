/*
 * Splits one line of a node into the asset it names, its parameters and its options. The
 * constructor finds the key that is no option; ReadContent turns it into an asset, ReadValues
 * reads its value against the parameters the asset declares, and ReadRange builds the time range
 * from the options. ContentData.ReadLine calls them in that order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.qvx.statemachinegraph;

/// <summary>
/// Reads a line such as <c>{ RaiseBool: [TimeClients, true], at: 0.5 }</c>: the one key that is not an option names the asset, and
/// its value holds the parameters.
/// </summary>
internal sealed class ContentLine
{
    private static readonly string[] CommonOptions = ["enabled", "at", "atFraction", "during", "extrapolate"];

    private readonly MapNode _line;
    private readonly ContentReader _reader;
    private readonly List<MapEntry> _verbs;

    public ContentLine(ContentNode node, ContentReader reader, params string[] ownOptions)
    {
        _reader = reader;
        // A bare name such as RaiseBool is treated as { RaiseBool: [] }. A node that is neither a
        // map nor a scalar becomes an empty map, which names no content.
        _line = node as MapNode ?? new MapNode(node.At, node is ScalarNode bare ? [new MapEntry(bare, new ListNode(node.At, []))] : []);
        // Callers pass the options of their own, such as "to" for a condition; an option missing
        // from both lists would be taken for the name of an asset.
        _verbs = [.. _line.Entries.Where(entry => !CommonOptions.Contains(entry.Key.Text) && !ownOptions.Contains(entry.Key.Text))];
        if (_verbs.Count > 1)
            reader.Fault(node, $"a line names one setting or condition, not both '{_verbs[0].Key.Text}' and '{_verbs[1].Key.Text}'");
    }

    public bool NamesContent => _verbs.Count > 0;

    public T? Read<T>(string option, T? fallback = default) => _line[option] is { } value ? _reader.Read<T>(value) : fallback;

    public T? ReadContent<T>()
        where T : SMContentAsset => NamesContent ? _reader.Read<T>(_verbs[0].Key) : null;

    public ValueData[] ReadValues(SMContentAsset content)
    {
        var declared = content.Parameters;
        var given = _verbs[0].Value.AsList();
        // More values than declared are allowed only when the last parameter repeats. An asset
        // without parameters therefore accepts none, and the loop below never indexes an empty
        // list.
        if (given.Count > declared.Count && declared is not [.., { Repeats: true }])
        {
            _reader.Fault(_line, $"'{content.name}' takes {declared.Count} parameter(s), not {given.Count}");
            return [];
        }

        // Sized by the longer list, so an index that an asset declares exists even if the line
        // leaves it out. An omitted optional parameter keeps the default ValueData.
        var values = new ValueData[Math.Max(given.Count, declared.Count)];
        for (var i = 0; i < values.Length; i++)
        {
            // Values past the end use the last, repeating parameter: with two declared and four
            // given, indexes 1, 2 and 3 are all read as declared[1].
            var parameter = declared[Math.Min(i, declared.Count - 1)];
            if (i < given.Count && !given[i].IsNone)
                values[i] = ReadValue(given[i], parameter);
            else if (!parameter.IsOptional)
                _reader.Fault(_line, $"'{content.name}' lacks parameter {i + 1}: {parameter.Description ?? parameter.ValueType.Name}");
        }

        return values;
    }

    /// <summary>
    /// The options are tried in order: "at" wins over "atFraction", and either wins over "during".
    /// With none of them the type is NONE.
    /// </summary>
    public TimeRangeData ReadRange()
    {
        if (_line["at"] is not null)
            return new TimeRangeData { tType = TimeRangeData.TimedType.ABSOLUTE, seconds = Read<float>("at") };

        if (_line["atFraction"] is not null)
            return new TimeRangeData { tType = TimeRangeData.TimedType.RELATIVE, normalizedTime = Read<float>("atFraction") };

        return new TimeRangeData
        {
            tType = _line["during"] is null ? TimeRangeData.TimedType.NONE : TimeRangeData.TimedType.RANGE,
            timeRange = Read<Vector2>("during"),
            extrapolate = Read<bool>("extrapolate"),
        };
    }

    /// <summary>
    /// ValueData has no enum of its own here, so a choice is kept as its whole number and read back
    /// with ContentCall.Int. An asset is stored as an asset only if the parameter's kind says so;
    /// otherwise it falls through to OfObject, where ContentCall.Object finds it.
    /// </summary>
    private ValueData ReadValue(ContentNode node, IContentParameter parameter) => _reader.Read(node, parameter.ValueType) switch
    {
        bool flag => new ValueData(flag),
        int number => new ValueData(number),
        Enum choice => new ValueData(Convert.ToInt32(choice)),
        string text => new ValueData(text),
        Asset asset when parameter.Kind == VarType.ASSET => new ValueData(asset),
        var other => ValueData.OfObject(other as EngineObject),
    };
}
