/*
 * Animates two rank gauges from the level before the lesson to the level after it. Prepare sets
 * the starting numbers and fills; Show slides the panel in and runs the player's gauge and then
 * the story's, both through UpdateGaugeImpl, which reports each new rank through a callback. The
 * fields updatePlayerRank and updateStoryRank carry the shown rank from Prepare into Show, so
 * Prepare must run first.
 */
using System.Globalization;

namespace Tessel.LessonPlay;

/// <summary>The player rank and story rank gauges, which fill with the experience that the lesson brought.</summary>
public sealed partial class LessonResultRecordGauge : LessonResultRecordAbstract
{
    private const float PreparedX = 1200;
    private const float ShownX = 132;
    private const float SoundFadeSeconds = 0.1f;

    [Authored] private RichText m_playerRankText;
    [Authored] private SlicedImageFill m_playerRankGauge;
    [Authored] private RichText m_playerRankRewardExp;
    [Authored] private RichText m_storyRankText;
    [Authored] private SlicedImageFill m_storyRankGauge;
    [Authored] private RichText m_storyRankRewardExp;
    private int updatePlayerRank;
    private int updateStoryRank;
    /// <summary>
    /// Set when the sound reports that it plays and null until then, which is why its use is
    /// null-checked.
    /// </summary>
    private AudioObject? m_playerRankUpSE;
    private AudioObject? m_storyRankUpSE;

    public int ShownPlayerRank => updatePlayerRank;

    public float PlayerFill => m_playerRankGauge.FillAmount;

    public override IEnumerator Prepare()
    {
        var (user, story) = (Data.ResultData.LevelUp.UserLevel, Data.ResultData.LevelUp.StoryLevel);
        // Without a level record the row stands at rank 0 with an empty gauge and a gain of +0.
        updatePlayerRank = user?.Before.Level ?? 0;
        ShowRank(m_playerRankText, updatePlayerRank);
        m_playerRankGauge.FillAmount = Rate(user?.Before);
        // The gain is the difference of the two Exp values: 1200 before and 1350 after show as
        // +150.
        m_playerRankRewardExp.Text = $"+{(user is null ? 0 : user.After.Exp - user.Before.Exp)}";
        updateStoryRank = story?.Before.Level ?? 0;
        ShowRank(m_storyRankText, updateStoryRank);
        m_storyRankGauge.FillAmount = Rate(story?.Before);
        m_storyRankRewardExp.Text = $"+{(story is null ? 0 : story.After.Exp - story.Before.Exp)}";
        PutAt(PreparedX);
        yield return null;
    }

    public override IEnumerator Show()
    {
        PutAt(PreparedX);
        SlideTo(ShownX, Easing.OutQuart);
        yield return Wait.Seconds(ANIMATION_TIME);
        UIManager.I.ShowTouchScreen();
        if (Data.ResultData.LevelUp.UserLevel is { } user)
        {
            yield return UpdatePlayerRankImpl(user);
        }

        // The player's routine ends before its last fill does, so the story gauge begins while the
        // player's is still finishing.
        if (Data.ResultData.LevelUp.StoryLevel is { } story)
        {
            yield return UpdateStoryRankImpl(story);
        }

        yield return null;
    }

    public override IEnumerator Hide()
    {
        PutAt(ShownX);
        SlideTo(PreparedX, Easing.OutQuart);
        yield return null;
    }

    /// <summary>The counter sounds for as long as the player's gauge fills, and fades once it stands.</summary>
    private IEnumerator UpdatePlayerRankImpl(LevelUp user)
    {
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(
            LessonSounds.Counter, loop: true, onStartPlay: playing => m_playerRankUpSE = playing);
        // The fade goes in as the complete callback rather than after this call, because the
        // routine returns while the last fill still runs and the counter would fall silent too
        // soon.
        yield return UpdateGaugeImpl(
            updatePlayerRank,
            user.After,
            m_playerRankGauge,
            complete: () =>
            {
                m_playerRankUpSE?.FadeOut(SoundFadeSeconds);
                m_playerRankUpSE = null;
            },
            update: rank => ShowRank(m_playerRankText, updatePlayerRank = rank));
    }

    private IEnumerator UpdateStoryRankImpl(LevelUp story)
    {
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.CardGauge, onStartPlay: playing => m_storyRankUpSE = playing);
        yield return UpdateGaugeImpl(
            updateStoryRank, story.After, m_storyRankGauge, null, rank => ShowRank(m_storyRankText, updateStoryRank = rank));
        m_storyRankUpSE?.Stop();
        m_storyRankUpSE = null;
    }

    /// <summary>
    /// Fills the gauge once for every level gained, and then to the new amount; ends one frame after that last fill
    /// begins, without waiting for it.
    /// </summary>
    private IEnumerator UpdateGaugeImpl(
        int rank, ExpGauge gauge, SlicedImageFill slice, Action? complete, Action<int> update)
    {
        // From rank 11 to level 13 the loop runs twice, and the text goes to 12 and then 13. With
        // no level gained it is skipped, and just the last fill runs.
        while (rank < gauge.Level)
        {
            var filled = false;
            FillTo(slice, 1).WhenDone(() => filled = true);
            while (!filled)
            {
                yield return null;
            }

            // FillTo starts from the current amount, so the full gauge is emptied first to let the
            // next fill begin at 0.
            slice.FillAmount = 0;
            // An iterator cannot take a ref parameter, so the new rank goes back to its field, and
            // to the text, through the callback.
            update(++rank);
        }

        FillTo(slice, Rate(gauge)).WhenDone(complete);
        yield return null;
    }

    /// <summary>
    /// The duration is the same whatever the distance, so a short fill moves more slowly than a
    /// full one.
    /// </summary>
    private Tween FillTo(SlicedImageFill slice, float rate) => Tween.Property(
        this, () => slice.FillAmount, value => slice.FillAmount = value, rate,
        LessonResultBase.GAUGE_UP_ANIMATION_TIME);

    /// <summary>
    /// The amount is the place of Exp between the Prev and Next of its level; a missing gauge
    /// counts as empty.
    /// </summary>
    private static float Rate(ExpGauge? gauge) =>
        gauge is null ? 0 : Utility.getValueRate(gauge.Exp, gauge.Prev, gauge.Next);

    private static void ShowRank(RichText text, int rank) => text.Text = rank.ToString(CultureInfo.InvariantCulture);
}
