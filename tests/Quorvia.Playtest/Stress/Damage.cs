using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Quorvia.Playtest;

/// <summary>A save file with one thing wrong with it.</summary>
internal sealed partial record Damage(string Kind, string Place, byte[] Bytes)
{
    private static readonly (string Kind, string[] Values)[] Hostile =
    [
        ("null", ["null"]),
        ("wrong type", ["true", "\"\"", "\"文字\"", "[]", "{}", "[null]", "0.5", "\"<color=<b>{0}\""]),
        ("odd number", ["-1", "0", "77", "-99999", "99999"]),
        ("huge number", ["2147483647", "-2147483648", "1e38", "-1e38", "1e999", "NaN", new string('9', 400)]),
        ("hostile $type", ["{ \"$type\": \"System.Diagnostics.Process, System\" }", "{ \"$ref\": \"1\" }"]),
        ("deep nesting", [new string('[', 5000) + new string(']', 5000), string.Concat(Enumerable.Repeat("{\"a\":", 5000))]),
    ];

    /// <summary>The same number gives the same damage to the same text.</summary>
    public static Damage To(string sound, int number)
    {
        var random = new Random(number);
        byte[] bytes = Encoding.UTF8.GetBytes(sound);
        int position = random.Next(bytes.Length);
        switch (random.Next(16))
        {
            case 0:
                return new Damage("cut short", $"byte {position}", bytes[..position]);
            case 1 or 2:
                bytes[position] ^= (byte)(1 << random.Next(8));
                return new Damage("bit flipped", $"byte {position}", bytes);
            case 3 or 4:
                return Edit(sound, random, "member missing", "", target => (target.Parent as JProperty ?? target).Remove());
            default:
                (string kind, string[] values) = Hostile[random.Next(Hostile.Length)];
                string value = values[random.Next(values.Length)];
                return Edit(sound, random, kind, value, target => target.Replace(new JRaw(value)));
        }
    }

    private static Damage Edit(string sound, Random random, string kind, string value, Action<JToken> edit)
    {
        // Every member of the format is as likely as any other, however long the lists are in which it recurs.
        var root = JObject.Parse(sound);
        JToken[][] members = [.. root.Descendants()
            .Where(token => token is not JProperty && token.Parent is not JProperty { Name: "$type" })
            .GroupBy(token => IndexOrKey().Replace(token.Path, ""))
            .Select(alike => alike.ToArray())];
        JToken[] targets = members[random.Next(members.Length)];

        // A few months of play may never touch one damaged record, so half the time all its likes are damaged too.
        if (random.Next(2) == 0)
            targets = random.GetItems(targets, 1);
        string place = $"{targets[0].Path} ({targets.Length} such) {string.Concat(value.Take(20))}";
        Array.ForEach(targets, edit);
        return new Damage(kind, place, Encoding.UTF8.GetBytes(root.ToString()));
    }

    [GeneratedRegex(@"[0-9a-f-]{36}|\d+|\p{IsCJKUnifiedIdeographs}+")]
    private static partial Regex IndexOrKey();
}
