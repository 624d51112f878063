namespace com.QVX.Common;

/// <summary>The kind of value that a <see cref="ValueData"/> holds.</summary>
public enum VarType
{
    NOT_SET,
    BOOL,
    INT,
    FLOAT,
    STRING,
    UOBJECT,
    ASSET,
    VECTOR3,
}
