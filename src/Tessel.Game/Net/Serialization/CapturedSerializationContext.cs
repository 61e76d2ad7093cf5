namespace Serialize;

/// <summary>What a context had captured at one moment, for an error message.</summary>
public sealed class CapturedSerializationContext(SerializationContext context)
{
    private const int ExcerptLength = 32;

    private readonly List<object>? m_capture = context.Capture();

    public override string ToString() => string.Join('\n', (m_capture ?? []).Select(
        item => $"{item}: <color=red>{string.Concat(Serializer.Serialize(item).Take(ExcerptLength))}</color>"));
}
