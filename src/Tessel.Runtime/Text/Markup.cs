/*
 * Turns tagged text into a flat list of styled characters, or into plain text. Parse walks the
 * text once and adds one entry for each UTF-16 unit, so an index in the text is also an index in
 * the list. Apply reads one tag and changes the running style, which is copied into the entries
 * that follow. Strip runs the same parse and joins the code points that are not 0.
 */
using System.Globalization;
using System.Text;

namespace Tessel.Runtime.Text;

/// <summary>
/// Reads the color, size, b and material tags of a text. An unclosed tag holds to the end, a stray closing tag is
/// dropped, and anything else between angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    private const int LongestTag = 64;
    private const float LargestSize = 500;

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text)
    {
        var characters = new List<StyledCharacter>(text.Length);
        Parse(text, true, 1, characters);
        var plain = new StringBuilder(text.Length);
        foreach (var character in characters.Where(character => character.CodePoint != 0))
        {
            plain.Append(char.ConvertFromUtf32(character.CodePoint));
        }

        return plain.ToString();
    }

    /// <summary>Fills the list with one entry for each UTF-16 unit of the text.</summary>
    internal static void Parse(string text, bool readTags, float baseSize, List<StyledCharacter> characters)
    {
        characters.Clear();
        var style = new StyledCharacter { Size = baseSize };
        OpenTags? open = null;
        while (characters.Count < text.Length)
        {
            // The count of entries doubles as the read position, so each pass must add as many
            // entries as the units it consumed.
            var rest = text.AsSpan(characters.Count);
            // The limit counts both brackets: with no '>' in the first 64 units, the '<' is
            // ordinary text.
            var tagEnd = readTags && rest[0] == '<' ? rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') : -1;
            var length = tagEnd + 1;
            if (tagEnd > 0 && Apply(rest[1..tagEnd], baseSize, open ??= new OpenTags(), ref style))
            {
                style.CodePoint = 0;
            }
            else
            {
                // A surrogate pair has length 2, and its second unit gets a 0 below; a lone
                // surrogate becomes U+FFFD with length 1.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                style.CodePoint = IsUnseen(rune) ? 0 : rune.Value;
            }

            characters.Add(style);
            for (var i = 1; i < length; i++)
            {
                characters.Add(style with { CodePoint = 0 });
            }
        }
    }

    /// <summary>
    /// Line breaks and tabs are controls too, but layout needs them. Variation selectors are listed
    /// by range because their category is a nonspacing mark.
    /// </summary>
    private static bool IsUnseen(Rune rune) =>
        rune.Value is not ('\n' or '\t')
        && (rune.Value is >= 0xfe00 and <= 0xfe0f
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>
    /// Returns false with the style untouched for a tag it cannot read, and Parse then keeps its
    /// characters as text.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, float baseSize, OpenTags open, ref StyledCharacter style)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Color.TryParse(value, out var color):
                open.Colors.Push(style.Color);
                style.Color = color;
                return true;
            case "/color":
                style.Color = open.Colors.TryPop(out var outerColor) ? outerColor : null;
                return true;
            case "size" when TryParseSize(value, baseSize, out var size):
                open.Sizes.Push(style.Size);
                style.Size = size;
                return true;
            case "/size":
                style.Size = open.Sizes.TryPop(out var outerSize) ? outerSize : baseSize;
                return true;
            case "material":
                open.Materials.Push(style.Material);
                // An unknown name keeps the current material but is still pushed, so that its
                // closing tag pops the matching entry.
                style.Material = FontMaterial.Find(value) ?? style.Material;
                return true;
            case "/material":
                style.Material = open.Materials.TryPop(out var outerMaterial) ? outerMaterial : null;
                return true;
            case "b" or "/b":
                // Bold has no stack: one closing tag ends it, however many were opened.
                style.Bold = tag[0] == 'b';
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseSize(ReadOnlySpan<char> text, float baseSize, out float size)
    {
        const NumberStyles Plain = NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign;
        if (!float.TryParse(text.TrimEnd('%'), Plain, CultureInfo.InvariantCulture, out size) || !float.IsFinite(size))
        {
            return false;
        }

        // With a base of 24, "50%" gives 12, "+4" gives 28 and "30" gives 30. The percent sign is
        // tested first, so "+50%" is also 12.
        size = text switch
        {
            [.., '%'] => baseSize * size / 100,
            ['+' or '-', ..] => baseSize + size,
            _ => size,
        };
        size = Math.Clamp(size, 0, LargestSize);
        return true;
    }

    private sealed class OpenTags
    {
        public Stack<Color?> Colors { get; } = new();

        public Stack<float> Sizes { get; } = new();

        public Stack<FontMaterial?> Materials { get; } = new();
    }
}
