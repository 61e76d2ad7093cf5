/*
 * Carries a balloon's kind and text under the tag "Words", not the class's name.
 */
namespace Tessel.OutGame;

/// <summary>Shows a text in a character's balloon; an empty one hides the balloon.</summary>
public sealed class LongTalkCommandTalk() : LongTalkCommandBase(LongTalkCommandType.Words)
{
    public const string TAG = "Words";

    /// <summary>
    /// A LongTalkBalloon.SpriteType as a number. With an undefined one, a text is not shown.
    /// </summary>
    public int m_balloonType;
    public string? m_text;

    public override List<string> Serialize() =>
    [
        .. BaseSerialize(TAG),
        Item(nameof(m_balloonType), m_balloonType),
        Item(nameof(m_text), m_text),
    ];

    protected override void Read(string item, string name)
    {
        switch (name)
        {
            case nameof(m_balloonType):
                m_balloonType = ParseInt(item, name);
                break;
            case nameof(m_text):
                // Taken whole after the first colon, so the text may itself hold colons and
                // commas. The balloon turns "#n" into a line break.
                m_text = ParseString(item, name);
                break;
        }
    }
}
