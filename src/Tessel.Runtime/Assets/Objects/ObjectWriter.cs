/*
 * Turns an entity into UTF-8 JSON with a root index, a table of entities and a table of links, the
 * form that StoredObject.Parse and ObjectReader take in. Include numbers the root's whole tree,
 * then WriteFile writes the table entry by entry, while WriteReference appends to it, or to the
 * links, what the fields turn out to need. The links therefore come last. One instance serves one
 * call of Write, because its tables hold the numbers given out so far.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>Writes a data asset or a tree as JSON, through the same authored fields that copying follows.</summary>
public sealed class ObjectWriter
{
    private readonly Utf8JsonWriter json;
    private readonly Func<Entity, AssetAddress?> addressOf;
    /// <summary>
    /// Used as a set with positions: an entity's index here is its number in the file, so entries
    /// are only added at the end. The bool carries no meaning.
    /// </summary>
    private readonly OrderedDictionary<Entity, bool> entities = [];
    private readonly OrderedDictionary<AssetAddress, bool> links = [];
    /// <summary>
    /// Compared by reference, so two equal records stay two, while one that two fields share is
    /// again one object after reading.
    /// </summary>
    private readonly Dictionary<object, int> records = new(ReferenceEqualityComparer.Instance);

    private ObjectWriter(Utf8JsonWriter json, Func<Entity, AssetAddress?> addressOf) =>
        (this.json, this.addressOf) = (json, addressOf);

    /// <param name="addressOf">
    /// Where something that the root refers to is stored; without an address it is included.
    /// </param>
    /// <exception cref="NotSupportedException">A field holds what is not data, such as a delegate.</exception>
    public static byte[] Write(Entity root, Func<Entity, AssetAddress?> addressOf)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // Disposing the writer flushes it, so the bytes are complete only after this block.
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            new ObjectWriter(json, addressOf).WriteFile(root is Component component ? component.Node : root);
        }

        return bytes.WrittenSpan.ToArray();
    }

    private void WriteFile(Entity root)
    {
        json.WriteStartObject();
        // Not necessarily 0: a tree is included from its top, so a root that is a child node gets
        // a later index.
        json.WriteNumber("root", Include(root));
        json.WriteStartArray("entities");
        // The count is read anew each time, since WriteEntity can append entities. A foreach would
        // throw once the table changed.
        for (var i = 0; i < entities.Count; i++)
        {
            WriteEntity(entities.GetAt(i).Key);
        }

        json.WriteEndArray();
        json.WriteStartArray("links");
        foreach (var link in links.Keys)
        {
            WriteValue(new[] { link.Bundle, link.Name }, typeof(string[]));
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>A node or component brings its whole tree along, owners before what they own.</summary>
    private int Include(Entity entity)
    {
        // Starting at the top of the tree puts each node's parent in the table too. A node with
        // one component and one child gives node 0, component 1, child 2. An asset has no tree and
        // adds just itself.
        foreach (var node in (entity as Node ?? (entity as Component)?.Node)?.Root.SelfAndDescendants() ?? [])
        {
            entities.TryAdd(node, true);
            node.GetAll<Component>().ForEach(component => entities.TryAdd(component, true));
        }

        // For an entity already in the table this adds nothing and yields the index it has.
        entities.TryAdd(entity, true, out var index);
        return index;
    }

    private void WriteEntity(Entity entity)
    {
        json.WriteStartObject();
        WriteType(entity.GetType(), typeof(Entity));
        if (((entity as Node)?.Parent ?? (entity as Component)?.Node) is { } owner)
        {
            json.WriteNumber(StoredObject.OwnerKey, entities.IndexOf(owner));
        }

        WriteFields(entity);
        json.WriteEndObject();
    }

    /// <summary>
    /// Looks the name up as the reader will, so that a type it could not find again is refused now,
    /// with the exception that Write documents.
    /// </summary>
    private void WriteType(Type type, Type declared)
    {
        try
        {
            json.WriteString(StoredObject.TypeKey, StoredTypes.Find(type.FullName, declared).FullName);
        }
        catch (InvalidDataException error)
        {
            throw new NotSupportedException(error.Message);
        }
    }

    private void WriteFields(object owner)
    {
        foreach (var (name, member) in StoredTypes.FieldsOf(owner.GetType()))
        {
            json.WritePropertyName(name);
            // The value is tested, not the declared type, so a delegate field that is null is
            // simply written as null.
            var value = member.Field.GetValue(owner);
            WriteValue(
                value is Delegate
                    ? throw new NotSupportedException($"{owner.GetType().Name}.{name} holds code.")
                    : value,
                member.Type);
        }
    }

    private void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case Entity entity:
                WriteReference(entity);
                break;
            // A byte array in a field declared as IReadOnlyList<byte> goes on to the list case,
            // because the reader expects Base64 only where byte[] is declared.
            case byte[] bytes when declared == typeof(byte[]):
                json.WriteBase64StringValue(bytes);
                break;
            // DateTime is convertible too, but the reader takes it as a struct, so it is left to
            // the case for value types.
            case IConvertible scalar and not DateTime when declared.IsValueType || declared == typeof(string):
                WriteScalar(scalar);
                break;
            case IDictionary table when StoredTypes.KeyAndValueOf(declared) is { } types:
                WriteArray(
                    table.Keys.Cast<object>().SelectMany(key => new[] { (key, types[0]), (table[key], types[1]) }));
                break;
            case IEnumerable list when StoredTypes.ElementOf(declared) is { } element:
                WriteArray(list.Cast<object?>().Select(item => (item, element)));
                break;
            case ValueType when declared.IsValueType && StoredTypes.IsRecord(value.GetType()):
                WriteArray(
                    AuthoredFields.Of(value.GetType()).Select(member => (member.Field.GetValue(value), member.Type)));
                break;
            default:
                WriteRecord(value, declared);
                break;
        }
    }

    private void WriteScalar(IConvertible value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // Must come before the default case, which would write the name: a member with the
            // value 2 is written as 2.
            case Enum named:
                json.WriteRawValue(named.ToString("D"));
                break;
            case string or char:
            // JSON has no number for NaN or infinity, so they are written as text, which
            // ObjectReader.ReadScalar parses.
            case float or double when !double.IsFinite(value.ToDouble(null)):
                json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    private void WriteArray(IEnumerable<(object? Value, Type Declared)> items)
    {
        json.WriteStartArray();
        foreach (var (value, declared) in items)
        {
            WriteValue(value, declared);
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// An entity already in the table is written as its index even if it has an address. One with
    /// neither is included, and the loop in WriteFile reaches it later: with five entities in the
    /// table, a new texture gets index 5.
    /// </summary>
    private void WriteReference(Entity entity)
    {
        json.WriteStartObject();
        if (entities.IndexOf(entity) is >= 0 and var known)
        {
            json.WriteNumber(StoredObject.EntityKey, known);
        }
        else if (AddressOf(entity) is { } address)
        {
            links.TryAdd(address, true, out var index);
            json.WriteNumber(StoredObject.LinkKey, index);
        }
        else
        {
            json.WriteNumber(StoredObject.EntityKey, Include(entity));
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// A component without an address of its own is stored as its node's. The reader passes the
    /// field's declared type along with the address.
    /// </summary>
    private AssetAddress? AddressOf(Entity entity) =>
        addressOf(entity) ?? (entity is Component { Node: { } node } ? addressOf(node) : null);

    private void WriteRecord(object record, Type declared)
    {
        var type = record.GetType();
        // A record may start at most 248 levels deep, which leaves eight of the 256 that Parse
        // allows for what lies inside it.
        if (!StoredTypes.IsRecord(type) || json.CurrentDepth > StoredObject.MaxDepth - 8)
        {
            throw new NotSupportedException($"{type.Name} is not plain data, or is nested too deeply.");
        }

        json.WriteStartObject();
        // Numbered before its fields are written, so a record that leads back to itself ends in a
        // "$same" instead of endless recursion.
        if (records.TryAdd(record, records.Count))
        {
            // Without a type name the reader takes the declared type.
            if (type != declared)
            {
                WriteType(type, declared);
            }

            WriteFields(record);
        }
        else
        {
            json.WriteNumber(StoredObject.SameKey, records[record]);
        }

        json.WriteEndObject();
    }
}
