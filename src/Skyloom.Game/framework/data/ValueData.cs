using System.Globalization;
using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>One value of one of several kinds: a parameter of a graph node. Two cells are equal when all their fields are.</summary>
public record struct ValueData : IContentReadable
{
    public ValueData(bool value) => (VarType, BoolValue) = (VarType.BOOL, value);

    public ValueData(int value) => (VarType, IntValue) = (VarType.INT, value);

    public ValueData(float value) => (VarType, FloatValue) = (VarType.FLOAT, value);

    public ValueData(string? value) => (VarType, StringValue) = (VarType.STRING, value);

    public ValueData(Asset? value) => (VarType, AssetValue) = (VarType.ASSET, value);

    public ValueData(Vector3 value) => (VarType, Vector3Value) = (VarType.VECTOR3, value);

    [Serialized] public VarType VarType { get; set; }
    [Serialized] public bool BoolValue { get; set; }
    [Serialized] public int IntValue { get; set; }
    [Serialized] public float FloatValue { get; set; }
    [Serialized] public string? StringValue { get; set; }
    [Serialized] public Asset? AssetValue { get; set; }
    [Serialized] public EngineObject? UObjectValue { get; set; }
    [Serialized] public Vector3 Vector3Value { get; set; }

    public static ValueData OfObject(EngineObject? value) => new() { VarType = VarType.UOBJECT, UObjectValue = value };

    /// <summary>Takes the kind from how the value is written: a bare word names an asset, and a text is quoted.</summary>
    void IContentReadable.Read(ContentNode node, ContentReader reader) => this = node switch
    {
        { IsNone: true } or { IsBlank: true } => default,
        ListNode => new ValueData(reader.Read<Vector3>(node)),
        ScalarNode { IsQuoted: true } text => new ValueData(text.Text),
        ScalarNode word when bool.TryParse(word.Text, out var flag) => new ValueData(flag),
        ScalarNode word when int.TryParse(word.Text, CultureInfo.InvariantCulture, out var whole) => new ValueData(whole),
        ScalarNode word when float.TryParse(word.Text, CultureInfo.InvariantCulture, out var number) => new ValueData(number),
        _ => new ValueData(reader.Read<Asset>(node)),
    };
}
