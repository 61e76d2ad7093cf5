/*
 * Reduces an object graph to values that a codec can write without knowing the classes. Write
 * decides by run-time type and calls itself for list elements and, through SerializeObject, for
 * fields, so the graph must be free of cycles. GetSerializeFields caches a type's field entries
 * for writing and reading alike. An entry also holds the delegate that reads its field, so both
 * directions share the same names.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Serialize;

/// <summary>
/// Turns objects into a neutral tree and back. The tree holds nulls, booleans, numbers, texts, lists, and maps from
/// texts to tree values.
/// </summary>
public static partial class ObjSerializer
{
    /// <summary>
    /// Writing takes no lock, so several threads can fill this at once. Two may build the same
    /// list, but one is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, List<FieldEntry>> typeCache = new();

    public static object? Serialize(object? o, SerializationContext? context = null) =>
        Write(o, context ?? new SerializationContext());

    /// <summary>Every public field under its own name, then the marked non-public ones.</summary>
    public static IReadOnlyList<FieldEntry> GetSerializeFields(Type type) => typeCache.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Select(info => new FieldEntry(info, info.Name)),
        .. from info in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
           let mark = info.GetAttribute<SerializableFieldAttribute>()
           where mark is not null
           select FieldEntry.Marked(info, mark.GetFieldName(type)),
    ]);

    /// <summary>
    /// The order matters: enums and dates are value types too and must come before the arm that
    /// passes values through unchanged. A list type is written by its elements even if it has a
    /// custom hook.
    /// </summary>
    private static object? Write(object? value, SerializationContext context) => value switch
    {
        null or string => value,
        Enum => value.ToString(),
        DateTime date => DateTimeUtil.IsValid(date) ? WholeSeconds(date - DateTimeUtil.epoch) : 0,
        TimeSpan span => WholeSeconds(span),
        Vector2 vector => new List<object?> { vector.X, vector.Y },
        Vector3 vector => new List<object?> { vector.X, vector.Y, vector.Z },
        IList list => list.Cast<object?>().Select(element => Write(element, context)).ToList(),
        IObjSerializable custom => custom.Serialize(context),
        System.ValueType => value,
        _ => SerializeObject(value, context),
    };

    /// <summary>
    /// Drops fractions toward zero, so -1.5 seconds gives -1, and stops at the limits of an int:
    /// 100 years, about 3.15 billion seconds, gives 2147483647 instead of wrapping.
    /// </summary>
    private static int WholeSeconds(TimeSpan span) => int.CreateSaturating(span.Ticks / TimeSpan.TicksPerSecond);

    private static OrderedDictionary<string, object?> SerializeObject(object value, SerializationContext context)
    {
        var type = value.GetType();
        var map = new OrderedDictionary<string, object?>();
        foreach (var entry in GetSerializeFields(type).Where(entry => !entry.dontSerialize || context.isFull))
        {
            var member = entry.field.GetValue(value);
            if (member is not null || !entry.dontSerializeNull)
            {
                map[entry.name] = Write(member, context);
            }
        }

        // Set after the fields, so the label replaces a field of the same name. ClassToBuild reads
        // it back to choose the class, and takes a number as well as a name.
        if (type.GetAttribute<SubClassAttribute>() is { } sub && type.GetAttribute<SuperClassAttribute>() is { } super)
        {
            map[super.field] =
                super.type == SuperClassAttribute.Type.INT ? Convert.ToInt32(sub.label) : sub.label.ToString();
        }

        return map;
    }

    /// <summary>A field that takes part in the mapping.</summary>
    public sealed record FieldEntry(FieldInfo field, string name)
    {
        public OptionalAttribute? optional { get; private init; }

        public NotEmptyAttribute? notEmpty { get; private init; }

        public bool dontSerialize { get; private init; }

        public bool dontSerializeNull { get; private init; }

        public Reading deserializer { get; } = GetDeserializer(@field.FieldType);

        public bool permitNull => true;

        public bool permitNoField => true;

        public bool generateDefault => false;

        /// <summary>
        /// Only entries made here carry settings from attributes; those of public fields keep null
        /// and false.
        /// </summary>
        internal static FieldEntry Marked(FieldInfo info, string name) => new(info, name)
        {
            optional = info.GetAttribute<OptionalAttribute>(),
            notEmpty = info.GetAttribute<NotEmptyAttribute>(),
            dontSerialize = info.GetAttribute<DontSerializeAttribute>() is not null,
            dontSerializeNull = info.GetAttribute<DontSerializeNullAttribute>() is not null,
        };
    }
}
