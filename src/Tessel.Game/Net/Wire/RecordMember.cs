using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using MessagePack;

namespace Vantor.Net;

/// <summary>One field of a record on the wire, with accessors that are compiled once.</summary>
internal abstract class RecordMember(FieldInfo info)
{
    private readonly byte[] key = Encoding.UTF8.GetBytes(WireCodec.KeyOf(info.Name));

    // A key is read with its first letter in upper case, so it never names a field that begins in lower case.
    private readonly int initial = char.IsLower(info.Name[0]) ? -1 : info.Name[0];

    public static RecordMember Create(FieldInfo info, WireCodec codec) =>
        (RecordMember)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(info.FieldType), info, codec)!;

    public bool IsFilledBy(ReadOnlySpan<byte> read) => read.Length == key.Length
        && initial >= 0
        && (read[0] == key[0] || read[0] == initial)
        && read[1..].SequenceEqual(key.AsSpan(1));

    /// <summary>The type that the field holds.</summary>
    public Type Holds => info.FieldType;

    public abstract bool IsPresent(object record);

    /// <summary>Compiles what is otherwise compiled by the first record written.</summary>
    public abstract void Prepare();

    public abstract void Read(ref MessagePackReader reader, object record);

    /// <summary>Writes the key and the value.</summary>
    public abstract void Write(ref MessagePackWriter writer, object record);

    private sealed class Typed<T> : RecordMember
    {
        private readonly WireConverter<T> converter;
        private readonly Lazy<Func<object, T>> get;
        private readonly Action<object, T> set;

        public Typed(FieldInfo info, WireCodec codec)
            : base(info)
        {
            converter = codec.ConverterOf<T>();
            var record = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(T));
            var access = Expression.Field(Expression.Convert(record, info.DeclaringType!), info);
            get = new(() => Expression.Lambda<Func<object, T>>(access, record).Compile());
            set = info.IsInitOnly
                ? (target, read) => info.SetValue(target, read)
                : Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), record, value).Compile();
        }

        public override bool IsPresent(object record) => get.Value(record) is not null;

        public override void Prepare() => _ = get.Value;

        public override void Read(ref MessagePackReader reader, object record) =>
            set(record, converter.Read(ref reader));

        public override void Write(ref MessagePackWriter writer, object record)
        {
            writer.WriteString(key);
            converter.Write(ref writer, get.Value(record));
        }
    }
}
