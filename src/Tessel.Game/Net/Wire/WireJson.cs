/*
 * Walks a MessagePack body and writes each value to a JSON writer as it is read. Render sets up
 * the buffer, writer and reader; Copy recurses through maps and arrays, CopyEntry handles one key
 * with its value, and ReadScalar takes a single leaf. They all advance the same reader by
 * reference, so each has to consume exactly the value it stands for, or the following ones would
 * be misread. Read and write errors end the walk and are answered in Render with a short note.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using MessagePack;

namespace Vantor.Net;

/// <summary>Renders a MessagePack body as indented JSON, for people to read.</summary>
public static class WireJson
{
    /// <summary>
    /// The relaxed encoder leaves non-ASCII text legible instead of escaping it. MaxDepth also
    /// bounds the recursion of Copy: the writer throws InvalidOperationException on deeper nesting,
    /// which Render catches.
    /// </summary>
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        IndentSize = 4,
        NewLine = "\n",
        MaxDepth = 64,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <param name="maskedKeys">The keys whose values are not shown, at any depth.</param>
    public static string Render(ReadOnlyMemory<byte> body, params string[] maskedKeys)
    {
        if (body.IsEmpty)
        {
            return "";
        }

        try
        {
            var text = new ArrayBufferWriter<byte>();
            using var json = new Utf8JsonWriter(text, Options);
            var reader = new MessagePackReader(body);
            Copy(ref reader, json, maskedKeys);
            // The writer buffers its output, so without this flush the text would be read before
            // its end had arrived.
            json.Flush();
            return Encoding.UTF8.GetString(text.WrittenSpan);
        }
        catch (Exception exception) when (exception is MessagePackSerializationException or EndOfStreamException
            or InvalidOperationException or ArgumentException or OverflowException)
        {
            // What was rendered before the failure is dropped, so a body cut off halfway shows
            // only its length.
            return $"({body.Length} bytes that are not readable)";
        }
    }

    private static void Copy(ref MessagePackReader reader, Utf8JsonWriter json, string[] maskedKeys)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                json.WriteStartObject();
                for (var left = reader.ReadMapHeader(); left > 0; left--)
                {
                    CopyEntry(ref reader, json, maskedKeys);
                }

                json.WriteEndObject();
                break;
            case MessagePackType.Array:
                json.WriteStartArray();
                for (var left = reader.ReadArrayHeader(); left > 0; left--)
                {
                    Copy(ref reader, json, maskedKeys);
                }

                json.WriteEndArray();
                break;
            default:
                // The value is serialized by its runtime type: bytes become base64 text, a
                // timestamp an ISO 8601 string and nil a JSON null.
                JsonSerializer.Serialize(json, ReadScalar(ref reader));
                break;
        }
    }

    private static void CopyEntry(ref MessagePackReader reader, Utf8JsonWriter json, string[] maskedKeys)
    {
        // JSON allows only text as a property name, so the number 7 becomes "7" and nil the empty
        // text.
        var key = Convert.ToString(ReadScalar(ref reader), CultureInfo.InvariantCulture) ?? "";
        json.WritePropertyName(key);
        if (maskedKeys.Contains(key, StringComparer.OrdinalIgnoreCase))
        {
            // The value is read and discarded, since the next key would otherwise be taken from
            // it.
            ReadScalar(ref reader);
            json.WriteStringValue("***");
        }
        else
        {
            Copy(ref reader, json, maskedKeys);
        }
    }

    /// <summary>
    /// An integer in the UInt64 form may exceed what long holds, so it is read unsigned. A Float32
    /// stays a float, as 0.1 would otherwise print as 0.10000000149011612. Strings and nil share
    /// the last arm, where nil gives null.
    /// </summary>
    private static object? ReadScalar(ref MessagePackReader reader) => reader.NextMessagePackType switch
    {
        MessagePackType.Boolean => reader.ReadBoolean(),
        MessagePackType.Integer when reader.NextCode == MessagePackCode.UInt64 => reader.ReadUInt64(),
        MessagePackType.Integer => reader.ReadInt64(),
        MessagePackType.Float when reader.NextCode == MessagePackCode.Float32 => reader.ReadSingle(),
        MessagePackType.Float => reader.ReadDouble(),
        MessagePackType.Binary => reader.ReadBytes()?.ToArray(),
        MessagePackType.Extension => reader.ReadDateTime(),
        _ => reader.ReadString(),
    };
}
