using System;
using com.QVX.Common;

namespace com.qvx.statemachinegraph;

/// <summary>Declares one parameter of a setting or a condition. What a node gives for it is checked against this at load.</summary>
public interface IContentParameter
{
    VarType Kind { get; }

    /// <summary>The class of an asset or an object, the enumeration of an int, or the plain type.</summary>
    Type ValueType { get; }

    string? Description { get; }

    /// <summary>The value may be <c>none</c>, or left out at the end of the list.</summary>
    bool IsOptional { get; }

    /// <summary>Any number of further values of this kind may follow.</summary>
    bool Repeats { get; }
}
