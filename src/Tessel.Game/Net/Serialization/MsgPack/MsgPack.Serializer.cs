/*
 * Encodes values as MessagePack and writes them straight to the stream. Serialize picks a method
 * by the run-time type, and lists and maps call it again for their content. Those methods choose a
 * code and a size, and Put, PutLength and PutBigEndian write them with the high byte first. A
 * header goes out before its content, so a failure midway leaves a partial value in the stream.
 */
using System.Text;

namespace Serialize;

partial class MsgPack
{
    /// <summary>Writes tree values to a stream, which it closes when it is disposed.</summary>
    public sealed class Serializer(Stream stream) : IDisposable
    {
        private readonly BinaryWriter m_writer = new(stream);

        public void Dispose() => m_writer.Dispose();

        public void Serialize(object? obj)
        {
            // The order matters: byte[] is also an IList, and so is OrderedDictionary, so both
            // must be matched before the list case. Whatever no case matches goes to
            // SerializeIntegral, which throws for a type that is not an integer.
            switch (obj)
            {
                case null:
                    SerializeNull();
                    break;
                case bool flag:
                    SerializeBool(flag);
                    break;
                case float single:
                    SerializeFloat(single);
                    break;
                case double number:
                    SerializeDouble(number);
                    break;
                case string text:
                    SerializeString(text);
                    break;
                case byte[] bytes:
                    SerializeBytes(bytes);
                    break;
                case IDictionary<string, object?> map:
                    SerializeDictionary(map);
                    break;
                case IList list:
                    SerializeList(list);
                    break;
                default:
                    SerializeIntegral(obj);
                    break;
            }
        }

        public void SerializeNull() => Put(0xc0);

        public void SerializeBool(bool value) => Put(value ? 0xc3 : 0xc2);

        public void SerializeIntegral(object value)
        {
            if (!IsIntegral(value.GetType()))
            {
                throw new InvalidOperationException("invalid type");
            }

            // Convert.ToInt64 would throw for a ulong above 9223372036854775807, so ulong takes
            // its own path.
            if (value is ulong large)
            {
                SerializeUnsignedIntegral(large);
            }
            else
            {
                SerializeSignedIntegral(Convert.ToInt64(value));
            }
        }

        public void SerializeUnsignedIntegral(ulong value)
        {
            // A size of 0 means that the value is the code byte itself: 127 becomes 0x7f, while
            // 200 becomes 0xcc 0xc8 and 300 becomes 0xcd 0x01 0x2c.
            var (code, size) = value switch
            {
                <= 127 => ((int)value, 0),
                <= byte.MaxValue => (0xcc, 1),
                <= ushort.MaxValue => (0xcd, 2),
                <= uint.MaxValue => (0xce, 4),
                _ => (0xcf, 8),
            };
            Put(code, value, size);
        }

        public void SerializeSignedIntegral(long value)
        {
            if (value >= 0)
            {
                SerializeUnsignedIntegral((ulong)value);
                return;
            }

            // The format would allow -32 in one byte too, but it has always been written in two.
            var (code, size) = value switch
            {
                >= -31 => ((int)value, 0),
                >= sbyte.MinValue => (0xd0, 1),
                >= short.MinValue => (0xd1, 2),
                >= int.MinValue => (0xd2, 4),
                _ => (0xd3, 8),
            };
            // The cast keeps the two's complement bits, of which only the low bytes are written:
            // -100 becomes 0xd0 0x9c, and -1, with size 0, becomes the single byte 0xff.
            Put(code, (ulong)value, size);
        }

        public void SerializeFloat(float value) => Put(0xca, BitConverter.SingleToUInt32Bits(value), 4);

        public void SerializeDouble(double value) => Put(0xcb, BitConverter.DoubleToUInt64Bits(value), 8);

        public void SerializeString(string value)
        {
            // The length counts UTF-8 bytes, not characters, so the text is encoded before its
            // header is written. A length of 31 fits into the code byte as 0xbf; 32 gives 0xda
            // 0x00 0x20.
            var bytes = Encoding.UTF8.GetBytes(value);
            PutLength(bytes.Length, inlineCode: 0xa0, inlineLimit: 32, code16: 0xda);
            m_writer.Write(bytes);
        }

        public void SerializeList(IList list)
        {
            PutLength(list.Count, inlineCode: 0x90, inlineLimit: 16, code16: 0xdc);
            foreach (var element in list)
            {
                Serialize(element);
            }
        }

        public void SerializeDictionary(IDictionary<string, object?> map)
        {
            PutLength(map.Count, inlineCode: 0x80, inlineLimit: 16, code16: 0xde);
            foreach (var (key, value) in map)
            {
                SerializeString(key);
                Serialize(value);
            }
        }

        public void SerializeBytes(byte[] bytes)
        {
            if (bytes.Length <= byte.MaxValue)
            {
                Put(0xc4, (ulong)bytes.Length, 1);
            }
            else
            {
                // A limit of 0 rules out the inline form, so 256 bytes start with 0xc5 0x01 0x00,
                // and more than 65535 use 0xc6.
                PutLength(bytes.Length, inlineCode: 0, inlineLimit: 0, code16: 0xc5);
            }

            m_writer.Write(bytes);
        }

        /// <summary>
        /// Writes two bare bytes with no type code, so the caller must have written the code first,
        /// as PutLength does.
        /// </summary>
        public void SerializeUnsignedShort(ushort value) => PutBigEndian(value, 2);

        public void SerializeUnsignedInt(uint value) => PutBigEndian(value, 4);

        /// <summary>In every family the code of the 32-bit length follows that of the 16-bit one.</summary>
        private void PutLength(int length, int inlineCode, int inlineLimit, int code16)
        {
            if (length < inlineLimit)
            {
                Put(inlineCode + length);
            }
            else if (length <= ushort.MaxValue)
            {
                Put(code16);
                SerializeUnsignedShort((ushort)length);
            }
            else
            {
                Put(code16 + 1);
                SerializeUnsignedInt((uint)length);
            }
        }

        private void Put(int code, ulong payload = 0, int size = 0)
        {
            m_writer.Write((byte)code);
            PutBigEndian(payload, size);
        }

        private void PutBigEndian(ulong value, int size)
        {
            // With size 0 the shift starts at -8 and nothing is written; with size 2 it runs
            // through 8 and 0, which puts the high byte first.
            for (var shift = (size - 1) * 8; shift >= 0; shift -= 8)
            {
                m_writer.Write((byte)(value >> shift));
            }
        }
    }
}
