/*
 * Compiles delegates that read and write a dotted member of a type as a Vector4, or write it as an
 * Asset. Find is the way in and caches each result, null included. Compile follows the names with
 * Lookup, chooses the Packing conversions by the type of the last member and has Assign build the
 * write. A numeric member gets Read and Write, an asset gets WriteAsset alone.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Tessel.Runtime.Animation;

/// <summary>Compiled access to a dotted member such as "Color.A", through public members and authored fields.</summary>
internal sealed class MemberAccess
{
    /// <summary>
    /// One type is searched at a time, since reflection on a derived type leaves out the private
    /// fields of its bases; Lookup climbs to them itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MemberAccess?> Known = new();

    private MemberAccess(Type valueType) => ValueType = valueType;

    public Type ValueType { get; }

    /// <summary>Whether the value jumps from key to key, having nothing in between.</summary>
    public bool IsStepped => ValueType == typeof(bool) || ValueType == typeof(int) || ValueType.IsEnum || !IsNumeric;

    public Func<object, Vector4>? Read { get; private init; }

    public Action<object, Vector4>? Write { get; private init; }

    public Action<object, Asset?>? WriteAsset { get; private init; }

    private bool IsNumeric => Write is not null;

    public static MemberAccess? Find(Type type, string member) =>
        Known.GetOrAdd((type, member), static key => Compile(key.Item1, key.Item2));

    private static MemberAccess? Compile(Type type, string dotted)
    {
        List<MemberInfo> chain = [];
        var target = Expression.Parameter(typeof(object));
        Expression owner = Expression.Convert(target, type);
        var value = owner;
        foreach (var name in dotted.Split('.'))
        {
            if (Lookup(value.Type, name) is not { } member)
            {
                return null;
            }

            chain.Add(member);
            value = Expression.MakeMemberAccess(value, member);
        }

        // TypeAs turns an asset of the wrong type into null, so the member is cleared and no cast
        // fails.
        if (value.Type.IsAssignableTo(typeof(Asset)))
        {
            var asset = Expression.Parameter(typeof(Asset));
            var body = Assign(owner, chain, Expression.TypeAs(asset, value.Type));
            var setter = Expression.Lambda<Action<object, Asset?>>(body, target, asset);
            return new(value.Type) { WriteAsset = setter.Compile() };
        }

        // The conversion is found by name: float gives "ToSingle", and an enumeration goes by way
        // of int and "ToInt32". Comparing the return type turns away an unrelated type that shares
        // a simple name such as Color.
        var plain = value.Type.IsEnum ? typeof(int) : value.Type;
        if (typeof(Packing).GetMethod("To" + plain.Name) is not { } unpack || unpack.ReturnType != plain)
        {
            return null;
        }

        var packed = Expression.Parameter(typeof(Vector4));
        // Each To method in Packing needs a Pack overload for the same type, which the "!" relies
        // on.
        Expression read =
            Expression.Call(typeof(Packing).GetMethod("Pack", [plain])!, Expression.Convert(value, plain));
        var write = Assign(owner, chain, Expression.Convert(Expression.Call(unpack, packed), value.Type));
        return new(value.Type)
        {
            Read = Expression.Lambda<Func<object, Vector4>>(read, target).Compile(),
            Write = Expression.Lambda<Action<object, Vector4>>(write, target, packed).Compile(),
        };
    }

    private static MemberInfo? Lookup(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetProperty(name, Declared) is { CanRead: true, SetMethod: { } setter } property
                && (setter.IsPublic || property.IsDefined(typeof(AuthoredAttribute))))
            {
                return property;
            }

            if (type.GetField(name, Declared) is { } field
                && (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute))))
            {
                // A read-only field ends the search, even if a base type has a writable member of
                // that name.
                return field.IsInitOnly ? null : field;
            }
        }

        return null;
    }

    // A member of a struct is changed in a copy, which is then written back so that its owner's setter runs.
    private static Expression Assign(Expression owner, List<MemberInfo> chain, Expression value)
    {
        var member = Expression.MakeMemberAccess(owner, chain[0]);
        if (chain.Count == 1)
        {
            return Expression.Assign(member, value);
        }

        // For "Color.A" this builds: copy = owner.Color; copy.A = value; owner.Color = copy. A
        // longer chain nests the same steps, one name fewer at each level.
        var copy = Expression.Variable(member.Type);
        return Expression.Block(
            [copy], Expression.Assign(copy, member), Assign(copy, chain[1..], value), Expression.Assign(member, copy));
    }
}
