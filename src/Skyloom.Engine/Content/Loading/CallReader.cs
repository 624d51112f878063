/*
 * Turns a written call into a WiredCall that ties a target object to a method, property setter or
 * field. Read splits the text with CallPattern, finds the one target that has the operation, and
 * gathers its overloads through MembersOf. Without written arguments it tries PassingOn, which
 * wants a member that takes the passed types, and then a call with none; with arguments, Bind
 * picks an overload that can read them. A failure is reported through the reader and gives null.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text.RegularExpressions;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Content.Loading;

/// <summary>Reads one line of a callback list: "Target.Operation(arguments)", "Target.Property = value" or "Target.Operation".</summary>
internal sealed partial class CallReader(ContentBuilder builder, ValueReader reader, Type[] passed)
{
    public WiredCall? Read(ContentNode node)
    {
        var match = CallPattern().Match((node as ScalarNode)?.Text ?? "");
        if (!match.Success)
            return Fail(node, "expected a call such as 'Panel.SetActive(false)'; inside [ ] or { }, quote a call that has a comma");

        var (path, operation) = (match.Groups["target"].Value, match.Groups["operation"].Value);
        var targets = builder.References.Find(path, reader.Scope, typeof(EngineObject), candidate => MembersOf(candidate, operation).Length > 0);
        if (targets.Count > 1)
            return Fail(node, $"'{path}.{operation}' could mean {string.Join(" or ", targets)}");
        if (targets is not [var target])
        {
            // Searching again without the filter only decides which message fits.
            var exists = builder.References.Find(path, reader.Scope, typeof(EngineObject)).Count > 0;
            return Fail(node, exists ? $"'{path}' has no public operation '{operation}'" : $"there is nothing named '{path}' to call");
        }

        var members = MembersOf(target, operation).ToList();
        // "Panel.Hide()" has an arguments group that matched empty text, so it does not try to
        // pass values on, whereas "Panel.Hide" does.
        if (!match.Groups["arguments"].Success)
        {
            return PassingOn(target, members) ?? Bind(target, members, [])
                ?? Fail(node, $"'{operation}' does not take ({string.Join(", ", passed.Select(type => type.Name))})");
        }

        var text = match.Groups["arguments"].Value;
        // The brackets make YAML split the arguments: "1, 2" becomes a list of two, and empty text
        // a list of none.
        if (new YamlReader(node.At, []).Parse($"[{text}]") is not ListNode arguments)
            return Fail(node, $"the arguments '{text}' cannot be read");

        return Bind(target, members, arguments.Items) ?? Explain(node, members, arguments.Items);
    }

    /// <summary>
    /// The target runs to the last dot before "(" or "=", so "Door.Speed = 2.5" gives Door, Speed
    /// and 2.5.
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(=]+)\.(?<operation>\w+)\s*(?:\((?<arguments>.*)\)|=\s*(?<arguments>.+))?$")]
    private static partial Regex CallPattern();

    // Hot paths: every wired call asks reflection about its target several times, and most targets are of a few classes.
    private static readonly ConcurrentDictionary<(Type Type, string Name), MemberInfo[]> Operations = new();
    private static readonly ConcurrentDictionary<MemberInfo, Type[]> Signatures = new();

    /// <summary>
    /// A property counts as its public setter; one without such a setter drops out here, and so do
    /// generic methods.
    /// </summary>
    private static MemberInfo[] MembersOf(EngineObject target, string name) => Operations.GetOrAdd((target.GetType(), name), static key =>
    [
        .. key.Type.GetMember(key.Name, BindingFlags.Public | BindingFlags.Instance)
            .Select(member => member is PropertyInfo property ? property.GetSetMethod() : member)
            .OfType<MemberInfo>()
            .Where(member => member is FieldInfo or MethodInfo { IsGenericMethod: false }),
    ]);

    private static Type[] TypesOf(MemberInfo member) => Signatures.GetOrAdd(member, static operation =>
        operation is FieldInfo field ? [field.FieldType] : [.. ParametersOf(operation).Select(parameter => parameter.ParameterType)]);

    private static ParameterInfo[] ParametersOf(MemberInfo member) => (member as MethodInfo)?.GetParameters() ?? [];

    /// <summary>
    /// With three parameters of which one is optional, 2 or 3 arguments fit; a field takes exactly
    /// 1.
    /// </summary>
    private static bool Takes(MemberInfo member, int count) =>
        count <= TypesOf(member).Length && count >= TypesOf(member).Length - ParametersOf(member).Count(parameter => parameter.IsOptional);

    // Where several overloads could take what is written, the one with the narrowest types wins.
    private static int Looseness(Type type) => type == typeof(object) ? 3 : type == typeof(string) ? 2 : type == typeof(int) ? 0 : 1;

    /// <summary>
    /// An exact match of types goes before one that merely accepts them. Null in place of the
    /// arguments sets these calls apart from those that Bind makes.
    /// </summary>
    private WiredCall? PassingOn(EngineObject target, List<MemberInfo> members) => members
        .Where(member => TypesOf(member).Length == passed.Length && TypesOf(member).Zip(passed).All(pair => pair.First.IsAssignableFrom(pair.Second)))
        .OrderByDescending(member => TypesOf(member).SequenceEqual(passed))
        .Select(member => new WiredCall(target, member, null))
        .FirstOrDefault();

    private WiredCall? Bind(EngineObject target, List<MemberInfo> members, IReadOnlyList<ContentNode> arguments)
    {
        // Narrowest first: (int) scores 0, (float) 1 and (string) 2, so a string overload cannot
        // claim a number that an int overload can read. TryWithoutFaults clears the faults of each
        // failed try.
        foreach (var member in members.Where(member => Takes(member, arguments.Count)).OrderBy(member => TypesOf(member).Sum(Looseness)))
        {
            if (builder.Content.TryWithoutFaults(() => ReadArguments(member, arguments), out var values))
                return new WiredCall(target, member, values);
        }

        return null;
    }

    /// <summary>
    /// Parameters left out get their declared default; Takes has already made sure that they are
    /// optional.
    /// </summary>
    private object?[] ReadArguments(MemberInfo member, IReadOnlyList<ContentNode> arguments) =>
        [.. TypesOf(member).Select((type, i) => i < arguments.Count ? reader.Read(arguments[i], type) : ParametersOf(member)[i].DefaultValue)];

    private WiredCall? Explain(ContentNode node, List<MemberInfo> members, IReadOnlyList<ContentNode> arguments)
    {
        // The list is not empty here, as Read accepts only a target that has the operation. The
        // first overload that takes the count is used, which need not be the narrowest.
        if (members.Find(member => Takes(member, arguments.Count)) is not { } closest)
            return Fail(node, $"'{members[0].Name}' does not take {arguments.Count} argument(s)");

        // Reading them again, in earnest, reports what is wrong with them.
        ReadArguments(closest, arguments);
        return null;
    }

    private WiredCall? Fail(ContentNode node, string message)
    {
        reader.Fault(node, message);
        return null;
    }
}
