namespace Tessel.Chibi;

/// <summary>The label that follows a chibi on the screen and shows its lines.</summary>
public sealed partial class CharaTrack : Component
{
    public static readonly Vector3 OFFSET_CHARA_TRACK = new(0, 0.11f, 0);

    [Authored] private Node m_charaInfoTransform;
    [Authored] private NormalTextNote normal_text_note_;

    /// <summary>The character whose lines it shows.</summary>
    public int CharaId { get; private set; }

    public void SetCharaId(int charaId) => CharaId = charaId;

    public void TrackSetting(Node target, Camera camera, Vector3 offset, bool isRightChara)
    {
        Node.Require<TrackingObject>().Attach(target, camera, offset);
        if (isRightChara)
        {
            normal_text_note_.SetupRightChara();
        }
    }

    public void SetGrowthTextNote(string text)
    {
        normal_text_note_.SetText(text);
        normal_text_note_.ShowNote(normal_text_note_.Node.Position);
    }

    public void HideGrowthTextNote() => normal_text_note_.HideNote();

    public void HideCharaInfo(bool immediately = false)
    {
        if (immediately)
        {
            m_charaInfoTransform.LocalScale = Vector3.Zero;
        }
        else
        {
            m_charaInfoTransform.ScaleTo(Vector3.Zero, 0.2f);
        }
    }
}
