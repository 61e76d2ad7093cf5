/*
 * Converts between objects and JSON text in two stages, with a tree of maps, lists and plain
 * values in between. ObjSerializer maps objects to and from that tree, and System.Text.Json
 * handles the text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Serialize;

/// <summary>The JSON front of the object serializer.</summary>
public sealed class JSONSerializer
{
    private static readonly JsonSerializerOptions Writing = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    public string Serialize(object? obj, SerializationContext? context = null) =>
        JsonSerializer.Serialize(ObjSerializer.Serialize(obj, context), Writing);

    /// <summary>
    /// Malformed text and a literal null both give null here, so a caller can't tell them apart.
    /// </summary>
    public object? Deserialize(Type type, string text, SerializationContext? context = null) =>
        Parse(text) is { } tree ? ObjSerializer.Deserialize(type, tree, context) : null;

    public T? Deserialize<T>(string text, SerializationContext? context = null) =>
        Deserialize(typeof(T), text, context) is { } result ? (T)result : default;

    private static object? Parse(string text)
    {
        try
        {
            // The parser rejects a leading byte order mark, so it is cut off. The tree must be
            // complete before the document is disposed, hence the ToList in ToTree.
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return ToTree(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The order of the number cases keeps whole numbers exact: 5 becomes a long,
    /// 18446744073709551615 a ulong and 1.5 a double.
    /// </summary>
    private static object? ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToMap(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToTree).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetUInt64(out var large) => large,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static OrderedDictionary<string, object?> ToMap(JsonElement element)
    {
        var map = new OrderedDictionary<string, object?>();
        foreach (var property in element.EnumerateObject())
        {
            // With a repeated name the last value wins, at the first one's position.
            map[property.Name] = ToTree(property.Value);
        }

        return map;
    }
}
