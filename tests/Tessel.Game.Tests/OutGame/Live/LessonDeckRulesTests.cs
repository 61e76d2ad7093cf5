/*
 * Checks two rules of the lesson deck screen without building it: what the buttons and the back
 * key of the interrupted-lesson dialog do, and which sides a campaign's two item icons take.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LessonDeckRulesTests
{
    [Fact]
    public void TheBackKeyCancelsTheInterruptedLessonQuestionAndNeverStartsANewLesson()
    {
        // Both callbacks write here, so an empty log after the back key proves that neither ran,
        // and the order of entries shows which button called which.
        var log = new List<string>();
        var dialog = PanelLiveStateLessonDeckSelect.RetryLessonDialog(
            "星降る天文台", "星見 ことは", () => log.Add("resume"), () => log.Add("new"));

        dialog.OnEscapeAction?.Invoke();

        Assert.Empty(log);
        Assert.Equal(
            ("キャンセル", "レッスン再開", "新レッスン開始"),
            (dialog.ButtonNegative.Text, dialog.ButtonPositive.Text, dialog.ButtonNormal.Text));
        dialog.ButtonNormal.ClickAction!();
        dialog.ButtonPositive.ClickAction!();
        Assert.Equal(["new", "resume"], log);
        Assert.Contains("星降る天文台「星見 ことは」を中断中です。", dialog.BodyText);
    }

    /// <summary>
    /// A lone first item moves to the right, (1, 0) becoming (0, 1), while a lone second item is
    /// there already. With both set each keeps its side.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 5)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(0, 0, 0, 0)]
    public void ACampaignOfTwoItemsPutsALoneItemOnTheRight(int item1, int item2, int left, int right) =>
        Assert.Equal(
            (left, right),
            PanelLiveStateLessonDeckSelect.TwoIconsOf(new LiveCampaign { ItemId1 = item1, ItemId2 = item2 }));
}
