/*
 * Rebuilds a data asset or a tree from its parsed JSON in two steps. The constructor creates the
 * listed entities blank, so that an index can be resolved before its target is filled; Fill then
 * sets their fields and joins nodes and components to their owners. Values go through Read, which
 * picks a form by the declared type and calls itself for what is nested. The static ReadValues can
 * do beforehand the part that needs no entity, and its result goes to the constructor. A failed
 * check throws and leaves the tree partly filled.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>
/// Makes the objects that <see cref="ObjectWriter"/> wrote. The declared type of a field decides how its value is read.
/// </summary>
internal sealed class ObjectReader
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly StoredObject stored;
    private readonly Func<AssetAddress, Type, Entity?> follow;
    private readonly Entity[] entities;
    /// <summary>
    /// One array for each stored entity, at the same index, or null when Fill must read the
    /// value-only fields itself.
    /// </summary>
    private readonly FieldValue[][]? readAhead;
    /// <summary>
    /// Records in the order in which their reading began. ObjectWriter numbers them in that order
    /// too, so "$same" is an index into this list.
    /// </summary>
    private readonly List<object> records = [];

    /// <param name="readAhead">What <see cref="ReadValues"/> gave for this object, which then is not read again.</param>
    public ObjectReader(
        StoredObject stored, Func<AssetAddress, Type, Entity?> follow, FieldValue[][]? readAhead = null)
    {
        (this.stored, this.follow, this.readAhead) = (stored, follow, readAhead);
        entities = Array.ConvertAll(
            stored.Entities, one => one.Type == typeof(Node) ? Node.Detached("") : (Entity)Create(one.Type));
        Root = entities[stored.Root];
    }

    /// <summary>Reads only values, on any thread: it makes no entity or record and follows no link.</summary>
    private ObjectReader(StoredObject stored) =>
        (this.stored, follow, entities, Root) = (stored, static (_, _) => throw Damaged(), [], null!);

    /// <summary>Blank until <see cref="Fill"/> has run.</summary>
    public Entity Root { get; }

    /// <summary>
    /// Reads, on any thread, the fields of the entities that hold only values (see
    /// <see cref="StoredTypes.HoldsOnlyValues"/>), such as a mesh's vertices or a node's position, so that making the
    /// tree on the main thread need only set them. Null if any of them is damaged, which making it then finds again.
    /// </summary>
    public static FieldValue[][]? ReadValues(StoredObject stored)
    {
        // This reader has no entities and a link function that throws, so damaged data with a
        // reference in place of a value fails here.
        var reader = new ObjectReader(stored);
        try
        {
            return Array.ConvertAll(stored.Entities, entity => reader.ReadValues(entity.Type, entity.Fields));
        }
        catch (Exception error) when (StoredData.IsDamage(error))
        {
            return null;
        }
    }

    public void Fill()
    {
        // How far each entity is from the top of its tree: with a node at 0, its child gets 1 and
        // a component on that child 2.
        var depths = new int[entities.Length];
        foreach (var (index, (_, fields)) in stored.Entities.Index())
        {
            ReadFields(entities[index], fields, readAhead?[index]);
            if (fields.TryGetProperty(StoredObject.OwnerKey, out var value))
            {
                // An owner must stand earlier in the table, which rules out cycles and means that
                // its fields are already set. An index outside the table fails in the array access
                // before Require is reached, with an exception that also counts as damage.
                var owner = value.GetInt32();
                depths[index] = depths[owner] + 1;
                Require(owner < index && depths[index] <= StoredObject.MaxDepth);
                Attach(entities[index], entities[owner] as Node ?? throw Damaged());
            }
            else
            {
                Require(entities[index] is not Component);
            }
        }

        // Pixels go to native code, which trusts their size.
        Require(entities.OfType<Texture>().All(texture =>
            texture is { Width: > 0 and <= 4096, Height: > 0 and <= 4096 }
            && texture.Pixels.Length == texture.RowBytes * texture.Height));
    }

    private static void Attach(Entity entity, Node owner)
    {
        if (entity is Node child)
        {
            child.SetParent(owner);
        }
        else
        {
            owner.Attach(entity as Component ?? throw Damaged());
        }
    }

    /// <summary>
    /// Lets the constructor's exceptions through unwrapped, since IsDamage does not list
    /// TargetInvocationException. An entity type without a parameterless constructor is refused. A
    /// record is then made without running any constructor or initializer, so a field missing from
    /// its JSON stays zero or null.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(AnyInstance, Type.EmptyTypes)?.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
        ?? (type.IsAssignableTo(typeof(Entity)) ? throw Damaged() : RuntimeHelpers.GetUninitializedObject(type));

    /// <summary>Refuses a stored object that does not fit the types it is read into.</summary>
    internal static void Require(bool condition)
    {
        if (!condition)
        {
            throw Damaged();
        }
    }

    private static InvalidDataException Damaged() => new("The stored object does not fit its type.");

    /// <summary>
    /// An enum is read as its underlying number. Text such as "NaN" in a float field is no JSON
    /// number, so it falls through to the last case, where Convert parses it. PlainLayout calls
    /// this for such items too.
    /// </summary>
    private static object ReadScalar(JsonElement value, Type type) => type switch
    {
        { IsEnum: true } => Enum.ToObject(type, ReadScalar(value, type.GetEnumUnderlyingType())),
        _ when type == typeof(string) => value.GetString()!,
        _ when type == typeof(float) && value.ValueKind == JsonValueKind.Number => value.GetSingle(),
        _ => Convert.ChangeType(value.ToString(), type, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// An unknown name throws KeyNotFoundException, and a field that the JSON lacks keeps what it
    /// had when the owner was created.
    /// </summary>
    private void ReadFields(object owner, JsonElement fields, FieldValue[]? readAhead = null)
    {
        var members = StoredTypes.FieldsOf(owner.GetType());
        foreach (var property in fields.EnumerateObject())
        {
            if (property.Name is not (StoredObject.TypeKey or StoredObject.OwnerKey))
            {
                var member = members[property.Name];
                // The skipped fields hold no records, so leaving them out does not shift the
                // record numbers.
                if (readAhead is null || !StoredTypes.HoldsOnlyValues(member.Type))
                {
                    member.Field.SetValue(owner, Read(property.Value, member.Type));
                }
            }
        }

        foreach (var (member, value) in readAhead ?? [])
        {
            member.Field.SetValue(owner, value);
        }
    }

    /// <summary>
    /// Picks fields by the same test by which ReadFields skips them. If the two differed, a field
    /// would be set twice or not at all.
    /// </summary>
    private FieldValue[] ReadValues(Type type, JsonElement fields)
    {
        var members = StoredTypes.FieldsOf(type);
        var values = new List<FieldValue>();
        foreach (var property in fields.EnumerateObject())
        {
            if (property.Name is not (StoredObject.TypeKey or StoredObject.OwnerKey)
                && members[property.Name] is var member && StoredTypes.HoldsOnlyValues(member.Type))
            {
                values.Add(new FieldValue(member, Read(property.Value, member.Type)));
            }
        }

        return [.. values];
    }

    private object? Read(JsonElement value, Type declared)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            // Reflection turns this into the default for a value type, so a null in an int field
            // gives 0.
            return null;
        }

        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // The order matters. A byte[] is taken as Base64 before the list case can claim it, and
        // DateTime, though it has a type code of its own, is read as a struct. A JSON object is a
        // reference or a record, so what remains after it is a table or list stored as an array.
        var result = type switch
        {
            _ when Type.GetTypeCode(type) is not (TypeCode.Object or TypeCode.DateTime) => ReadScalar(value, type),
            _ when type == typeof(byte[]) => value.GetBytesFromBase64(),
            { IsValueType: true } => ReadStruct(value, type),
            _ when StoredTypes.ElementOf(type) is { } element && PlainLayout.Of(element) is { } layout =>
                AsListOf(type, element, layout.ReadArray(value, ReadScalar)),
            _ when value.ValueKind == JsonValueKind.Object => ReadObject(value, type),
            _ when StoredTypes.KeyAndValueOf(type) is { } types => ReadTable(value, types),
            _ => ReadList(value, type, StoredTypes.ElementOf(type) ?? throw Damaged()),
        };
        // Catches a reference to an entity, link or earlier record whose type does not suit the
        // field.
        Require(result is null || type.IsInstanceOfType(result));
        return result;
    }

    /// <summary>
    /// A struct is stored as its fields' values without names, so one with two fields holding 1 and
    /// 2 is [1,2]. The count must match exactly: after a field is added to a struct, data written
    /// before can no longer be read.
    /// </summary>
    private object ReadStruct(JsonElement value, Type type)
    {
        var members = AuthoredFields.Of(type);
        Require(StoredTypes.IsRecord(type) && value.GetArrayLength() == members.Length);
        var result = RuntimeHelpers.GetUninitializedObject(type);
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            var member = members[index++];
            member.Field.SetValue(result, Read(item, member.Type));
        }

        return result;
    }

    /// <summary>
    /// The interfaces that ElementOf accepts get a List. The brackets pass the array as the one
    /// constructor argument instead of spreading its items as arguments.
    /// </summary>
    private static object AsListOf(Type type, Type element, Array array) =>
        type.IsArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [array])!;

    private object ReadList(JsonElement value, Type type, Type element)
    {
        var array = Array.CreateInstance(element, value.GetArrayLength());
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            array.SetValue(Read(item, element), index++);
        }

        return AsListOf(type, element, array);
    }

    /// <summary>
    /// Keys and values alternate: a table of "a" to 1 and "b" to 2 is ["a",1,"b",2]. An odd count
    /// fails at pair[1] and a repeated or null key in Add, both with exceptions that count as
    /// damage.
    /// </summary>
    private IDictionary ReadTable(JsonElement value, Type[] types)
    {
        var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var pair in value.EnumerateArray().Chunk(2))
        {
            table.Add(Read(pair[0], types[0])!, Read(pair[1], types[1]));
        }

        return table;
    }

    private object? ReadObject(JsonElement value, Type declared)
    {
        if (value.TryGetProperty(StoredObject.EntityKey, out var index))
        {
            return entities[index.GetInt32()];
        }

        if (value.TryGetProperty(StoredObject.LinkKey, out index))
        {
            return follow(stored.Links[index.GetInt32()], declared);
        }

        if (value.TryGetProperty(StoredObject.SameKey, out index))
        {
            return records[index.GetInt32()];
        }

        var type = value.TryGetProperty(StoredObject.TypeKey, out var name)
            ? StoredTypes.Find(name.GetString(), declared)
            : declared;
        Require(StoredTypes.IsRecord(type));
        var record = Create(type);
        // Added before its fields are read, so that a record which contains itself can be found by
        // its number, and records nested in it get higher ones.
        records.Add(record);
        ReadFields(record, value);
        return record;
    }

    /// <summary>A field's value, read ahead.</summary>
    public readonly record struct FieldValue(AuthoredField Member, object? Value);
}
