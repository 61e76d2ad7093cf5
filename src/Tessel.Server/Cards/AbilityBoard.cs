namespace Tessel.Server;

/// <summary>
/// The fixed row of steps that every card opens one after another, and the skill levels bought with skill gems. The
/// row follows from the card alone: its element names the gems and the gains, its rarity their size.
/// </summary>
internal static class AbilityBoard
{
    public const int TradeMedalId = 20;

    private const int GemsPerElement = 4;

    private static readonly Step[] Pattern =
    [
        new(Gain.Own, CardAbilityType.Passion, 0, 0, [(Gem.S, 3)], 30),
        new(Gain.Next, CardAbilityType.Passion, 0, 0, [(Gem.S, 4)], 30),
        new(Gain.None, CardAbilityType.Story, 0, 0, [(Gem.S, 5)], 50),
        new(Gain.Own, CardAbilityType.Passion, 10, 0, [(Gem.M, 2)], 60),
        new(Gain.None, CardAbilityType.Hp, 12, 0, [(Gem.M, 3)], 60),
        new(Gain.None, CardAbilityType.Voice, 15, 0, [(Gem.M, 4)], 80),
        new(Gain.Own, CardAbilityType.Passion, 20, 1, [(Gem.L, 2)], 100),
        new(Gain.None, CardAbilityType.Costume, 20, 1, [(Gem.L, 3), (Gem.Medal, 5)], 0),
        new(Gain.None, CardAbilityType.LessonTalk, 25, 1, [(Gem.L, 3)], 120),
        new(Gain.Next, CardAbilityType.Passion, 30, 2, [(Gem.XL, 1)], 150),
        new(Gain.Last, CardAbilityType.Passion, 35, 2, [(Gem.XL, 2)], 150),
        // The last step of every board, so that a card awakens at its full release. A step that is not offered
        // stays off the board: the rate counts every step that the board holds, as its forecast does.
        new(Gain.Own, CardAbilityType.Awakening, 40, 3, [(Gem.XL, 3), (Gem.L, 4)], 300),
    ];

    private enum Gain
    {
        None,
        Own,
        Next,
        Last,
    }

    private enum Gem
    {
        S,
        M,
        L,
        XL,
        Medal,
    }

    public static int StepCount => Pattern.Length;

    /// <summary>The step that changes the card's picture.</summary>
    public static int AwakeningStep => Array.FindIndex(Pattern, step => step.Type == CardAbilityType.Awakening) + 1;

    /// <summary>The steps of a card, the first at index 0, as they stand for a card that has opened some.</summary>
    public static CardAbilityItem[] StepsOf(CardEntry card, int openSteps) =>
    [
        .. Pattern.Select((step, index) => new CardAbilityItem
        {
            Step = index + 1,
            PrevStep = index,
            Type = step.Type == CardAbilityType.Passion ? (CardAbilityType)ElementOf(card, step.Gain) : step.Type,
            NeedLevel = Math.Min(step.Level, LevelCurve.Card(card.Rarity, step.LimitBreaks).MaxLevel),
            NeedLimitBreakCount = step.LimitBreaks,
            Parameters = ParametersOf(card, step),
            Costs = [.. step.Costs.Select(cost => ItemOf(card, cost.Gem, cost.Amount))],
            Gold = step.Gold,
            Status = index < openSteps ? OpenStatus.Open : OpenStatus.Lock,
        }),
    ];

    /// <summary>What the open steps add to one parameter.</summary>
    public static int GainOf(CardEntry card, int openSteps, ElementType element) => StepsOf(card, openSteps)
        .Take(openSteps).SelectMany(step => step.Parameters).Where(gain => gain.Type == (CardAbilityType)element)
        .Sum(gain => gain.Value);

    /// <summary>The card's rate by the rule that its board forecasts: out of every step of the board.</summary>
    public static int ReleaseRate(int openSteps) => AbilityReleaseRate.Of(openSteps, StepCount);

    /// <summary>How far a card may go at a number of limit breaks: up to the last step that needs no more.</summary>
    public static int MaxReleaseRate(int limitBreaks) =>
        ReleaseRate(Pattern.TakeWhile(step => step.LimitBreaks <= limitBreaks).Count());

    /// <summary>The skill gems that a skill level costs, from the previous one.</summary>
    public static int SkillGemsFor(int level) => 2 * (level - 1);

    /// <summary>The skills that the card has, with the price of each level above the first.</summary>
    public static CardAbilitySkill[] SkillsOf(CardEntry card) =>
    [
        .. Enum.GetValues<SkillKind>().Select(kind => GameCatalog.Default.SkillOf(card.Id, kind)).OfType<SkillEntry>()
            .Select((skill, index) => new CardAbilitySkill
            {
                Type = (SkillType)skill.Kind,
                Point = new Point { X = 700 + index * 260, Y = -120 },
                Costs =
                [
                    .. Enumerable.Range(2, skill.MaxLevel - 1).Select(level =>
                        new CardAbilitySkillCost { Level = level, Costs = [SkillGems(SkillGemsFor(level))] }),
                ],
            }),
    ];

    public static CommonItem SkillGems(int amount) =>
        new() { Type = CommonItemType.Item, Id = SkillGemId, Amount = amount };

    public static int SkillGemId => GameCatalog.Default.Items.First(item => item.Kind == ItemKind.SkillGem).Id;

    private static CardAbilityParam[] ParametersOf(CardEntry card, Step step)
    {
        var value = (step.Type == CardAbilityType.Awakening ? 60 : 20) * (int)card.Rarity + 10 * step.Level / 5;
        var gain = new CardAbilityParam { Type = (CardAbilityType)ElementOf(card, step.Gain), Value = value };
        return step.Type switch
        {
            CardAbilityType.Passion => [gain],
            CardAbilityType.Awakening => [new CardAbilityParam { Type = step.Type }, gain],
            CardAbilityType.Hp => [new CardAbilityParam { Type = step.Type, Value = value }],
            _ => [new CardAbilityParam { Type = step.Type }],
        };
    }

    private static CardElement ElementOf(CardEntry card, Gain gain) => gain switch
    {
        Gain.Own => card.Element,
        Gain.Next => (CardElement)((int)card.Element % 3 + 1),
        Gain.Last => (CardElement)(((int)card.Element + 1) % 3 + 1),
        _ => card.Element,
    };

    private static CommonItem ItemOf(CardEntry card, Gem gem, int amount) => new()
    {
        Type = CommonItemType.Item,
        Id = gem == Gem.Medal ? TradeMedalId : 1 + ((int)card.Element - 1) * GemsPerElement + (int)gem,
        Amount = amount,
    };

    /// <summary>A step of the type <see cref="CardAbilityType.Passion"/> stands for a gain of any element.</summary>
    private sealed record Step(
        Gain Gain, CardAbilityType Type, int Level, int LimitBreaks, (Gem Gem, int Amount)[] Costs, int Gold);
}
