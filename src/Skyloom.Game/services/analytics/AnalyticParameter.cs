using System;
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace CorviTeam.Analytics;

/// <summary>One value of an analytics event. Reading it before it has been filled is a programming error.</summary>
public abstract class AnalyticParameter : IDAsset
{
    /// <summary>The key under which the value is sent.</summary>
    [Shorthand] public string id = "";

    protected bool filled;

    public abstract object? GetValue();

    public virtual void SetValue(object? newValue) => filled = true;

    protected override void OnEnable() => filled = false;
}

/// <inheritdoc/>
public abstract class AnalyticParameter<T>(string kind) : AnalyticParameter
{
    private T? value;

    public override object? GetValue() =>
        filled ? value : throw new InvalidOperationException($"{kind} parameter value isn't filled: {name}");

    public override void SetValue(object? newValue)
    {
        value = (T?)newValue;
        base.SetValue(newValue);
    }
}

public sealed class BoolAnalyticParameter() : AnalyticParameter<bool>("Bool");

public sealed class FloatAnalyticParameter() : AnalyticParameter<float>("Float");

public sealed class IntAnalyticParameter() : AnalyticParameter<int>("Int");

public sealed class StringAnalyticParameter() : AnalyticParameter<string>("String");
