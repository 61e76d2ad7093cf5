/*
 * Builds objects of a requested type from the neutral tree. Deserialize takes a lock and asks
 * GetDeserializer for a delegate that suits the type; arrays, lists and objects use further
 * delegates for their elements and fields, so the read recurses along with the tree. Objects are
 * filled field by field from the entries of GetSerializeFields, unless the class has a hook that
 * takes over. One SerializationContext is passed down all the way.
 */
using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Serialize;

partial class ObjSerializer
{
    /// <summary>
    /// Held for a whole read, so reads on different threads run one after another. The thread that
    /// holds it can enter again, as when a custom hook calls Deserialize during a read.
    /// </summary>
    private static readonly Lock syncRoot = new();

    /// <summary>Makes a value of the target type from a tree value.</summary>
    public delegate object? Reading(SerializationContext context, Type type, object? value);

    public static object? Deserialize(Type type, object? tree, SerializationContext? context = null)
    {
        lock (syncRoot)
        {
            return GetDeserializer(type)(context ?? new SerializationContext(), type, tree);
        }
    }

    public static T? Deserialize<T>(object? tree, SerializationContext? context = null) =>
        Deserialize(typeof(T), tree, context) is { } result ? (T)result : default;

    /// <summary>
    /// The first match wins. Only the outer type is looked at, and elements and fields are resolved
    /// later, so a class with a field of its own type does not recurse here without end.
    /// </summary>
    private static Reading GetDeserializer(Type target) => target switch
    {
        { IsEnum: true } => (_, type, value) => ReadEnum(type, value),
        _ when target == typeof(string) => (_, _, value) => value,
        _ when target == typeof(DateTime) => (_, _, value) => DateTimeUtil.FromUnixTimeStamp(Seconds(value)),
        _ when target == typeof(TimeSpan) => (_, _, value) => TimeSpan.FromSeconds(Seconds(value)),
        _ when target == typeof(Vector2) => (_, _, value) => new Vector2(Components(value)),
        _ when target == typeof(Vector3) => (_, _, value) => new Vector3(Components(value)),
        { IsPrimitive: true } when target != typeof(char) => (_, type, value) => ReadNumber(type, value),
        { IsArray: true } => ReadArray,
        { IsGenericType: true } when target.GetGenericTypeDefinition() == typeof(List<>) => ReadList,
        _ when target.IsAssignableTo(typeof(IObjDeserializable)) => ReadCustom,
        _ => DeserializeObject,
    };

    /// <summary>A name that no member has any more gives the lowest member, so that old files stay readable.</summary>
    private static object ReadEnum(Type type, object? value) => value switch
    {
        string name when Enum.IsDefined(type, name) => Enum.Parse(type, name),
        string => LowestMember(type),
        _ => Enum.ToObject(type, ReadNumber(typeof(long), value)),
    };

    /// <summary>
    /// GetValues sorts by unsigned value, so for members -1, 0 and 1 this gives 0. An enum without
    /// members throws.
    /// </summary>
    private static object LowestMember(Type type) => Enum.GetValues(type).GetValue(0)!;

    /// <summary>
    /// Texts are refused first because ChangeType would parse them. It rounds halves to the even
    /// number, so 2.5 read as an int gives 2, and it throws OverflowException when the value does
    /// not fit, such as 300 for a byte.
    /// </summary>
    private static object ReadNumber(Type type, object? value) => value is null or string
        ? throw new FormatException($"Expected a {type.Name}, not {(value is null ? "null" : "a text")}.")
        : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    /// <summary>
    /// A null counts as 0 seconds: the epoch for a date, zero for a time span.
    /// </summary>
    private static double Seconds(object? value) => (double)ReadNumber(typeof(double), value ?? 0);

    private static float[] Components(object? value) =>
        [.. AsList(value).Cast<object?>().Select(component => (float)ReadNumber(typeof(float), component))];

    private static IList AsList(object? value) => value as IList ?? throw new FormatException("Expected a list.");

