/*
 * Stores an enumeration value as a plain number. Content names a ScriptableValue asset, and the
 * reader callback copies that asset's number into the field once loading has got far enough.
 * Comparisons with other fields and with value assets then go by the number alone, except in the
 * untyped Equals, which also wants the same class.
 */
using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>A field that holds one value of an enumeration that content defines. Content writes it as the value asset's name.</summary>
public class ScriptableEnum
    : IEquatable<ScriptableEnum>, IEquatable<ScriptableValue>, IEqualityComparer<ScriptableEnum>, IEqualityComparer<ScriptableValue>,
        IContentReadable
{
    [Serialized] private int _enumValue;

    public int enumValue
    {
        get => _enumValue;
        set => _enumValue = value;
    }

    /// <summary>
    /// Throws on a null field, as it reads the number straight from it.
    /// </summary>
    public static implicit operator int(ScriptableEnum value) => value.enumValue;

    public static bool operator ==(ScriptableEnum? a, ScriptableEnum? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(ScriptableEnum? a, ScriptableEnum? b) => !(a == b);

    /// <summary>The class of value asset that this field accepts.</summary>
    public virtual Type GetEnumType() => typeof(ScriptableValue);

    public virtual string GetNoneLabel() => "none";

    /// <summary>
    /// Ignores the class: two fields of different subclasses that both hold 3 are equal here and
    /// under ==, yet unequal through Equals(object).
    /// </summary>
    public bool Equals(ScriptableEnum? other) => other is not null && enumValue == other.enumValue;

    public bool Equals(ScriptableValue? other) => other.IsAlive() && enumValue == other.enumValue;

    public override bool Equals(object? obj) => obj is ScriptableEnum other && other.GetType() == GetType() && Equals(other);

    /// <summary>
    /// Follows the number, so do not set enumValue while the field is a key in a hash collection.
    /// </summary>
    public override int GetHashCode() => enumValue;

    bool IEqualityComparer<ScriptableEnum>.Equals(ScriptableEnum? x, ScriptableEnum? y) => x == y;

    /// <summary>
    /// Hashes the comparer, not the key, so all keys share one bucket and Equals alone tells them
    /// apart.
    /// </summary>
    int IEqualityComparer<ScriptableEnum>.GetHashCode(ScriptableEnum obj) => RuntimeHelpers.GetHashCode(this);

    /// <summary>
    /// Two values that are not alive count as equal; a live one never equals one that is not.
    /// </summary>
    bool IEqualityComparer<ScriptableValue>.Equals(ScriptableValue? x, ScriptableValue? y) => x.IsAlive() ? x.Equals(y) : !y.IsAlive();

    int IEqualityComparer<ScriptableValue>.GetHashCode(ScriptableValue obj) => RuntimeHelpers.GetHashCode(this);

    /// <summary>
    /// When the node yields no ScriptableValue, the number stays as it was.
    /// </summary>
    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        // The value asset's own fields may not have been read yet.
        if (reader.Read(node, GetEnumType()) is ScriptableValue value)
            reader.Later(() => enumValue = value.enumValue);
    }
}
