/*
 * Gives each card's level-up record a row and closes on the first tap. OnClick hides the rows,
 * waits for the time they report, then hides the page, which lets the result canvas move on.
 */
namespace Tessel.LessonPlay;

/// <summary>The result page of the cards' levels.</summary>
public sealed partial class LessonResultCardExp : LessonResultBase
{
    [Authored] private LessonResultCardExpObj[] m_cardExpObjs = [];
    private bool m_isClick;

    public IReadOnlyList<LessonResultCardExpObj> Rows => m_cardExpObjs;

    public override void Show()
    {
        m_isClick = false;
        SetClickListener(OnClick);
        base.Show();
        var records = Data.ResultData.LevelUp?.Cards ?? [];
        for (var i = 0; i < m_cardExpObjs.Length; i++)
        {
            // With four records, rows 0 to 3 are filled and rows 4 and 5 are switched off.
            if (i < records.Length)
            {
                m_cardExpObjs[i].Setup(records[i], GAUGE_UP_ANIMATION_TIME);
            }
            else
            {
                m_cardExpObjs[i].Node.Active = false;
            }
        }
    }

    public void OnClick()
    {
        // A second tap during the closing would schedule another Hide.
        if (m_isClick)
        {
            return;
        }

        m_isClick = true;
        var seconds = 0f;
        foreach (var row in m_cardExpObjs)
        {
            seconds = row.Hide();
        }

        Tween.After(seconds, () => Hide(true)).OwnedBy(this);
    }
}
