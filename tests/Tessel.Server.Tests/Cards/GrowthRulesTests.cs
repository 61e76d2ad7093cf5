/*
 * Exercises the limit-break rules and the ability board directly on the static rule classes with
 * cards from the default catalog, so no server or account is involved. Limit-break cases go
 * through the Apply helper, which looks the ids up, marks each material as not in use and returns
 * count, card id and refusal as one tuple. Board cases build the step array for a card and a
 * number of released steps, then check its order, its gates and prices, and the release rate it
 * reaches.
 */
using Tessel.Catalog;
using Tessel.Net;

namespace Tessel.Server.Tests.Cards;

public sealed class GrowthRulesTests
{
    private const int Plain = 11020000;
    private const int Signed = 11020010;
    private const int Other = 11030000;
    private const int Unpaired = 11030002;

    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>
    /// Columns are the card, its count before, the materials, the count after and the card id
    /// after. Each material adds one, so 1 with three copies gives 4. A signed copy also turns the
    /// plain card into the signed one, which is why it is still accepted at count 4, where the
    /// count itself stays put.
    /// </summary>
    public static TheoryData<int, int, int[], int, int> LimitBreaks => new()
    {
        { Plain, 0, [Plain], 1, Plain },
        { Plain, 1, [Plain, Plain, Plain], 4, Plain },
        { Plain, 0, [Signed], 1, Signed },
        { Plain, 4, [Signed], 4, Signed },
        { Signed, 2, [Plain, Signed], 4, Signed },
    };

    [Theory]
    [MemberData(nameof(LimitBreaks))]
    public void MaterialsRaiseTheCountAndATwinSignsThePlainCard(int card, int count, int[] used, int after, int id) =>
        Assert.Equal((after, id, (string?)null), Apply(card, count, used));

    /// <summary>
    /// The count may not pass 4: 1 plus four copies would make 5. At 4 one signed copy is still
    /// useful to a plain card, but two are not. A different card and an empty material list are
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData(Plain, 1, new[] { Plain, Plain, Plain, Plain })]
    [InlineData(Plain, 4, new[] { Plain })]
    [InlineData(Plain, 4, new[] { Signed, Signed })]
    [InlineData(Signed, 4, new[] { Plain })]
    [InlineData(Unpaired, 4, new[] { Unpaired })]
    [InlineData(Plain, 0, new[] { Other })]
    [InlineData(Plain, 0, new int[0])]
    public void AnythingElseIsRefusedAndChangesNothing(int card, int count, int[] used)
    {
        var (after, id, refusal) = Apply(card, count, used);

        Assert.Equal((count, card), (after, id));
        Assert.NotNull(refusal);
    }

    /// <summary>
    /// Calls the rules directly because the Apply helper passes false for the in-use flag, and this
    /// case needs true.
    /// </summary>
    [Fact]
    public void ACopyInUseIsNoMaterial() => Assert.NotNull(
        LimitBreakRules.Apply(Catalog.Card(Plain), 0, [(Catalog.Card(Plain), true)]).Refusal);

    [Theory]
    [InlineData(11010002)]
    [InlineData(11010003)]
    public void TheBoardOffersEveryKindOfStepGateAndPrice(int id)
    {
        var card = Catalog.Card(id);
        // The second argument is the number of steps already released, so 4 yields four open steps
        // followed by eight locked ones.
        var steps = AbilityBoard.StepsOf(card, 4);

        Assert.Equal(Enumerable.Range(1, steps.Length), steps.Select(step => step.Step));
        Assert.All(steps, step => Assert.NotEmpty(step.Parameters));
        Assert.Equal(
            [.. Enumerable.Repeat(OpenStatus.Open, 4), .. Enumerable.Repeat(OpenStatus.Lock, 8)],
            steps.Select(step => step.Status));
        Assert.Equal(12, AbilityBoard.StepCount);
        // The first set is the required subset: each value of the enum has to turn up on the board
        // at least once.
        Assert.Superset(Enum.GetValues<CardAbilityType>().ToHashSet(), steps.Select(step => step.Type).ToHashSet());
        Assert.Contains(steps, step => step.Gold == 0);
        Assert.Contains(steps, step => step.NeedLevel > 0 && step.NeedLimitBreakCount == 0);
        Assert.Contains(steps, step => step.NeedLimitBreakCount > 0);
        var gems = steps.SelectMany(step => step.Costs).Select(cost => cost.Id).ToHashSet();
        Assert.True(gems.Overlaps(Constant.GemSMLIds) && gems.Overlaps(Constant.GemXLIds));
        Assert.Contains(gems, id => !Constant.GemSMLIds.Contains(id) && !Constant.GemXLIds.Contains(id));
        // Step numbers start at 1, so the array index is one lower.
        Assert.Equal(CardAbilityType.Awakening, steps[AbilityBoard.AwakeningStep - 1].DisplayType);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 75)]
    [InlineData(2, 91)]
    [InlineData(3, 100)]
    [InlineData(4, 100)]
    public void EachLimitBreakLetsTheBoardGoFurther(int limitBreaks, int rate) =>
        Assert.Equal(rate, AbilityBoard.MaxReleaseRate(limitBreaks));

    /// <summary>Every card, of every rarity, awakens on its board's last step, and that step is its full release.</summary>
    [Fact]
    public void EveryBoardEndsInTheAwakeningAtFullRelease() => Assert.All(Catalog.Cards, card =>
    {
        var board = new CardAbility { Abilities = AbilityBoard.StepsOf(card, 0) };

        Assert.Equal(CardAbilityType.Awakening, board.Abilities[^1].Type);
        Assert.Equal(AbilityBoard.AwakeningStep, board.Abilities.Length);
        Assert.Equal((100, 100), (board.ReleaseRateAfter(board.Abilities.Length), AbilityBoard.ReleaseRate(12)));
        // Staying below 100 one step earlier proves that the last step itself completes the board,
        // and that rounding does not get there first.
        Assert.True(board.ReleaseRateAfter(board.Abilities.Length - 1) < 100);
    });

    private static (int, int, string?) Apply(int card, int count, int[] used) =>
        LimitBreakRules.Apply(Catalog.Card(card), count, [.. used.Select(id => (Catalog.Card(id), false))]);
}
