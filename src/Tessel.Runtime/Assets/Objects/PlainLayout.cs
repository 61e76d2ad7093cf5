using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tessel.Runtime.Assets;

/// <summary>
/// Where the numbers of a number, or of a struct made only of numbers and such structs, lie in its memory. Arrays of
/// them, such as a mesh's vertices, are read straight into place: reading them item by item through reflection took
/// most of the time a model's tree took to load.
/// </summary>
internal sealed class PlainLayout
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, PlainLayout?> Known = new();

    private readonly Type type;
    private readonly int size;
    private readonly Part root;

    private PlainLayout(Type type, Part root) =>
        (this.type, size, this.root) = (type, Marshal.SizeOf(type.IsEnum ? type.GetEnumUnderlyingType() : type), root);

    /// <summary>
    /// Null for other types, and for a struct that holds a reference, a flag or a character, or that is generic or laid
    /// out as the runtime sees fit.
    /// </summary>
    public static PlainLayout? Of(Type type) => Known.GetOrAdd(type, static type =>
        PartOf(type, 0) is { } part ? new PlainLayout(type, part) : null);

    /// <summary>Reads the items of an array that <see cref="ObjectWriter"/> wrote.</summary>
    /// <param name="scalar">Reads a number stored as other than a number, as the general reader does.</param>
    public Array ReadArray(JsonElement list, Func<JsonElement, Type, object> scalar)
    {
        var array = Array.CreateInstance(type, list.GetArrayLength());
        var bytes = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * size);
        var index = 0;
        foreach (var item in list.EnumerateArray())
        {
            Read(root, item, bytes.Slice(index++ * size, size), scalar);
        }

        return array;
    }

    private static Part? PartOf(Type type, int offset)
    {
        var code = Type.GetTypeCode(type.IsEnum ? type.GetEnumUnderlyingType() : type);
        if (code is >= TypeCode.SByte and <= TypeCode.Double)
        {
            return new Part(offset, code, []);
        }

        // Only such a struct is laid out in memory as it is declared, so that its offsets can be asked for.
        if (code != TypeCode.Object || !type.IsValueType || type.IsGenericType || !StoredTypes.IsRecord(type)
            || type.StructLayoutAttribute?.Value == LayoutKind.Auto
            || AuthoredFields.Of(type).Length != type.GetFields(AnyInstance).Length)
        {
            return null;
        }

        var members = new List<Part>();
        foreach (var member in AuthoredFields.Of(type))
        {
            var at = offset + (int)Marshal.OffsetOf(type, member.Field.Name);
            if (PartOf(member.Type, at) is not { } part)
            {
                return null;
            }

            members.Add(part);
        }

        return new Part(offset, TypeCode.Object, [.. members]);
    }

    /// <summary>A null leaves the zero that the general reader sets for it too.</summary>
    private static void Read(Part part, JsonElement value, Span<byte> item, Func<JsonElement, Type, object> scalar)
    {
        var to = item[part.Offset..];
        switch (part.Code)
        {
            case TypeCode.Object when value.ValueKind == JsonValueKind.Null:
                break;
            case TypeCode.Object:
                ObjectReader.Require(
                    value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == part.Members.Length);
                var index = 0;
                foreach (var member in value.EnumerateArray())
                {
                    Read(part.Members[index++], member, item, scalar);
                }

                break;
            case TypeCode.SByte:
                Put(to, value, static number => number.GetSByte(), scalar);
                break;
            case TypeCode.Byte:
                Put(to, value, static number => number.GetByte(), scalar);
                break;
            case TypeCode.Int16:
                Put(to, value, static number => number.GetInt16(), scalar);
                break;
            case TypeCode.UInt16:
                Put(to, value, static number => number.GetUInt16(), scalar);
                break;
            case TypeCode.Int32:
                Put(to, value, static number => number.GetInt32(), scalar);
                break;
            case TypeCode.UInt32:
                Put(to, value, static number => number.GetUInt32(), scalar);
                break;
            case TypeCode.Int64:
                Put(to, value, static number => number.GetInt64(), scalar);
                break;
            case TypeCode.UInt64:
                Put(to, value, static number => number.GetUInt64(), scalar);
                break;
            case TypeCode.Single:
                Put(to, value, static number => number.GetSingle(), scalar);
                break;
            default:
                Put(to, value, static number => number.GetDouble(), scalar);
                break;
        }
    }

    private static void Put<T>(
        Span<byte> to, JsonElement value, Func<JsonElement, T> number, Func<JsonElement, Type, object> scalar)
        where T : unmanaged
    {
        if (value.ValueKind != JsonValueKind.Null)
        {
            var read = value.ValueKind == JsonValueKind.Number ? number(value) : (T)scalar(value, typeof(T));
            MemoryMarshal.Write(to, in read);
        }
    }

    /// <summary>A number at an offset, or a struct's members in their stored order.</summary>
    private sealed record Part(int Offset, TypeCode Code, Part[] Members);
}
