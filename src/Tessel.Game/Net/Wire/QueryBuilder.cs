/*
 * Flattens an object's public instance fields into key and value pairs and joins them,
 * percent-encoded, into a query string. Build starts Collect with an empty key; Collect adds a
 * pair, throws, or goes deeper through array elements and CollectFields, which lengthen the key on
 * the way down. One ordered dictionary is shared by the whole descent, so pairs keep the order in
 * which they are met and a repeated key is noticed. Only the cached field lists outlive a call.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Vantor.Net;

/// <summary>Turns the request record of a GET call into a query string.</summary>
public static class QueryBuilder
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <returns>The pairs with a leading "?", or the empty text when there are none.</returns>
    /// <exception cref="FormatException">A value cannot go into a query, or a key would occur twice.</exception>
    public static string Build<T>(T obj)
    {
        var pairs = new OrderedDictionary<string, string>();
        Collect(pairs, "", obj);
        // The brackets of nested keys are escaped too: a field Filter holding Ids = [5, 7] gives
        // filter[ids][0] and filter[ids][1], sent as filter%5Bids%5D%5B0%5D=5 and so on.
        var encoded = pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return pairs.Count == 0 ? "" : "?" + string.Join('&', encoded);
    }

    private static void Collect(OrderedDictionary<string, string> pairs, string key, object? value)
    {
        switch (value)
        {
            // Null adds no pair, but an array still counts it: [1, null, 3] gives the indexes 0
            // and 2.
            case null:
                break;
            // An enum is not primitive but is IConvertible, so without this case it would be
            // refused below.
            case Enum:
                Collect(pairs, key, Convert.ToInt64(value));
                break;
            case string:
            case not null when value.GetType().IsPrimitive:
                if (!pairs.TryAdd(key, Convert.ToString(value, CultureInfo.InvariantCulture)!))
                {
                    throw new FormatException($"The query key {key} occurs twice.");
                }

                break;
            case Array array:
                foreach (var (index, element) in array.Cast<object?>().Index())
                {
                    Collect(pairs, $"{key}[{index}]", element);
                }

                break;
            // This has to follow the string, primitive and array cases, whose values match these
            // interfaces too. Lists, dictionaries, decimal and DateTime end here.
            case IEnumerable or IConvertible or Delegate:
                throw new FormatException($"A {value.GetType().Name} cannot go into the query, as {key} would.");
            default:
                CollectFields(pairs, key, value);
                break;
        }
    }

    private static void CollectFields(OrderedDictionary<string, string> pairs, string outerKey, object record)
    {
        foreach (var info in Fields.GetOrAdd(
            record.GetType(), type => type.GetFields(BindingFlags.Instance | BindingFlags.Public)))
        {
            var key = WireCodec.KeyOf(info.Name);
            var value = info.GetValue(record);

            // A nullable value goes as its text, whatever it holds.
            var asText = value is not null && Nullable.GetUnderlyingType(info.FieldType) is not null;
            // Boxing drops the nullable wrapper, so the field's declared type decides. A nullable
            // enum therefore goes as its name, a plain one as its number.
            Collect(
                pairs,
                outerKey == "" ? key : $"{outerKey}[{key}]",
                asText ? Convert.ToString(value, CultureInfo.InvariantCulture) : value);
        }
    }
}
