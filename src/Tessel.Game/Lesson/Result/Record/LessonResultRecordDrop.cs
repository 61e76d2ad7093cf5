namespace Tessel.LessonPlay;

/// <summary>The items collected during the lesson, with the mark of a gem drop bonus.</summary>
public sealed partial class LessonResultRecordDrop : LessonResultRecordAbstract
{
    private const float PreparedX = 1220;
    private const float ShownX = 220;
    private const float IconSize = 100;

    [Authored] private Node itemRoot;
    [Authored] private ResultUpIcon m_resultUpIcon;
    private int m_bonusGemDropRate;

    public void SetBonusGemDropRate(int rate) => m_bonusGemDropRate = rate;

    /// <summary>The size at which this many items fit the row side by side, at most the usual icon size.</summary>
    public static float IconSizeFor(int count) =>
        count <= 1 ? IconSize : Math.Min(IconSize, (ItemsWidth - (ItemGap * (count - 1))) / count);

    public override IEnumerator Prepare()
    {
        PutAt(PreparedX);
        Utility.DestroyChildren(itemRoot);
        CommonItem[] items = [.. Data.dropItems.Where(item => item.Amount > 0)];
        var size = IconSizeFor(items.Length);
        foreach (var item in items)
        {
            CommonItemIcon.Create(itemRoot, isShowAmount: true, isShowFrame: true).Set(item, size);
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
