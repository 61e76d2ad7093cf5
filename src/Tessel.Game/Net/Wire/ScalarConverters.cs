/*
 * Provides the converters for single values: primitives, strings, byte arrays, enums and
 * nullables. WireCodec asks Find first and builds an EnumConverter or NullableConverter only when
 * that gives null. The scalar converters hold no codec and are shared by all codecs, whereas a
 * NullableConverter takes its inner converter from the codec that made it, so a nullable DateTime
 * follows that codec's time functions.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Vantor.Net;

/// <summary>The converters of the types that MessagePack has a form of its own for.</summary>
internal static class ScalarConverters
{
    /// <summary>
    /// The type of each entry is inferred from what its reading lambda returns. Because byte[] is
    /// listed, it travels as one binary value and does not reach the codec's array converter. A
    /// number too large for its type raises OverflowException, which WireCodec.Deserialize turns
    /// into FormatException.
    /// </summary>
    private static readonly Dictionary<Type, object> All = new([
        Of((ref r) => r.ReadBoolean(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadByte(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadSByte(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadInt16(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadUInt16(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadInt32(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadUInt32(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadInt64(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadUInt64(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadSingle(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadDouble(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadString(), (ref w, value) => w.Write(value)),
        Of((ref r) => r.ReadBytes()?.ToArray(), (ref w, value) => w.Write(value)),
    ]);

    private delegate T Reading<T>(ref MessagePackReader reader);

    private delegate void Writing<T>(ref MessagePackWriter writer, T value);

    public static object? Find(Type type) => All.GetValueOrDefault(type);

    private static KeyValuePair<Type, object> Of<T>(Reading<T> read, Writing<T> write) =>
        new(typeof(T), new Scalar<T>(read, write));

    private sealed class Scalar<T>(Reading<T> read, Writing<T> write) : WireConverter<T>
    {
        public override T Read(ref MessagePackReader reader) => read(ref reader);

        public override void Write(ref MessagePackWriter writer, T value) => write(ref writer, value);
    }
}

/// <summary>An enum is written as its number, and read from a number, from nil or from a member's name.</summary>
internal sealed class EnumConverter<T> : WireConverter<T>
    where T : struct, Enum
{
    /// <summary>
    /// Worked out once per enum type. BitCast needs both types to have the same size, so only enums
    /// based on int may take that path, which also avoids boxing.
    /// </summary>
    private static readonly bool IsInt32 = Enum.GetUnderlyingType(typeof(T)) == typeof(int);

    public override T Read(ref MessagePackReader reader)
    {
        if (reader.NextMessagePackType == MessagePackType.String)
        {
            // An unknown name raises ArgumentException, which WireCodec.Deserialize reports as
            // FormatException.
            return Enum.Parse<T>(reader.ReadString()!, ignoreCase: true);
        }

        if (reader.TryReadNil())
        {
            return default;
        }

        // The number is not checked against the declared members, so an undeclared one is kept as
        // it is.
        return IsInt32
            ? Unsafe.BitCast<int, T>(reader.ReadInt32())
            : (T)Enum.ToObject(typeof(T), reader.ReadInt64());
    }

    /// <summary>
    /// Going through long suits the int path of Read as well, since the writer picks the shortest
    /// form that fits the value: 3 takes one byte.
    /// </summary>
    public override void Write(ref MessagePackWriter writer, T value) => writer.Write(Convert.ToInt64(value));
}

internal sealed class NullableConverter<T>(WireCodec codec) : WireConverter<T?>
    where T : struct
{
    private readonly WireConverter<T> inner = codec.ConverterOf<T>();

    /// <summary>
    /// Nil has to be caught before the inner converter sees it, as EnumConverter would turn it into
    /// the enum's zero value instead of null.
    /// </summary>
    public override T? Read(ref MessagePackReader reader) => reader.TryReadNil() ? null : inner.Read(ref reader);

    public override void Write(ref MessagePackWriter writer, T? value)
    {
        if (value is { } present)
        {
            inner.Write(ref writer, present);
        }
        else
        {
            writer.WriteNil();
        }
    }
}
