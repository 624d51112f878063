using System;
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;

namespace com.qvx.statemachinegraph;

/// <summary>What every hook of a setting or a condition is told: which use of it is meant, its parameters, and the node's time.</summary>
public readonly record struct ContentCall(
    int ContentIdx, SMNodeBase Node, ISMPlayer Player, ValueData[] Values, TimeRangeData Range, float Time, float NTime)
{
    /// <summary>One asset serves many nodes and players; this tells its uses apart.</summary>
    public (int ContentIdx, SMNodeBase Node, ISMPlayer Player) Use => (ContentIdx, Node, Player);

    /// <summary>The player's own variables.</summary>
    public IGenericDataSave Variables => (IGenericDataSave)Player;

    public bool Bool(int index) => Values[index].BoolValue;

    public int Int(int index) => Values[index].IntValue;

    public string String(int index) => Values[index].StringValue ?? "";

    /// <summary>Null when the value is empty or of another type.</summary>
    public T? Asset<T>(int index)
        where T : class => Values[index].AssetValue as T;

    public T? Object<T>(int index)
        where T : class => Values[index].UObjectValue as T;

    /// <summary>For an asset without which the content cannot act.</summary>
    public T Required<T>(int index)
        where T : class => Asset<T>(index) ?? throw new InvalidOperationException($"{Node}: value {index} is not a {typeof(T).Name}.");

    /// <summary>Every asset from the index on, leaving out the empty values.</summary>
    public List<T> Assets<T>(int from)
        where T : class => [.. Values.Skip(from).Select(value => value.AssetValue).OfType<T>()];
}
