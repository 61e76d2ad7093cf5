using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>
/// A parsed data asset or tree: a table of nodes, components and assets, and the addresses that they refer to.
/// </summary>
internal sealed record StoredObject(int Root, (Type Type, JsonElement Fields)[] Entities, AssetAddress[] Links)
{
    public const int MaxDepth = 256;

    public const string TypeKey = "$type";

    /// <summary>The index of a node's parent, or of a component's node.</summary>
    public const string OwnerKey = "$in";

    public const string EntityKey = "$entity";
    public const string LinkKey = "$link";

    /// <summary>A record that was written before, counted in the order of the file.</summary>
    public const string SameKey = "$same";

    public static StoredObject Parse(byte[] json)
    {
        var file = JsonElement.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
        return new StoredObject(
            file.GetProperty("root").GetInt32(),
            [
                .. file.GetProperty("entities").EnumerateArray()
                    .Select(one => (StoredTypes.Find(one.GetProperty(TypeKey).GetString(), typeof(Entity)), one)),
            ],
            [
                .. file.GetProperty("links").EnumerateArray()
                    .Select(link => new AssetAddress(link[0].GetString(), link[1].GetString() ?? "")),
            ]);
    }
}
