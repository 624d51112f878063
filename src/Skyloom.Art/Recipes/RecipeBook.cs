/*
 * Turns a content map such as { shape: Hoodie, body: Round } into a call of a static method found
 * by reflection, held back until Make runs. RecipeConverter asks IsAskedFor first, then Read,
 * which checks the names, converts the arguments and reports faults to the reader. The recipe's
 * name is the converter's cache key, so it has to spell out the arguments.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Reflection;
using Skyloom.Art.Dolls;
using Skyloom.Engine.Content;

namespace Skyloom.Art.Recipes;

/// <summary>A shape or a painting with its arguments, ready to be made. Equal requests have equal names.</summary>
public sealed record Recipe<T>(string Name, Func<T> Make);

/// <summary>The static methods that carry one attribute. In content one key picks the method; the others are its arguments.</summary>
public sealed class RecipeBook<T>(string key, Type attribute)
{
    /// <summary>
    /// Searches the exported types of the attribute's own assembly. Marked methods need distinct
    /// names, overloads included, because ToDictionary throws on a repeated key.
    /// </summary>
    private readonly Dictionary<string, MethodInfo> _methods = attribute.Assembly.GetExportedTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(attribute))
        .ToDictionary(method => method.Name);

    public bool IsAskedFor(ContentNode node) => node is MapNode map && map[key] is not null;

    /// <summary>Null after a fault.</summary>
    public Recipe<T>? Read(MapNode request, ContentReader reader)
    {
        string? name = reader.Read<string>(request[key]!);
        if (name is null || !_methods.TryGetValue(name, out MethodInfo? method))
        {
            reader.Fault(request[key]!, $"unknown {key} '{name}'");
            return null;
        }

        ParameterInfo[] parameters = method.GetParameters();
        // An unknown or missing argument only clears this flag, so one reading reports them all
        // before null is returned.
        bool isSound = true;
        foreach (MapEntry entry in request.Entries.Where(entry => entry.Key.Text != key))
        {
            if (parameters.Any(parameter => parameter.Name == entry.Key.Text))
                continue;
            string known = parameters.Length == 0 ? "none" : string.Join(", ", parameters.Select(parameter => parameter.Name));
            reader.Fault(entry.Key, $"the {key} {name} has no parameter '{entry.Key.Text}' (it has: {known})");
            isSound = false;
        }

        object?[] arguments = new object?[parameters.Length];
        foreach (ParameterInfo parameter in parameters)
        {
            if (request[parameter.Name!] is { } value)
            {
                arguments[parameter.Position] = ReadArgument(value, parameter.ParameterType, reader);
            }
            else if (parameter.HasDefaultValue)
            {
                arguments[parameter.Position] = parameter.DefaultValue;
            }
            else
            {
                reader.Fault(request, $"the {key} {name} needs '{parameter.Name}'");
                isSound = false;
            }
        }

        // DoNotWrapExceptions lets a method's own exception through, not wrapped in a
        // TargetInvocationException.
        T Make() => (T)method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null)!;
        // Defaults are already filled in, so leaving an argument out and writing its default value
        // give the same name.
        return isSound ? new Recipe<T>($"{name}({Describe(arguments)})", Make) : null;
    }

    private static object? ReadArgument(ContentNode value, Type type, ContentReader reader) =>
        type == typeof(Figure) ? Figure.Of(reader.Read<BodyType>(value)) : reader.Read(value, type);

    /// <summary>
    /// Arguments 1.5 and the array { 1, 2 } give "1.5, [1, 2]": the brackets keep a nested list
    /// apart from its neighbours, and the invariant culture keeps the decimal point.
    /// </summary>
    private static string? Describe(object? value) => value is IEnumerable list and not string
        ? string.Join(", ", list.Cast<object?>().Select(item => item is IList ? $"[{Describe(item)}]" : Describe(item)))
        : Convert.ToString(value, CultureInfo.InvariantCulture);
}
