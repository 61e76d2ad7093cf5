/*
 * Reads and writes arrays, lists and dictionaries as a MessagePack header with the count, followed
 * by the elements in order. A converter fetches its element converters from the WireCodec once,
 * when it is built, and then calls them for one element after another. ListConverter goes through
 * ArrayConverter, so a list and an array look the same on the wire.
 */
using MessagePack;

namespace Vantor.Net;

// The converters of arrays, lists and maps, each of which leaves its elements to their own converter.

internal sealed class ArrayConverter<T>(WireCodec codec) : ReferenceConverter<T[]>
{
    private readonly WireConverter<T> element = codec.ConverterOf<T>();

    protected override T[] ReadValue(ref MessagePackReader reader)
    {
        // The reader refuses a count that the remaining bytes cannot hold, so a lying header allocates nothing.
        var items = new T[reader.ReadArrayHeader()];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = element.Read(ref reader);
        }

        return items;
    }

    protected override void WriteValue(ref MessagePackWriter writer, T[] value)
    {
        writer.WriteArrayHeader(value.Length);
        foreach (var item in value)
        {
            element.Write(ref writer, item);
        }
    }
}

internal sealed class ListConverter<T>(WireCodec codec) : ReferenceConverter<List<T>>
{
    private readonly ArrayConverter<T> array = new(codec);

    protected override List<T> ReadValue(ref MessagePackReader reader) => [.. array.Read(ref reader)!];

    protected override void WriteValue(ref MessagePackWriter writer, List<T> value) =>
        array.Write(ref writer, [.. value]);
}

internal sealed class MapConverter<TKey, TValue>(WireCodec codec) : ReferenceConverter<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    private readonly WireConverter<TKey> keys = codec.ConverterOf<TKey>();
    private readonly WireConverter<TValue> values = codec.ConverterOf<TValue>();

    protected override Dictionary<TKey, TValue> ReadValue(ref MessagePackReader reader)
    {
        // Built without the announced count as its capacity, so the map grows only as entries are
        // read.
        var map = new Dictionary<TKey, TValue>();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // C# evaluates the key before the right-hand side, which matches the order of the
            // data. A repeated key keeps the last value.
            map[keys.Read(ref reader)] = values.Read(ref reader);
        }

        return map;
    }

    protected override void WriteValue(ref MessagePackWriter writer, Dictionary<TKey, TValue> value)
    {
        writer.WriteMapHeader(value.Count);
        foreach (var entry in value)
        {
            keys.Write(ref writer, entry.Key);
            values.Write(ref writer, entry.Value);
        }
    }
}
