/*
 * Stores the direction under the item name "m_lr", which differs from the field's name, so
 * renaming the field leaves written talks readable.
 */
namespace Tessel.OutGame;

/// <summary>Turns a character to the left or the right.</summary>
public sealed class LongTalkCommandFlip() : LongTalkCommandBase(LongTalkCommandType.Flip)
{
    public const string TAG = "Flip";

    public bool m_isLeft;

    public override List<string> Serialize() => [.. BaseSerialize(TAG), Item("m_lr", m_isLeft)];

    protected override void Read(string item, string name)
    {
        if (name == "m_lr")
        {
            // Any number but 0 means left; text that is no number reads as 0 and so means right.
            m_isLeft = ParseInt(item, name) != 0;
        }
    }
}
