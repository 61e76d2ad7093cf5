namespace Tessel.OutGame;

/// <summary>Holds back the next group by some seconds. A group's longest wait counts.</summary>
public sealed class LongTalkCommandWait() : LongTalkCommandBase(LongTalkCommandType.Wait)
{
    public const string TAG = "Wait";

    public float m_timer;

    public override List<string> Serialize() => [.. BaseSerialize(TAG), Item(nameof(m_timer), m_timer)];

    protected override void Read(string item, string name)
    {
        if (name == nameof(m_timer))
        {
            m_timer = ParseFloat(item, name);
        }
    }
}
