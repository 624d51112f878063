/*
 * Turns the bytes of a file into a randomly damaged copy and leaves the input array untouched.
 * Apply draws a kind of damage: the simple kinds work on bytes or plain text, while the rest go
 * through Edit, which parses the JSON, replaces one value and writes it out again. Places lists
 * the values that can be replaced, Fits narrows them to those that suit the kind, and
 * DamagedRecord can call Apply again on a document kept as text inside a value. All choices draw
 * from the caller's Random, so the number and order of draws decide what a given seed produces.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skyloom.Engine.Storage;

namespace Skyloom.Playtest.Harness;

/// <summary>The ways in which a file of the player's folder can come back damaged: by a crash, a bad disk, or a hand that edited it.</summary>
public static class Damage
{
    /// <summary>
    /// These names are matched as text in Apply, Edit and Fits. A name that none of them handles
    /// ends in Edit's last arm and is treated as a damaged record.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "cut off", "flipped bytes", "empty", "random bytes", "wrong type", "odd number", "unknown id", "path for a name", "huge value",
        "deep nesting", "repeated key", "damaged record", "too large", "damaged VIP or chat record",
    ];

    /// <summary>
    /// Kept as text because some, such as NaN, are not JSON, and others, such as 1e400, are beyond
    /// a double. 2147483648 is one more than an int holds.
    /// </summary>
    private static readonly string[] OddNumbers =
        ["-1", "-2147483648", "2147483647", "2147483648", "-9999999999999", "1e30", "-1e30", "1e400", "0.5", "-0", "NaN"];

    /// <summary>What was done, and the damaged bytes. Paths for names point at <paramref name="outside"/>, which must stay empty.</summary>
    public static (string What, byte[] Bytes) Apply(byte[] original, Random random, string outside)
    {
        var kind = Kinds[random.Next(Kinds.Length)];
        return (kind, kind switch
        {
            "cut off" => original[..random.Next(original.Length)],
            "flipped bytes" => Flip(original, random),
            "empty" => [],
            "random bytes" => [.. Enumerable.Range(0, random.Next(1, 4096)).Select(_ => (byte)random.Next(256))],
            "repeated key" => RepeatFirstKey(original),
            "too large" => TooLarge(original),
            _ => Encoding.UTF8.GetBytes(Edit(Encoding.UTF8.GetString(original), kind, random, outside)),
        });
    }

    private static byte[] Flip(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        // One to eight flips. The XOR value is never 0, so each flip changes its byte, though a
        // later flip may hit the same byte again. The length test keeps an empty file from being
        // indexed.
        for (var flips = random.Next(1, 9); flips > 0 && bytes.Length > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
        return bytes;
    }

    private static byte[] RepeatFirstKey(byte[] original)
    {
        var text = Encoding.UTF8.GetString(original);
        var open = text.IndexOf('{', StringComparison.Ordinal);
        // The new members go in front, so a member of the same name further on becomes the second
        // of its kind: {"currentCoins": 7} then holds -5 first and 7 after it.
        return Encoding.UTF8.GetBytes(open < 0 ? text : text.Insert(open + 1, "\"currentCoins\": -5, \"json_version\": \"x\", "));
    }

    // A text that is not JSON is cut instead, so that every case still damages the file.
    private static string Edit(string text, string kind, Random random, string outside)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return text[..random.Next(text.Length + 1)];
        }

        // The JSON literal null parses to a null reference, which leaves no node to edit.
        if (root is null)
            return "null";

        if (kind == "damaged VIP or chat record")
            return DamageVipOrChat(root, random) ?? text[..random.Next(text.Length + 1)];

        var places = Places(root).ToList();
        // The kind is a preference only. If no value suits it, such as an odd number in a file
        // without numbers, any place may be taken.
        var fitting = places.FindAll(place => Fits(kind, At(place)));
        if (fitting.Count > 0)
            places = fitting;
        // There are no places when the root is a plain value or an empty container. The root then
        // stands in as the parent: an empty object gains a member with an empty name, and anything
        // else is replaced whole.
        var (parent, key) = places.Count > 0 ? places[random.Next(places.Count)] : (root, "");
        var old = places.Count > 0 ? At((parent, key)) : null;
        // An arm gives either a node, which goes into the tree as it is, or a string of raw text
        // whose first character is only a mark and is dropped at the end.
        var replacement = kind switch
        {
            "wrong type" => WrongType(old, random),
            "odd number" => $"\u0001{OddNumbers[random.Next(OddNumbers.Length)]}",
            "unknown id" => JsonValue.Create($"NoSuch{random.Next(1000)}"),
            "path for a name" => JsonValue.Create(PathForAName(random, outside)),
            "huge value" => random.Next(2) == 0
                ? JsonValue.Create(new string('x', 1 << 20))
                : new JsonArray([.. Enumerable.Range(0, 100_000).Select(number => JsonValue.Create(number))]),
            "deep nesting" => $"\u0001{new string('[', 5000)}{new string(']', 5000)}",
            _ => DamagedRecord(old, random, outside),
        };

        // Raw text that a node cannot hold is marked, and put in after writing.
        var marker = $"raw-{random.Next()}";
        var node = replacement as JsonNode ?? JsonValue.Create(marker);
        if (parent is JsonObject members)
            members[key] = node;
        else if (parent is JsonArray items && items.Count > 0)
            items[int.Parse(key, CultureInfo.InvariantCulture)] = node;
        else
            root = node;

        var written = root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        // The quotes around the marker are replaced with it, so "coins": "raw-17" becomes "coins":
        // 1e400. The 5000 nested brackets also get in this way, without passing through the JSON
        // parser or writer.
        return replacement is string raw ? written.Replace($"\"{marker}\"", raw[1..]) : written;
    }

    // Valid, and larger than any file of the folder may be; a text that is not an object is padded instead.
    private static byte[] TooLarge(byte[] original)
    {
        // Each x is one byte in UTF-8, so the padding alone has the length of the limit and the
        // text around it goes beyond.
        var padding = new string('x', DataFolder.LargestFile);
        var text = Encoding.UTF8.GetString(original);
        var open = text.IndexOf('{', StringComparison.Ordinal);
        return Encoding.UTF8.GetBytes(open < 0 ? text + padding : text.Insert(open + 1, $"\"padding\": \"{padding}\", "));
    }

    // The records of a VIP and the entries of her chat are documents inside the save: one of their members gets a value out of range,
    // a name that names nothing, or the value of the same member in another record, such as another VIP's progression.
    private static string? DamageVipOrChat(JsonNode root, Random random)
    {
        // Holds the parent and key rather than the value, because the edited document has to be
        // put back in the same place.
        var holders = new List<(JsonNode Parent, string Key)>();
        foreach (var record in root["vipClients"] as JsonArray ?? [])
        {
            if (record is JsonObject { } fields && fields.ContainsKey("data"))
                holders.Add((fields, "data"));
        }

        foreach (var chat in root["vipClientsConversations"] as JsonArray ?? [])
        {
            foreach (var list in (string[])["readMessages", "unreadMessages"])
            {
                if (chat?[list] is JsonArray entries)
                    holders.AddRange(Enumerable.Range(0, entries.Count).Select(index => ((JsonNode)entries, $"{index}")));
            }
        }

        // Empty documents are dropped because a member has to be drawn from the chosen one.
        var documents = holders.Select(holder => (Holder: holder, Document: ParseObject(At(holder))))
            .Where(candidate => candidate.Document is { Count: > 0 })
            .ToList();
        if (documents.Count == 0)
            return null;

        var (place, found) = documents[random.Next(documents.Count)];
        var document = found!;
        var keys = document.Select(member => member.Key).ToList();
        var key = keys[random.Next(keys.Count)];
        // The chosen document is among these too, but its value equals itself and is filtered out.
        // With values 3, 7 and 3 and the first chosen, only 7 remains.
        var others = documents.Select(other => other.Document![key])
            .Where(value => value is not null && value.ToJsonString() != document[key]?.ToJsonString())
            .ToList();
        JsonNode?[] values = [-1, -2147483648, 2147483647, 1e30, "NoSuch", new JsonObject { ["data"] = "NoSuch" }, ""];
        // A node can have only one parent, so a value taken from another document must be cloned
        // before it is assigned here.
        document[key] = others.Count > 0 && random.Next(2) == 0
            ? others[random.Next(others.Count)]!.DeepClone()
            : values[random.Next(values.Length)]?.DeepClone();

        // Goes back as a string, not as an object, so the save keeps its shape and only the inner
        // document is wrong.
        var text = JsonValue.Create(document.ToJsonString());
        if (place.Parent is JsonObject members)
            members[place.Key] = text;
        else
            ((JsonArray)place.Parent)[int.Parse(place.Key, CultureInfo.InvariantCulture)] = text;
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    /// <summary>
    /// Answers null for a node that is not a string, for text that is not JSON, and for JSON that
    /// is not an object.
    /// </summary>
    private static JsonObject? ParseObject(JsonNode? node)
    {
        try
        {
            return node is JsonValue value && value.TryGetValue<string>(out var text) ? JsonNode.Parse(text) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode? At((JsonNode Parent, string Key) place) =>
        place.Parent is JsonObject members ? members[place.Key] : ((JsonArray)place.Parent)[int.Parse(place.Key, CultureInfo.InvariantCulture)];

    private static bool Fits(string kind, JsonNode? node) => kind switch
    {
        "odd number" => node?.GetValueKind() == JsonValueKind.Number,
        "unknown id" or "path for a name" => node?.GetValueKind() == JsonValueKind.String,
        "damaged record" => node is JsonValue value && value.TryGetValue<string>(out var text) && text.TrimStart().StartsWith('{'),
        _ => true,
    };

    /// <summary>
    /// Goes depth first, each value before its own children, without the root itself: {"a": [1, 2]}
    /// gives a, then 0 and 1 of the array. A null value is a place too, but has nothing below it.
    /// </summary>
    private static IEnumerable<(JsonNode Parent, string Key)> Places(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => (member.Value, member.Key)).ToList(),
            JsonArray items => items.Select((item, index) => (item, index.ToString(CultureInfo.InvariantCulture))).ToList(),
            _ => [],
        };
        foreach (var (child, key) in children)
        {
            yield return (node, key);
            if (child is not null)
            {
                foreach (var place in Places(child))
                    yield return place;
            }
        }
    }

    private static object WrongType(JsonNode? old, Random random)
    {
        JsonNode?[] others = [JsonValue.Create("text"), JsonValue.Create(12), JsonValue.Create(true), new JsonArray(), new JsonObject()];
        var kinds = others.Where(other => other!.GetValueKind() != old?.GetValueKind()).ToList();
        // JSON null has no node of its own, so it is returned as marked raw text, one time in six.
        // The list is never empty, as at most one of the five samples shares the old value's kind.
        return random.Next(6) == 0 ? "\u0001null" : kinds[random.Next(kinds.Count)]!;
    }

    private static string PathForAName(Random random, string outside)
    {
        string[] paths = [$"../{outside}", $"../../{outside}", $"{outside}/../../escaped", "/proc/self/environ", "..", ".", "a/../../b", "con"];
        // The draw runs from 0 to 8: the first eight pick from the list, and 8 gives a path
        // directly inside the outside folder.
        return random.Next(paths.Length + 1) is var pick && pick < paths.Length ? paths[pick] : Path.Combine(outside, "escaped");
    }

    // A record kept as text inside the file, such as a character, is damaged on its own.
    private static object DamagedRecord(JsonNode? old, Random random, string outside)
    {
        if (old is JsonValue value && value.TryGetValue<string>(out var inner) && inner.TrimStart().StartsWith('{'))
        {
            // The inner text can get any kind of damage, even this one again, but each level works
            // on a shorter text held within the last. The inner kind is discarded, so the caller
            // only learns the outer one.
            var (_, bytes) = Apply(Encoding.UTF8.GetBytes(inner), random, outside);
            return JsonValue.Create(Encoding.UTF8.GetString(bytes));
        }

        // Reached when no value in the file looked like a record and another place was taken
        // instead.
        return WrongType(old, random);
    }
}
