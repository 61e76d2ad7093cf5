using MessagePack;

namespace Vantor.Net;

/// <summary>A converter for callers that know the type only at run time.</summary>
internal interface IWireConverter
{
    object? ReadBoxed(ref MessagePackReader reader);

    void WriteBoxed(ref MessagePackWriter writer, object? value);
}

/// <summary>Reads and writes the values of one type.</summary>
internal abstract class WireConverter<T> : IWireConverter
{
    public abstract T Read(ref MessagePackReader reader);

    public abstract void Write(ref MessagePackWriter writer, T value);

    public object? ReadBoxed(ref MessagePackReader reader) => Read(ref reader);

    public void WriteBoxed(ref MessagePackWriter writer, object? value) => Write(ref writer, (T)value!);
}

/// <summary>A converter for a reference type, whose null travels as nil.</summary>
internal abstract class ReferenceConverter<T> : WireConverter<T?>
    where T : class
{
    public sealed override T? Read(ref MessagePackReader reader) => reader.TryReadNil() ? null : ReadValue(ref reader);

    public sealed override void Write(ref MessagePackWriter writer, T? value)
    {
        if (value is null)
        {
            writer.WriteNil();
        }
        else
        {
            WriteValue(ref writer, value);
        }
    }

    protected abstract T ReadValue(ref MessagePackReader reader);

    protected abstract void WriteValue(ref MessagePackWriter writer, T value);
}
