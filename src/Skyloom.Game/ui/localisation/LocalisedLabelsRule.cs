/*
 * Finds labels with two writers by reflection over the components of this assembly. Check takes
 * each such component, LabelsOf reads the labels out of its fields, and a fault is raised when a
 * label's object also holds a LocalizedTextBase with a key. FieldsOf picks the fields by their
 * declared type and caches them per component type.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.UI;

/// <summary>
/// A label that a component of the game writes into keeps no localised key of its own: at the next change of language, or when
/// its window opens again, the key's words would replace what the component wrote.
/// </summary>
public sealed class LocalisedLabelsRule : IContentRule
{
    /// <summary>
    /// DeclaredOnly goes with the walk in FieldsOf: each level yields its own fields once, private
    /// ones included.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> LabelFields = [];

    public void Check(ContentCheck check)
    {
        var game = typeof(LocalisedLabelsRule).Assembly;
        // Localised texts are left out because they hold a label field themselves and are meant to
        // write it.
        foreach (var writer in check.All<Component>().Where(component => component.GetType().Assembly == game && component is not LocalizedTextBase))
        {
            foreach (var label in LabelsOf(writer))
            {
                // An empty key passes, since the component then supplies all the words.
                if (label.SceneObject.GetAll<LocalizedTextBase>().FirstOrDefault(words => words.GetKey().Length > 0) is { } words)
                {
                    check.Fault(writer, $"{writer.GetType().Name} writes the label {label.SceneObject.name}, which also takes the words of "
                        + $"'{words.GetKey()}'; leave the key to the component, or remove the label's {words.GetType().Name}");
                }
            }
        }
    }

    private static IEnumerable<Label> LabelsOf(Component component)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            // A null field matches neither case and yields nothing; OfType likewise drops empty
            // slots in a list.
            switch (field.GetValue(component))
            {
                case Label label:
                    yield return label;
                    break;
                case IEnumerable labels:
                    foreach (var label in labels.OfType<Label>())
                        yield return label;
                    break;
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!LabelFields.TryGetValue(type, out var fields))
        {
            var all = new List<FieldInfo>();
            // Reflection on a derived type does not return the private fields of its bases, so the
            // walk climbs level by level and stops at Component.
            for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
                all.AddRange(level.GetFields(Fields).Where(field => IsLabels(field.FieldType)));
            LabelFields[type] = fields = [.. all];
        }

        return fields;
    }

    /// <summary>
    /// Accepts Label, Label[] and collections such as List&lt;Label&gt;. A string is enumerable
    /// too, so it is ruled out by name.
    /// </summary>
    private static bool IsLabels(Type type) =>
        type == typeof(Label) || (type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type)
            && (type.IsArray ? type.GetElementType() : type.GetGenericArguments().FirstOrDefault()) == typeof(Label));
}
