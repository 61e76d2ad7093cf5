namespace Tessel.OutGame;

/// <summary>Changes who stands in front: a higher layer is nearer.</summary>
public sealed class LongTalkCommandLayer() : LongTalkCommandBase(LongTalkCommandType.Layer)
{
    public const string TAG = "Layer";

    public int m_layer;

    public override List<string> Serialize() => [.. BaseSerialize(TAG), Item(nameof(m_layer), m_layer)];

    protected override void Read(string item, string name)
    {
        if (name == nameof(m_layer))
        {
            m_layer = ParseInt(item, name);
        }
    }
}
