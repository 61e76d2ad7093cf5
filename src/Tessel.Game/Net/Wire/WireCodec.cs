using System.Buffers;
using System.Collections.Concurrent;
using MessagePack;

namespace Vantor.Net;

/// <summary>
/// The mapping between records and MessagePack that client and server share. A record is a map of its fields, public
/// or not, under their names with the first letter in lower case; null fields and those marked
/// <see cref="NonSerializedAttribute"/> are left out. It needs no runtime and may be used from any thread.
/// </summary>
/// <param name="toLocal">Turns a universal time that was read into what the record is to hold.</param>
/// <param name="toUtc">Turns a record's time into the universal time that is written.</param>
public sealed class WireCodec(Func<DateTime, DateTime> toLocal, Func<DateTime, DateTime> toUtc)
{
    public const string MediaType = "application/msgpack";

    private readonly ConcurrentDictionary<Type, object> converters = new();

    /// <summary>The codec for the server, whose times are all universal.</summary>
    public static WireCodec Universal { get; } = new(
        time => time,
        time => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time)
    {
        WritesClientFields = false,
    };

    /// <summary>
    /// Whether the fields that begin in lower case are written. The client fills them; nobody reads them.
    /// </summary>
    internal bool WritesClientFields { get; private init; } = true;

    public byte[] Serialize<T>(T? value) => Serialize(typeof(T), value);

    public byte[] Serialize(Type type, object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        ((IWireConverter)ConverterOf(type)).WriteBoxed(ref writer, value);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <inheritdoc cref="Deserialize(Type, ReadOnlyMemory{byte})"/>
    public T? Deserialize<T>(ReadOnlyMemory<byte> body)
        where T : class => (T?)Deserialize(typeof(T), body);

    /// <summary>Decodes a body. An empty one gives no record.</summary>
    /// <exception cref="FormatException">The body is damaged or does not fit the record.</exception>
    public object? Deserialize(Type type, ReadOnlyMemory<byte> body)
    {
        if (body.IsEmpty)
        {
            return null;
        }

        try
        {
            var reader = new MessagePackReader(body);
            return ((IWireConverter)ConverterOf(type)).ReadBoxed(ref reader);
        }
        catch (Exception exception) when (exception
            is MessagePackSerializationException or EndOfStreamException or OverflowException or ArgumentException)
        {
            throw new FormatException($"The body is no {type.Name}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Makes the converters of a record and of every record that it holds, which are otherwise made as the first
    /// of each is read or written, while somebody waits for it.
    /// </summary>
    /// <exception cref="NotSupportedException">A type that it holds cannot go on the wire.</exception>
    public void Prepare(Type type)
    {
        var (seen, left) = (new HashSet<Type>(), new Stack<Type>([type]));
        while (left.TryPop(out var next))
        {
            if (!seen.Add(next))
            {
                continue;
            }

            var held = ConverterOf(next) is IPreparable record ? record.Prepare() : [];
            foreach (var inner in held.Concat(next.GenericTypeArguments).Append(next.GetElementType()))
            {
                if (inner is not null)
                {
                    left.Push(inner);
                }
            }
        }
    }

    /// <summary>The key that a field travels under.</summary>
    internal static string KeyOf(string fieldName) => char.ToLowerInvariant(fieldName[0]) + fieldName[1..];

    internal WireConverter<T> ConverterOf<T>() => (WireConverter<T>)ConverterOf(typeof(T));

    private object ConverterOf(Type type) =>
        converters.GetOrAdd(type, static (type, codec) => codec.CreateConverter(type), this);

    private object CreateConverter(Type type)
    {
        if (type == typeof(DateTime))
        {
            return new DateTimeConverter(toLocal, toUtc);
        }

        if (ScalarConverters.Find(type) is { } scalar)
        {
            return scalar;
        }

        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var converter = type switch
        {
            { IsEnum: true } => typeof(EnumConverter<>).MakeGenericType(type),
            { IsSZArray: true } => typeof(ArrayConverter<>).MakeGenericType(type.GetElementType()!),
            _ when generic == typeof(Nullable<>) =>
                typeof(NullableConverter<>).MakeGenericType(type.GenericTypeArguments),
            _ when generic == typeof(List<>) => typeof(ListConverter<>).MakeGenericType(type.GenericTypeArguments),
            _ when generic == typeof(Dictionary<,>) =>
                typeof(MapConverter<,>).MakeGenericType(type.GenericTypeArguments),
            { IsClass: true, IsAbstract: false } when type.GetConstructor([]) is not null =>
                typeof(RecordConverter<>).MakeGenericType(type),
            _ => throw new NotSupportedException($"{type} cannot go on the wire."),
        };
        return Activator.CreateInstance(converter, type.IsEnum ? [] : [this])!;
    }
}
