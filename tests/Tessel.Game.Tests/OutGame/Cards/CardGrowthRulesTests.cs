/*
 * Checks the rules that the card growth screens derive from plain values: where missing gems are
 * won, what a release is called, the completion rate it leads to, when a material choice is full,
 * and how a limit break's confirmation is worded. The rules are called directly as static methods
 * or on a board built in the test, so no screen or store has to be launched. The two static cards
 * differ for these tests only in whether they hold signature positions.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>What the growth screens tell the player and allow, worked out from the card and the choice.</summary>
public sealed class CardGrowthRulesTests
{
    /// <summary>
    /// An empty SignPos makes a card plain and a filled one makes it signed; Id plays no part in
    /// the expected texts.
    /// </summary>
    private static readonly Card Plain = new() { Id = 1, SignPos = [] };
    private static readonly Card Signed = new() { Id = 2, SignPos = [1, 2] };

    [Theory]
    [InlineData(new[] { 4, 2 }, "レッスンへ", OutGamePanelType.Live, 1, 0)]
    [InlineData(new[] { 8 }, "交換所へ", OutGamePanelType.Menu, 5, 0)]
    [InlineData(new[] { 20 }, "イベントへ", OutGamePanelType.Live, 7, -1)]
    public void ShortGemsLeadWhereTheyAreWon(
        int[] shortIds, string text, OutGamePanelType panel, int state, int param) =>
        Assert.Equal((text, panel, state, param), PanelCardStateAbilityRelease.PowerUpDialog.JumpFor(shortIds));

    [Theory]
    [InlineData(1, "1個の能力を開放します")]
    [InlineData(3, "まとめて3個の能力を開放します")]
    public void SeveralStepsAreReleasedTogether(int count, string text) =>
        Assert.Equal(text, PanelCardStateAbilityRelease.PowerUpDialog.ReleaseCountText(count));

    // A board by its steps: open, locked, or hidden (not offered yet).
    [Theory]
    [InlineData("LLLLLLLLLLLL", 1, 8)]
    [InlineData("OOOOOOOOOLLL", 12, 100)]
    [InlineData("LLLLLLLLLLLLHH", 1, 7)]
    [InlineData("LLLLLLLLLLLLHH", 3, 21)]
    [InlineData("OOOOOOOOOLLLHH", 12, 85)]
    [InlineData("OLLLLOLLHH", 4, 50)]
    [InlineData("OLLLLOLLHH", 8, 80)]
    [InlineData("OLL", 1, 33)]
    public void TheRateAfterAReleaseCountsTheOpenStepsBeyondItOutOfEveryStepHiddenOnesToo(
        string steps, int step, int rate)
    {
        // Steps count from 1, so the first letter is step 1. A letter other than O or H falls to
        // locked.
        var board = new CardAbility
        {
            Abilities =
            [
                .. steps.Select((status, index) => new CardAbilityItem
                {
                    Step = index + 1,
                    Status = status switch
                    {
                        'O' => OpenStatus.Open,
                        'H' => OpenStatus.Invisible,
                        _ => OpenStatus.Lock,
                    },
                }),
            ],
        };

        // The released steps are those up to the chosen one plus the open ones beyond it. For
        // OLLLLOLLHH and step 4 that is 4 + 1 (step 6) of 10, hence 50. Fractions are cut: 12 of
        // 14 is 85.7 and gives 85.
        Assert.Equal(rate, board.ReleaseRateAfter(step));
    }

    /// <summary>
    /// Count and chosen cards together reach the limit at 4, so 1 + 3 is full and 0 + 3 is not. At
    /// 4 already, isSignOriginal leaves room for exactly one more card.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, false)]
    [InlineData(1, 3, false, true)]
    [InlineData(4, 0, false, true)]
    [InlineData(4, 0, true, false)]
    [InlineData(4, 1, true, true)]
    public void AChoiceStopsAtTheTopCountOrAtOneTwinForAPlainCardThere(
        int count, int chosen, bool isSignOriginal, bool isFull) =>
        Assert.Equal(isFull, UICardBreakthroughMaterialSelect.IsUpperLimit(count, chosen, isSignOriginal));

    /// <summary>
    /// Columns are base signed, limit break count, material broken, material signed and text. When
    /// a material is both broken and signed, the expected text has only the broken warning. A
    /// signed base with a signed material gets its warning without a sentence about the limit
    /// break.
    /// </summary>
    public static TheoryData<bool, int, bool, bool, string> Bodies => new()
    {
        { false, 1, true, false, TextTemp.LimitBreakMaterialDoneWarning + TextTemp.LimitBreakNormalConfirm },
        { false, 0, false, true, TextTemp.LimitBreakChangeSignWarning + TextTemp.LimitBreakNormalConfirm },
        { false, 4, false, true, TextTemp.LimitBreakChangeSignWarning + TextTemp.LimitBreakAlreadyMaxConfirm },
        { true, 2, false, true, TextTemp.LimitBreakAlreadySignWarning },
        { true, 4, true, true, TextTemp.LimitBreakMaterialDoneWarning + TextTemp.LimitBreakAlreadyMaxConfirm },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheConfirmationWarnsFirstAndSaysWhatTheLimitBreakDoes(
        bool baseSigned, int count, bool materialBroken, bool materialSigned, string text) =>
        Assert.Equal(
            text + TextTemp.LimitBreakConfirm,
            UICardBreakthroughConfirm.BodyOf(baseSigned ? Signed : Plain, count, [(materialBroken, materialSigned)]));
}
