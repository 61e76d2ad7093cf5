/*
 * Sets an object's fields by reflection from XML, with attributes as plain values and child
 * elements as nested records. Fill looks a name up with Find, converts attributes with Parse and
 * calls itself for child elements. An unknown name or unfit value is thrown as an error at its
 * element.
 */
using System.Globalization;

namespace Tessel.ContentBuilder.Tutorials;

/// <summary>Fills an object's authored fields from an element's attributes and children of the same names.</summary>
internal static class FieldReader
{
    /// <summary>The fields of a record that the object holds, such as a guide's, may be written as its own.</summary>
    public static T Fill<T>(T target, XmlSource from)
        where T : class
    {
        foreach (var attribute in from.Element.Attributes())
        {
            var (owner, field) = Find(target, attribute.Name.LocalName)
                ?? throw from.Error($"<{from.Name}> has no field \"{attribute.Name}\".");
            field.Field.SetValue(owner, Parse(from, attribute.Value, field.Type));
        }

        // Elements of one name are handled together, so that repeated ones make up a single array.
        // Children in upper case are not touched here.
        foreach (var records in from.Children.Where(IsField).GroupBy(child => child.Name))
        {
            var (owner, field) = Find(target, records.Key) is { } found && IsRecord(ItemOf(found.Field.Type))
                ? found
                : throw records.First().Error($"<{from.Name}> holds no \"{records.Key}\".");
            var type = ItemOf(field.Type);
            object[] values = [.. records.Select(record => Fill(Activator.CreateInstance(type)!, record))];
            // An array field is replaced as a whole; a single field takes the last element.
            field.Field.SetValue(owner, field.Type.IsArray ? ArrayOf(type, values) : values[^1]);
        }

        return target;
    }

    /// <summary>Fields are written in lower case, types in upper.</summary>
    public static bool IsField(XmlSource element) => char.IsLower(element.Name[0]);

    public static object Parse(XmlSource place, string text, Type type)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(
            words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        // One word that isn't a finite number rules out the list patterns below, which also need
        // the exact count: "1 2" fits a Vector2 but not a float. Enum names must match in case,
        // and a bare number is refused for them.
        var value = (numbers.All(float.IsFinite) ? numbers : null) switch
        {
            _ when type == typeof(string) => text.Replace(@"\n", "\n"),
            _ when type == typeof(bool) && bool.TryParse(text, out var flag) => flag,
            _ when type == typeof(int) && int.TryParse(text, out var whole) => whole,
            _ when type == typeof(int[]) => words.Select(word => (int)Parse(place, word, typeof(int))).ToArray(),
            _ when type.IsEnum && Enum.GetNames(type).Contains(text) => Enum.Parse(type, text),
            [var only] when type == typeof(float) => only,
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
            [var r, var g, var b, var a] when type == typeof(Color) => new Color(r, g, b, a),
            _ => null,
        };
        return value ?? throw place.Error($"\"{text}\" is no {type.Name}.");
    }

    private static Type ItemOf(Type type) => type.GetElementType() ?? type;

    /// <summary>
    /// Being classes, records are filled in place, and the object that holds them sees the change.
    /// A string is a class too, but not a nested one.
    /// </summary>
    private static bool IsRecord(Type type) => type is { IsClass: true, IsNested: true };

    private static Array ArrayOf(Type type, object[] values)
    {
        var array = Array.CreateInstance(type, values.Length);
        values.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// The object's own fields win over those of its records, which are searched in depth and in
    /// field order. Null means that no field has the name. A record field must already hold an
    /// object, since the search goes into its value.
    /// </summary>
    private static (object Owner, AuthoredField Field)? Find(object owner, string name)
    {
        var fields = AuthoredFields.Of(owner.GetType());
        return Array.Find(fields, field => field.Name == name) is { } own
            ? (owner, own)
            : fields.Where(field => IsRecord(field.Type))
                .Select(field => Find(field.Field.GetValue(owner)!, name))
                .FirstOrDefault(found => found is not null);
    }
}
