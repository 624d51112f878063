using System;
using System.Reflection;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content;

/// <summary>One line of a callback list. Without arguments of its own, it is given the list's.</summary>
public sealed record WiredCall(EngineObject Target, MemberInfo Member, object?[]? Arguments)
{
    internal void Invoke(object?[] passed)
    {
        if (Target.IsDestroyed)
            return;

        var arguments = Arguments ?? passed;
        if (Member is FieldInfo field)
            field.SetValue(Target, arguments[0]);
        else
            ((MethodInfo)Member).Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    internal WiredCall CopyWith(Func<object?, object?> copy) => new((EngineObject)copy(Target)!, Member, (object?[]?)copy(Arguments));
}
