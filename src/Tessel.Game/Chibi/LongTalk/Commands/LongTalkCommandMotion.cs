/*
 * Carries the names of a state and of a controller as plain text; whether they exist is not
 * checked here.
 */
namespace Tessel.OutGame;

/// <summary>Plays a state, from the named controller or else from the first that has it.</summary>
public sealed class LongTalkCommandMotion() : LongTalkCommandBase(LongTalkCommandType.Motion)
{
    public const string TAG = "Motion";

    /// <summary>
    /// With null or an empty name the player plays nothing. A null is written as an empty value and
    /// reads back as "", which has the same effect.
    /// </summary>
    public string? m_motion;
    public string? m_animatorName;

    public override List<string> Serialize() =>
    [
        .. BaseSerialize(TAG),
        Item(nameof(m_motion), m_motion),
        Item(nameof(m_animatorName), m_animatorName),
    ];

    protected override void Read(string item, string name)
    {
        switch (name)
        {
            case nameof(m_motion):
                m_motion = ParseString(item, name);
                break;
            case nameof(m_animatorName):
                m_animatorName = ParseString(item, name);
                break;
        }
    }
}
