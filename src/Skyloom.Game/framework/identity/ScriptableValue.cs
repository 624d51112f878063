/*
 * Gives a number to an asset so that content can refer to it by name. ScriptableEnum copies the
 * number when it is read, so a later change here does not reach fields already loaded.
 */
using System;
using System.Runtime.CompilerServices;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace com.QVX.Common;

/// <summary>One value of an enumeration that content defines.</summary>
public class ScriptableValue : Asset, IEquatable<ScriptableEnum>, IEquatable<ScriptableValue>
{
    [Shorthand] public int enumValue;

    public static implicit operator int(ScriptableValue value) => value.enumValue;

    public bool Equals(ScriptableEnum? other) => other is not null && enumValue == other.enumValue;

    public bool Equals(ScriptableValue? other) => other.IsAlive() && enumValue == other.enumValue;

    /// <summary>
    /// The reference test comes first, so a value equals itself even when no longer alive.
    /// Otherwise a live value or a ScriptableEnum with the same number matches, whatever its class.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || Equals(obj as ScriptableEnum) || Equals(obj as ScriptableValue);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
