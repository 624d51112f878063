/*
 * Gathers the keys of the text tables into one dictionary, then reflects over the content's
 * objects and reports keys in marked fields that the dictionary lacks. The tables must come first,
 * since the second half looks nowhere else.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Localisation;

/// <summary>Every text key that content uses is declared, and only once.</summary>
public sealed class TextKeyRule : IContentRule
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public void Check(ContentCheck check)
    {
        var owners = new Dictionary<string, TextTable>();
        foreach (var table in check.All<TextTable>())
        {
            // TryAdd fails for a key that an earlier table holds, so this filter both fills the
            // dictionary and lets only the repeats through.
            foreach (var key in table.Keys.Where(key => !owners.TryAdd(key, table)))
                check.Fault(table, $"the text '{key}' is also in {owners[key].name}");
        }

        foreach (var sameType in check.All<object>().GroupBy(made => made.GetType()))
        {
            foreach (var field in KeyFieldsOf(sameType.Key))
            {
                foreach (var user in sameType)
                {
                    foreach (var key in KeysIn(field.GetValue(user)).Where(key => key.Length > 0 && !owners.ContainsKey(key)))
                        check.Fault(user, $"there is no text with the key '{key}'");
                }
            }
        }
    }

    private static IEnumerable<string> KeysIn(object? value) => value is string key ? [key] : value as IEnumerable<string> ?? [];

    /// <summary>
    /// GetFields leaves out the private fields of base types, so each level gives only its own and
    /// the chain is followed up to null.
    /// </summary>
    private static IEnumerable<FieldInfo> KeyFieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(TextKeyAttribute))).Concat(KeyFieldsOf(type.BaseType));
}
