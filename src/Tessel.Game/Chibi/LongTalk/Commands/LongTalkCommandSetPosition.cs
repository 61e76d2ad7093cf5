/*
 * Carries the index of a stage position, which the player looks up among the talk's own positions
 * or else its defaults; an index outside them moves nobody, and the character's depth is kept.
 */
namespace Tessel.OutGame;

/// <summary>Puts a character on a stage position at once.</summary>
public sealed class LongTalkCommandSetPosition() : LongTalkCommandBase(LongTalkCommandType.SetPosition)
{
    public const string TAG = "SetPosition";

    public int m_posIndex;

    public override List<string> Serialize() => [.. BaseSerialize(TAG), Item(nameof(m_posIndex), m_posIndex)];

    protected override void Read(string item, string name)
    {
        if (name == nameof(m_posIndex))
        {
            m_posIndex = ParseInt(item, name);
        }
    }
}
