/*
 * Describes a walk whose duration follows from the distance and m_speedType. The player starts it
 * with m_startAnimName, and plays m_completeAnimName on arrival; an empty name leaves the running
 * motion as it is.
 */
namespace Tessel.OutGame;

/// <summary>Walks a character to a stage position. The player ignores its time and its offset.</summary>
public sealed class LongTalkCommandTranslate() : LongTalkCommandBase(LongTalkCommandType.Translate)
{
    public const string TAG = "Translate";

    public float m_time;
    public int m_posIndex;
    public Vector3 m_offset;
    /// <summary>
    /// Kept as a number and cast to SpeedType by the player, which walks at normal speed for values
    /// other than Fast and Slow.
    /// </summary>
    public int m_speedType;
    public string? m_startAnimName;
    public string? m_completeAnimName;
    /// <summary>
    /// Turns the character towards the goal before it sets off; otherwise it keeps its direction,
    /// even if it then walks backwards.
    /// </summary>
    public bool m_isFollowDir;

    public enum SpeedType
    {
        Normal,
        Fast,
        Slow,
        /// <summary>
        /// Not a speed of its own: the player treats it as Normal.
        /// </summary>
        MAX,
    }

    public override List<string> Serialize() =>
    [
        .. BaseSerialize(TAG),
        Item(nameof(m_time), m_time),
        Item(nameof(m_posIndex), m_posIndex),
        ToVector3Data(nameof(m_offset), m_offset),
        Item(nameof(m_speedType), m_speedType),
        Item(nameof(m_startAnimName), m_startAnimName),
        Item(nameof(m_completeAnimName), m_completeAnimName),
        Item(nameof(m_isFollowDir), m_isFollowDir),
    ];

    protected override void Read(string item, string name)
    {
        switch (name)
        {
            case nameof(m_time):
                m_time = ParseFloat(item, name);
                break;
            case nameof(m_posIndex):
                m_posIndex = ParseInt(item, name);
                break;
            case nameof(m_offset):
                // Stricter than the other items: "m_offset:1,2" throws a FormatException, whereas
                // a part that is no number reads as 0.
                m_offset = ParseVector3(item, name);
                break;
            case nameof(m_speedType):
                m_speedType = ParseInt(item, name);
                break;
            case nameof(m_startAnimName):
                m_startAnimName = ParseString(item, name);
                break;
            case nameof(m_completeAnimName):
                m_completeAnimName = ParseString(item, name);
                break;
            case nameof(m_isFollowDir):
                m_isFollowDir = ParseInt(item, name) != 0;
                break;
        }
    }
}
