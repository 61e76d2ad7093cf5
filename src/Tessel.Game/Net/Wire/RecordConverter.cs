using System.Linq.Expressions;
using System.Reflection;
using MessagePack;

namespace Vantor.Net;

/// <summary>Maps a record to and from a map of its fields.</summary>
internal sealed class RecordConverter<T>(WireCodec codec) : ReferenceConverter<T>, IPreparable
    where T : class
{
    private const int MaxDepth = 64;

    private readonly Func<T> create = Expression.Lambda<Func<T>>(Expression.New(typeof(T))).Compile();

    // Built on first use, so that a record can refer to its own type.
    private RecordMember[] Members => field ??=
    [
        .. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(info => !info.IsDefined(typeof(NonSerializedAttribute)))
            .Where(info => codec.WritesClientFields || !char.IsLower(info.Name[0]))
            .Select(info => RecordMember.Create(info, codec)),
    ];

    public IEnumerable<Type> Prepare()
    {
        foreach (var member in Members)
        {
            member.Prepare();
        }

        return Members.Select(member => member.Holds);
    }

    protected override T ReadValue(ref MessagePackReader reader)
    {
        var record = create();

        // Some servers cannot tell an empty map from an empty array.
        if (reader.NextCode == MessagePackCode.MinFixArray)
        {
            reader.ReadArrayHeader();
            return record;
        }

        if (++reader.Depth > MaxDepth)
        {
            throw new FormatException("The records are nested too deeply.");
        }

        var members = Members;
        var expected = 0;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (!reader.TryReadStringSpan(out var key))
            {
                throw new FormatException("A key of a record is nil.");
            }

            if (Find(members, key, ref expected) is { } member)
            {
                member.Read(ref reader, record);
            }
            else
            {
                SkipValue(ref reader);
            }
        }

        reader.Depth--;
        return record;
    }

    protected override void WriteValue(ref MessagePackWriter writer, T value)
    {
        var present = Array.FindAll(Members, member => member.IsPresent(value));
        writer.WriteMapHeader(present.Length);
        foreach (var member in present)
        {
            member.Write(ref writer, value);
        }
    }

    /// <summary>Keys nearly always come in the order of the fields, so the search starts after the last hit.</summary>
    private static RecordMember? Find(RecordMember[] members, ReadOnlySpan<byte> key, ref int expected)
    {
        for (var tried = 0; tried < members.Length; tried++)
        {
            var member = members[expected];
            expected = expected + 1 == members.Length ? 0 : expected + 1;
            if (member.IsFilledBy(key))
            {
                return member;
            }
        }

        return null;
    }

    /// <summary>Skips by counting rather than by recursion, so that no nesting can exhaust the stack.</summary>
    private static void SkipValue(ref MessagePackReader reader)
    {
        for (long count = 1; count > 0; count--)
        {
            switch (reader.NextMessagePackType)
            {
                case MessagePackType.Array:
                    count += reader.ReadArrayHeader();
                    break;
                case MessagePackType.Map:
                    count += 2L * reader.ReadMapHeader();
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
    }
}
