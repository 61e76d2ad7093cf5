/*
 * Turns MessagePack bytes into nested values: null, bool, numbers, string, byte[], List and
 * OrderedDictionary. Deserialize takes one byte and calls the table's delegate for it, which takes
 * the payload that follows and, for lists and maps, calls Deserialize again for the content. All
 * bytes are consumed through Take, which checks the remaining length and moves the position, so
 * the order of calls must be the order of the data. Position and depth belong to the instance, so
 * it serves one read at a time.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Serialize;

partial class MsgPack
{
    /// <summary>Reads tree values from a buffer, by a jump through a table on each value's first byte.</summary>
    public sealed class Deserializer(byte[] buffer) : IDisposable
    {
        /// <summary>
        /// Bounds the recursion, since a stack overflow cannot be caught. The outermost value
        /// counts as level 1, so level 256 is still read and level 257 throws.
        /// </summary>
        private const int MaxDepth = 256;

        /// <summary>
        /// Shared by all readers, because its delegates keep no state and get the reader as an
        /// argument.
        /// </summary>
        private static readonly DeserializationTable table = new();

        private byte[] readingBuffer = buffer;
        private int current;
        private int depth;

        public void Dispose() => readingBuffer = [];

        /// <exception cref="FormatException">The data ends early or holds something that the tree cannot.</exception>
        public object? Deserialize()
        {
            if (++depth > MaxDepth)
            {
                throw new FormatException("The values are nested too deeply.");
            }

            var first = Take(1)[0];
            var value = table[first](first, this);
            depth--;
            return value;
        }

        /// <summary>Checks an announced size against the input before anything is allocated for it.</summary>
        private int Available(long size) =>
            size <= readingBuffer.Length - current ? (int)size : throw new FormatException("The data ends early.");

        /// <summary>
        /// Takes a long because a 32-bit length can reach 4294967295, which an int cannot hold. The
        /// span points into the buffer, so a caller that keeps the bytes must copy them.
        /// </summary>
        private ReadOnlySpan<byte> Take(long size)
        {
            var bytes = readingBuffer.AsSpan(current, Available(size));
            current += bytes.Length;
            return bytes;
        }

        private byte UInt8() => Take(1)[0];

        private ushort UInt16() => ReadUInt16BigEndian(Take(2));

        private uint UInt32() => ReadUInt32BigEndian(Take(4));

        private string ReadString(long length) => Encoding.UTF8.GetString(Take(length));

        private List<object?> ReadList(long count)
        {
            // An element takes at least one byte, so a count above the remaining bytes is refused
            // at once. The cap of 4096 keeps the first allocation small; the list grows past it as
            // elements really arrive.
            var list = new List<object?>(Math.Min(Available(count), 4096));
            while (list.Count < count)
            {
                list.Add(Deserialize());
            }

            return list;
        }

        private OrderedDictionary<string, object?> ReadMap(long count)
        {
            var map = new OrderedDictionary<string, object?>();
            for (; count > 0; count--)
            {
                var key = Deserialize() as string ?? throw new FormatException("A key of a map is not a text.");
                // A repeated key keeps its first position and takes the last value.
                map[key] = Deserialize();
            }

            return map;
        }

        private sealed class DeserializationTable
        {
            private readonly Func<byte, Deserializer, object?>[] table =
                [.. Enumerable.Range(0, 256).Select(ReadingOf)];

            public Func<byte, Deserializer, object?> this[byte first] => table[first];

            /// <summary>
            /// The arms are tried from the top, so an upper bound relies on those before it: 0x93
            /// fails &lt;= 0x8f, meets &lt;= 0x9f and reads a list of 0x93 &amp; 0x0f = 3 elements.
            /// 0xff goes through sbyte to -1. A code with no arm, such as 0xc1, gets a delegate
            /// that throws only when that byte is read.
            /// </summary>
            private static Func<byte, Deserializer, object?> ReadingOf(int code) => code switch
            {
                <= 0x7f or >= 0xe0 => (first, _) => (int)(sbyte)first,
                <= 0x8f => (first, reader) => reader.ReadMap(first & 0x0f),
                <= 0x9f => (first, reader) => reader.ReadList(first & 0x0f),
                <= 0xbf => (first, reader) => reader.ReadString(first & 0x1f),
                0xc0 => (_, _) => null,
                0xc2 or 0xc3 => (first, _) => first == 0xc3,
                0xc4 => (_, reader) => reader.Take(reader.UInt8()).ToArray(),
                0xc5 => (_, reader) => reader.Take(reader.UInt16()).ToArray(),
                0xc6 => (_, reader) => reader.Take(reader.UInt32()).ToArray(),
                0xca => (_, reader) => ReadSingleBigEndian(reader.Take(4)),
                0xcb => (_, reader) => ReadDoubleBigEndian(reader.Take(8)),
                0xcc => (_, reader) => (int)reader.UInt8(),
                0xcd => (_, reader) => (int)reader.UInt16(),
                0xce => (_, reader) => reader.UInt32(),
                0xcf => (_, reader) => ReadUInt64BigEndian(reader.Take(8)),
                0xd0 => (_, reader) => (int)(sbyte)reader.UInt8(),
                0xd1 => (_, reader) => (short)reader.UInt16(),
                0xd2 => (_, reader) => (int)reader.UInt32(),
                0xd3 => (_, reader) => ReadInt64BigEndian(reader.Take(8)),
                0xd9 => (_, reader) => reader.ReadString(reader.UInt8()),
                0xda => (_, reader) => reader.ReadString(reader.UInt16()),
                0xdb => (_, reader) => reader.ReadString(reader.UInt32()),
                0xdc => (_, reader) => reader.ReadList(reader.UInt16()),
                0xdd => (_, reader) => reader.ReadList(reader.UInt32()),
                0xde => (_, reader) => reader.ReadMap(reader.UInt16()),
                0xdf => (_, reader) => reader.ReadMap(reader.UInt32()),
                _ => (first, _) => throw new FormatException($"No value begins with 0x{first:x2}."),
            };
        }
    }
}
