namespace Tessel.OutGame;

/// <summary>Plays one of the header's voices, in place of any other.</summary>
public sealed class LongTalkCommandVoice() : LongTalkCommandBase(LongTalkCommandType.Voice)
{
    public const string TAG = "Voice";

    public string? m_voiceName;

    public override List<string> Serialize() => [.. BaseSerialize(TAG), Item(nameof(m_voiceName), m_voiceName)];

    protected override void Read(string item, string name)
    {
        if (name == nameof(m_voiceName))
        {
            m_voiceName = ParseString(item, name);
        }
    }
}
