/*
 * Entry k of each array describes one character: the slot m_targets[k] goes to position
 * m_posIndex[k], facing m_isLeft[k]. The player drops the whole command if one of these three is
 * missing, or if the positions or directions are fewer than the slots.
 */
namespace Tessel.OutGame;

/// <summary>Places, turns and layers several characters at once. Its arrays run side by side.</summary>
public sealed class LongTalkCommandInitGroup() : LongTalkCommandBase(LongTalkCommandType.InitGroup)
{
    public const string TAG = "InitGroup";

    public int[]? m_targets;
    public int[]? m_posIndex;
    public bool[]? m_isLeft;
    /// <summary>
    /// Optional, unlike the others: a missing array or entry counts as layer 0.
    /// </summary>
    public int[]? m_layers;

    public override List<string> Serialize() =>
    [
        .. BaseSerialize(TAG),
        ToIntArray(nameof(m_targets), m_targets),
        ToIntArray(nameof(m_posIndex), m_posIndex),
        ToBoolArray("m_lr", m_isLeft),
        ToIntArray(nameof(m_layers), m_layers),
    ];

    protected override void Read(string item, string name)
    {
        switch (name)
        {
            case nameof(m_targets):
                m_targets = ParseIntArray(item, name);
                break;
            case nameof(m_posIndex):
                m_posIndex = ParseIntArray(item, name);
                break;
            case "m_lr":
                // "m_lr:1,0,2" gives left, right, right, since only 1 is true in an array.
                m_isLeft = ParseBoolArray(item, name);
                break;
            case nameof(m_layers):
                m_layers = ParseIntArray(item, name);
                break;
        }
    }
}
