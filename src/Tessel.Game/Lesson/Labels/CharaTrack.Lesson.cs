using Tessel.LessonPlay;
using Tessel.OutGame;

namespace Tessel.Chibi;

partial class CharaTrack
{
    private const float InfoWidth = 214;
    private const float InfoHeight = 54;

    [Authored] private LessonSensibilityGauge m_sensibilityGauge;
    [Authored] private Node m_guestLabel;
    [Authored] private Label m_nameText;
    [Authored] private Image m_attrIcon;

    /// <summary>
    /// Fills the info part for a pick of the lesson: name, element, guest mark and gauge.
    /// </summary>
    public void SetUpCharaInfo(int userCard_id)
    {
        if (LessonDataManager.I.GetCardDataByUserCardID(userCard_id) is not { } data)
        {
            m_charaInfoTransform.Active = false;
            return;
        }

        m_charaInfoTransform.Active = true;
        m_sensibilityGauge.Setup(data);
        m_nameText.SetText(data.name);
        m_attrIcon.Sprite = ElementInfo.GetIcon(data.element);
        m_guestLabel.Active = data.isGuest;
        CharaId = data.charaId;
        m_userCardID = data.isGuest ? 0 : data.userCard?.CardNo ?? 0;
    }

    public void UpdateSensibilityGauge() => m_sensibilityGauge.UpdateSensitivityGaugeByUpdateCards();

    /// <summary>The name plate with its element and gauge; it shows nothing until a lesson fills it.</summary>
    private static Node[] CharaInfoParts(CharaTrack track) =>
    [
        Ui.Image("Plate", Skin.Capsule).Tint(Palette.Night with { A = 0.82f }).Fill().NoHits(),
        Ui.Image("Element", ElementInfo.GetIcon(ElementType.Passion)).Size(38).Anchor(Anchor.Left, 8, 0).NoHits()
            .Into(out track.m_attrIcon),
        Ui.Label("Name", TextStyle.Value).FontSize(18).OneLine(14).Size(150, 24).Anchor(Anchor.Top, 20, 7)
            .Into(out track.m_nameText),
        Ui.Widget<LessonSensibilityGauge>("Gauge").Anchor(Anchor.Bottom, 20, 8).Into(out track.m_sensibilityGauge),
        // The guest's mark hangs from the plate's lower rim, under the gauge: over the top it would hide the name, and
        // above the plate it would meet the fever gauge.
        Ui.Tag("Guest", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "ゲスト").FontSize(15)).Size(70, 24)
            .Anchor(Anchor.BottomRight, -14, -18).Hidden().Into(out track.m_guestLabel),
    ];
}
