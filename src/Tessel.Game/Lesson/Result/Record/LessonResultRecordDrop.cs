namespace Tessel.LessonPlay;

/// <summary>The items collected during the lesson, with the mark of a gem drop bonus.</summary>
public sealed partial class LessonResultRecordDrop : LessonResultRecordAbstract
{
    private const float PreparedX = 1220;
    private const float ShownX = 220;

    [Authored] private Node itemRoot;
    [Authored] private ResultUpIcon m_resultUpIcon;
    private int m_bonusGemDropRate;

    public void SetBonusGemDropRate(int rate) => m_bonusGemDropRate = rate;

    public override IEnumerator Prepare()
    {
        PutAt(PreparedX);
        Utility.DestroyChildren(itemRoot);
        foreach (var item in Data.dropItems)
        {
            if (item.Amount > 0)
            {
                CommonItemIcon.Create(itemRoot, isShowAmount: true, isShowFrame: true).Set(item, 100);
            }
        }

        m_resultUpIcon.Hide();
        yield return null;
    }

    public override IEnumerator Show()
    {
        if (m_bonusGemDropRate >= 1)
        {
            m_resultUpIcon.Show();
        }
        else
        {
            m_resultUpIcon.Hide();
        }

        SlideTo(ShownX);
        yield return Wait.Seconds(ANIMATION_TIME);
        if (m_bonusGemDropRate > 0)
        {
            m_resultUpIcon.PlayAnimation();
        }
    }

    public override IEnumerator Hide()
    {
        SlideTo(PreparedX);
        yield return null;
    }
}
