using System.Globalization;

namespace Tessel.OutGame;

/// <summary>
/// A command of a long talk, written as its tag and then items of the form "name:value". A number that does not parse
/// reads as 0, and so does the item of another name.
/// </summary>
public abstract class LongTalkCommandBase(LongTalkCommandType type)
{
    public readonly LongTalkCommandType m_type = type;

    /// <summary>The slot of the character that it acts on.</summary>
    public int m_target;

    public static int ParseInt(string item, string name) => ToInt(ValueOf(item, name));

    public static float ParseFloat(string item, string name) => ToFloat(ValueOf(item, name));

    public static string ParseString(string item, string name) => ValueOf(item, name) ?? "";

    public static Vector3 ParseVector3(string item, string name) => ParseStringArray(item, name) switch
    {
        null => Vector3.Zero,
        [var x, var y, var z, ..] => new Vector3(ToFloat(x), ToFloat(y), ToFloat(z)),
        _ => throw new FormatException($"\"{item}\" needs three numbers."),
    };

    public static int[]? ParseIntArray(string item, string name) =>
        ParseStringArray(item, name)?.Select(ToInt).ToArray();

    /// <summary>Only 1 is true here, whereas a single flag is true for all but 0.</summary>
    public static bool[]? ParseBoolArray(string item, string name) =>
        ParseIntArray(item, name)?.Select(value => value == 1).ToArray();

    public static string[]? ParseStringArray(string item, string name) => ValueOf(item, name)?.Split(',');

    public static string ToVector3Data(string name, Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}:{vector.X},{vector.Y},{vector.Z}");

    public static string ToIntArray(string name, int[]? array) =>
        ToStringArray(name, array?.Select(value => value.ToString(CultureInfo.InvariantCulture)).ToArray());

    public static string ToBoolArray(string name, bool[]? array) =>
        ToIntArray(name, array?.Select(Convert.ToInt32).ToArray());

    public static string ToStringArray(string name, string[]? array) => Item(name, string.Join(',', array ?? []));

    public abstract List<string> Serialize();

    /// <param name="items">The whole command, with its tag. Of two items of one name the later holds.</param>
    public virtual void Deserialize(List<string> items)
    {
        foreach (var item in items.Skip(1).Where(item => item?.Contains(':') == true))
        {
            Read(item, item[..item.IndexOf(':')]);
            BaseDeserialize(item);
        }
    }

    protected static string Item<T>(string name, T value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}:{value}");

    protected static string Item(string name, bool value) => Item(name, value ? 1 : 0);

    protected List<string> BaseSerialize(string tag) => [tag, Item(nameof(m_target), m_target)];

    protected void BaseDeserialize(string item)
    {
        if (ValueOf(item, nameof(m_target)) is { } value)
        {
            m_target = ToInt(value);
        }
    }

    /// <summary>Takes the item's value, if the command has a field of that name.</summary>
    protected virtual void Read(string item, string name)
    {
    }

    private static string? ValueOf(string item, string name) =>
        item.StartsWith(name + ":", StringComparison.Ordinal) ? item[(name.Length + 1)..] : null;

    private static int ToInt(string? text) => NumberText.TryParse(text, out int value) ? value : 0;

    private static float ToFloat(string? text) => NumberText.TryParse(text, out float value) ? value : 0;
}
