using System;
using System.Reflection;

namespace Skyloom.Engine.Content;

/// <summary>A field or property that content sets, instantiation copies and JSON holds.</summary>
public sealed class SerializedMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    // Not yet known, not required or required: a single write, which a worker that looks ahead may make as well as the loader.
    private int _isRequired;

    internal SerializedMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.Name;
        Key = KeyOf(Name);
        Type = _field?.FieldType ?? _property!.PropertyType;
        IsPlainValue = SerializedType.IsPlain(Type);
        IsShorthand = member.IsDefined(typeof(ShorthandAttribute));
    }

    /// <summary>The name as the code spells it.</summary>
    public string Name { get; }

    /// <summary>The name as content spells it.</summary>
    public string Key { get; }

    public Type Type { get; }

    internal bool IsShorthand { get; }

    internal bool IsPlainValue { get; }

    /// <summary>The code declares the member as never null, so content has to give it.</summary>
    internal bool IsRequired
    {
        get
        {
            if (_isRequired == 0)
                _isRequired = !Type.IsValueType && Nullability().ReadState == NullabilityState.NotNull ? 2 : 1;
            return _isRequired == 2;
        }
    }

    public object? Get(object owner) => _field is null ? _property!.GetValue(owner) : _field.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field is null)
            _property!.SetValue(owner, value);
        else
            _field.SetValue(owner, value);
    }

    internal static string KeyOf(string name) => name.TrimStart('_') is [var first, .. var rest] ? char.ToLowerInvariant(first) + rest : name;

    private NullabilityInfo Nullability() =>
        _field is null ? new NullabilityInfoContext().Create(_property!) : new NullabilityInfoContext().Create(_field);
}
