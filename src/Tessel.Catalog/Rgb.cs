/*
 * Holds a colour as three bytes and converts it to and from its text. Parse and the JSON converter
 * both go through TryParse, and differ in the exception they throw.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Catalog;

/// <summary>An opaque colour, written "#rrggbb".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #ff0060.");

    public static bool TryParse(string? text, out Rgb color)
    {
        var value = 0;
        // The pattern fixes the length at seven, and AllowHexSpecifier admits no sign or spaces.
        // "#ff0060" gives 0xff0060, whose bytes are 255, 0 and 96; a refused text leaves black.
        var valid = text is ['#', _, _, _, _, _, _]
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out value);
        color = new Rgb((byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return valid;
    }

    /// <summary>
    /// Amount 0 gives this colour and 1 the other. Halves round to even: from 0 to 255 at 0.5 is
    /// 127.5, so 128.
    /// </summary>
    public Rgb Mix(Rgb other, double amount)
    {
        return new Rgb(Channel(R, other.R), Channel(G, other.G), Channel(B, other.B));

        byte Channel(byte from, byte to) => (byte)Math.Round(from + (to - from) * amount);
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";

    private sealed class Converter : JsonConverter<Rgb>
    {
        /// <summary>
        /// A JsonException lets the serializer add the line, which CatalogFile.Read passes on.
        /// </summary>
        public override Rgb Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Write a colour as #rrggbb.");

        public override void Write(Utf8JsonWriter writer, Rgb value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