    private static Array? ReadArray(SerializationContext context, Type type, object? value)
    {
        if (value is null)
        {
            return null;
        }

        var source = AsList(value);
        var elementType = type.GetElementType()!;
        var read = GetDeserializer(elementType);
        var array = Array.CreateInstance(elementType, source.Count);
        for (var i = 0; i < source.Count; i++)
        {
            array.SetValue(read(context, elementType, source[i]), i);
        }

        return array;
    }

    private static object? ReadList(SerializationContext context, Type type, object? value) =>
        ReadArray(context, type.GenericTypeArguments[0].MakeArrayType(), value) is { } elements
            ? Activator.CreateInstance(type, [elements])
            : null;

    private static object? ReadCustom(SerializationContext context, Type type, object? value)
    {
        if (value is null)
        {
            return null;
        }

        var result = (IObjDeserializable)Activator.CreateInstance(type, nonPublic: true)!;
        result.Deserialize(context, value);
        // A handler runs after the object's own Deserialize, and what it returns replaces the
        // object. The tree value must then be a map, or the cast throws.
        return result is IDeserializationHandler handler
            ? handler.OnDeserialize((IDictionary<string, object?>)value)
            : result;
    }

    private static object? DeserializeObject(SerializationContext context, Type type, object? value)
    {
        if (value is not IDictionary<string, object?> map)
        {
            return null;
        }

        var result = Activator.CreateInstance(ClassToBuild(type, map), nonPublic: true)!;
        // A handler gets the map instead of having its fields filled here, and its return value is
        // the result.
        if (result is IDeserializationHandler handler)
        {
            return handler.OnDeserialize(map);
        }

        // A failing field does not stop the others from being read. Afterwards the last failure is
        // thrown with its own stack trace: if the second and third fields fail, the caller sees
        // the third failure and gets no object.
        ExceptionDispatchInfo? lastFailure = null;
        foreach (var entry in GetSerializeFields(result.GetType()))
        {
            try
            {
                ReadField(context, entry, map, result);
            }
            catch (Exception exception)
            {
                lastFailure = ExceptionDispatchInfo.Capture(exception);
            }
        }

        lastFailure?.Throw();
        return result;
    }

    private static void ReadField(
        SerializationContext context, FieldEntry entry, IDictionary<string, object?> map, object target)
    {
        // Without a matching key the field keeps what the constructor gave it, whereas a key with
        // a null value is still passed to the deserializer. The exact name goes first, so looser
        // matches count only when it is absent.
        if (map.TryGetValue(entry.name, out var stored)
            || (context.IsCaseInsensitive && (map.TryGetValue(WireCodec.KeyOf(entry.name), out stored)
                || TryGetIgnoringCase(map, entry.name, out stored))))
        {
            var value = entry.deserializer(context, entry.field.FieldType, stored);
            entry.field.SetValue(target, value);
            if (value is not null)
            {
                entry.notEmpty?.Validate(value);
            }
        }
    }

    private static bool TryGetIgnoringCase(IDictionary<string, object?> map, string name, out object? stored)
    {
        foreach (var (key, value) in map)
        {
            if (string.Equals(key, name, StringComparison.OrdinalIgnoreCase))
            {
                stored = value;
                return true;
            }
        }

        stored = null;
        return false;
    }

    private static Type ClassToBuild(Type type, IDictionary<string, object?> map)
    {
        if (type.GetAttribute<SuperClassAttribute>() is not { } super)
        {
            return type;
        }

        // A label that is missing or cannot be read counts as the lowest member, so a class that
        // carries that member is built with no error. The cause is used only when no class is
        // found.
        var label = LowestMember(super.targetEnum);
        var cause = "no class carries the label";
        try
        {
            label = ReadEnum(super.targetEnum, map[super.field]);
        }
        catch (Exception exception) when (exception
            is KeyNotFoundException or FormatException or InvalidCastException or OverflowException)
        {
            cause = exception.Message;
        }

        if (SubClassTable.GetClass(super, label) is { } found)
        {
            return found;
        }

        var message = $"label: {label} not found on {super.targetEnum},{cause}";
        RuntimeLog.Error(message);
        throw new FormatException(message);
    }
}
