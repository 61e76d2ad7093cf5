/*
 * Shows one course as a card and reports its id when tapped. Set works out whether the user has
 * enough LP and stores the answer, which both greys the card and decides in OnClick between the
 * shortage dialog and the caller's action. The card can be set repeatedly, so the colors it
 * started with are kept and put back where no special color applies.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>A course: its picture, title, cost in LP, hours of sleep and rewards. Too dear a course is greyed.</summary>
public sealed partial class UILiveNoctaDiaryCourseSelectItem : Component
{
    public const string SPACE_MUL = " x";

    [Authored] private LoadingImage m_courseImage;
    [Authored] private RichText m_courseTitleText;
    [Authored] private RichText m_LPNumText;
    [Authored] private RichText m_sleepNumText;
    [Authored] private RichText m_rewardListText;
    [Authored] private ButtonExtension m_button;
    [Authored] private Image m_selectFrameImage;
    [Authored] private Node m_fadeObj;
    [Authored] private Color m_normalCourseNameColor = Palette.Indigo;
    [Authored] private Color m_noNeedLPColor = Palette.Emphasis;

    private Action<int>? m_onClickAction;
    private DiaryCourse? m_diaryCourse;
    private int m_courseId = 1;
    /// <summary>
    /// Holds whole hours, not seconds: Set stores the result of HoursOf here.
    /// </summary>
    private int m_sleepSec;
    private bool m_isShortageLp;
    private Color titleColor;
    private Color costColor;
    private bool hasColors;

    public int SleepHours => m_sleepSec;

    public bool IsShortageLp => m_isShortageLp;

    /// <summary>Whole hours, halves to even.</summary>
    public static int HoursOf(int seconds) => (int)Math.Round(seconds / 3600.0, MidpointRounding.ToEven);

    /// <summary>
    /// Puts one reward on each line, as name, " x" and amount, with a line break after the last one
    /// too; null gives an empty text.
    /// </summary>
    public static string RewardsText(IEnumerable<CommonItem>? rewards) => string.Concat(
        (rewards ?? []).Select(reward => $"{reward.Name}{SPACE_MUL}{reward.Amount}{TextTemp.CommonNewLine}"));

    public void Init(Action<int> action)
    {
        m_onClickAction = action;
        m_button.SetClickAction(OnClick);
    }

    public void Set(DiaryCourse diaryCourse, bool isNormalCourse)
    {
        // The starting colors are read only once, before Set first changes them; reading them
        // later could pick up the normal course's or the free course's color.
        if (!hasColors)
        {
            (titleColor, costColor, hasColors) = (m_courseTitleText.Color, m_LPNumText.Color, true);
        }

        SetEnableSelectFrame(false);
        (m_diaryCourse, m_courseId) = (diaryCourse, diaryCourse.DiaryCourseId);
        m_courseImage.Load(ResourcePath.GetNoctaDiaryCourseImagePath(diaryCourse.DiaryCourseId));
        m_courseTitleText.SetText(diaryCourse.Title);
        m_courseTitleText.Color = isNormalCourse ? m_normalCourseNameColor : titleColor;
        // A missing user or LP record counts as 0 LP, so a course that costs anything is then
        // short.
        var lp = GlobalDataManager.I.Data.User?.Lp?.CurrentAmount ?? 0;
        // Having exactly the cost is enough: a need of 30 with 30 LP leaves 0, which is no
        // shortage.
        m_isShortageLp = diaryCourse.NeedLp - lp > 0;
        m_fadeObj.Active = m_isShortageLp;
        if (diaryCourse.NeedLp < 1)
        {
            m_LPNumText.SetText(TextTemp.CommonNone);
            m_LPNumText.Color = m_noNeedLPColor;
        }
        else
        {
            m_LPNumText.SetText(diaryCourse.NeedLp.ToString(CultureInfo.InvariantCulture));
            m_LPNumText.Color = costColor;
        }

        // 5400 seconds are 1.5 hours and become 2; 9000 seconds are 2.5 hours and also become 2,
        // as halves go to the even number.
        m_sleepSec = HoursOf(diaryCourse.SleepTime);
        m_sleepNumText.SetText(string.Format(TextTemp.LiveNoctaDiaryTime, m_sleepSec));
        m_rewardListText.SetText(RewardsText(diaryCourse.Rewards));
    }

    public void SetEnableSelectFrame(bool enable) => m_selectFrameImage.Enabled = enable;

    public void OnClick()
    {
        // The caller's action is not run for a course that is too dear, so it cannot become the
        // selected one by a tap.
        if (m_isShortageLp)
        {
            UIManager.I.OpenDialog(TextTemp.ShortageLP, null, TextTemp.CommonDialogTitle);
            return;
        }

        m_onClickAction?.Invoke(m_courseId);
    }
}
