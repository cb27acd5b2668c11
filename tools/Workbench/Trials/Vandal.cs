/*
 * Makes one damaged copy of a save file per call and leaves the bytes passed in unchanged. Damage
 * either spoils the encoded bytes directly or goes through Edit, which decodes the Base64 JSON,
 * replaces fields and encodes it again, so that the damage lies in the values and not in the
 * wrapping. Each choice is drawn from the one Random, so the same seed and the same sequence of
 * files repeat the same deeds.
 */
using System.Text;
using System.Text.Json.Nodes;
using SevenDawns.Workbench.Autoplay;

namespace SevenDawns.Workbench.Trials;

/// <summary>Damages a save file as a failing disk or a curious player would.</summary>
public sealed class Vandal(Random chance)
{
    private static readonly string[] WrongTypes = ["null", "true", "\"x\"", "1.5", "[]", "{}", "[null]", "[{}]", "[[1]]", "1e99"];
    private static readonly int[] WildNumbers = [int.MinValue, -1000, -1, 0, 1, 2, 3, 5, 8, 12, 99, 1000, 1000000, int.MaxValue];
    private static readonly string[] WildTexts = ["", "?", "{0}{", "[end_color]<", "../x", "0.1", "[1]", "{}", new('W', 5000)];

    /// <summary>The damaged contents, and what was done to them.</summary>
    public (byte[] Contents, string Deed) Damage(byte[] file)
    {
        int at = chance.Next(file.Length);
        // Out of ten draws, one cuts the file, two flip a bit, one swaps a type and six make one
        // to four wild edits.
        switch (chance.Next(10))
        {
            case 0:
                return (file[..at], $"cut at {at}");
            case 1 or 2:
                byte[] flipped = [.. file];
                // Flipping one bit by XOR always changes the byte, whichever bit is drawn.
                flipped[at] ^= (byte)(1 << chance.Next(8));
                return (flipped, $"flipped at {at}");
            case 3:
                return Edit(file, edits: 1, _ => JsonNode.Parse(chance.Among(WrongTypes)));
            default:
                return Edit(file, edits: 1 + chance.Next(4), Wild);
        }
    }

    // Every field has the same chance, however long the list that it is in.
    private (byte[], string) Edit(byte[] file, int edits, Func<JsonNode, JsonNode?> change)
    {
        JsonNode root = JsonNode.Parse(Convert.FromBase64String(Encoding.ASCII.GetString(file)))!;
        List<string> deeds = [];
        for (int i = 0; i < edits; i++)
        {
            // Paths without their digits form the groups: $.a[3].b and $.a[12].b both become
            // $.a[].b. They are gathered anew for each edit, since the last one may have removed
            // or added nodes.
            var fields = Descendants(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter))));
            JsonNode victim = chance.Among([.. chance.Among([.. fields])]);
            JsonNode? changed = change(victim);
            string text = changed?.ToJsonString() ?? "null";
            // The path must be read before the replacement, which detaches the victim from its
            // parent.
            deeds.Add($"{victim.GetPath()}={text[..Math.Min(text.Length, 30)]}");
            if (victim.Parent is JsonArray list)
            {
                list[victim.GetElementIndex()] = changed;
            }
            else
            {
                victim.Parent![victim.GetPropertyName()] = changed;
            }
        }

        return (Encoding.ASCII.GetBytes(SaveDataManager.Encode(root.ToJsonString())), string.Join(' ', deeds));
    }

    /// <summary>
    /// Leaves out the node itself, so each result has a parent to be replaced in, and skips JSON
    /// nulls, which have no node.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject fields ? fields.Select(field => field.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>()
        .SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// The empty list comes first because repeating it would change nothing. A list of 3 entries
    /// ends up with 0, 6 or 60.
    /// </summary>
    private JsonNode Wild(JsonNode node) => node switch
    {
        JsonArray { Count: 0 } => new JsonArray(chance.Among(WildNumbers)),
        JsonArray list => new JsonArray([.. Enumerable.Repeat(list, chance.Among([0, 2, 20])).SelectMany(Copies)]),
        JsonObject => new JsonObject(),
        JsonValue value when value.TryGetValue(out bool flag) => !flag,
        JsonValue value when value.TryGetValue(out string? _) => chance.Among(WildTexts),
        _ => chance.Among(WildNumbers),
    };

    /// <summary>
    /// A node can have only one parent, so each repetition needs its own clones.
    /// </summary>
    private static IEnumerable<JsonNode?> Copies(JsonArray list) => list.Select(entry => entry?.DeepClone());
}
