namespace Tessel.Server;

/// <summary>
/// The event's bonus missions. Asked with a lesson deck, it lists the lesson missions and ticks those that the deck
/// clears; with a session deck, the session missions; with neither, both lists, unticked.
/// </summary>
internal static class BonusMissionHandlers
{
    private static readonly BonusRule[] LessonRules =
    [
        new("パッションのカードを2枚以上編成する", 20, cards => Count(cards, CardElement.Passion) >= 2),
        new("SSRのカードを編成する", 15, cards => cards.Any(card => card.Rarity == CardRarity.SSR)),
        new("星見 ことはのカードを編成する", 10, cards => cards.Any(card => card.CharacterId == 1)),
    ];

    private static readonly BonusRule[] SessionRules =
    [
        new("クールのカードを2枚以上編成する", 20, cards => Count(cards, CardElement.Cool) >= 2),
        new("SRのカードを3枚以上編成する", 15, cards => cards.Count(card => card.Rarity is CardRarity.SR) >= 3),
        new("エレガントのカードを編成する", 10, cards => Count(cards, CardElement.Elegant) > 0),
    ];

    [Handler]
    private static EventBonusMissionResponse BonusMission(Call call, EventBonusMissionRequest request)
    {
        var player = call.Player;
        if (request.LessonUserDeck is { } lesson)
        {
            var deck = CardsOf(player, lesson.UserCardNos);
            return new() { LessonBonusMissions = Judge(LessonRules, deck), SessionBonusMissions = [] };
        }

        if (request.SessionUserDeck is { } session)
        {
            int[] numbers = [session.MainUserCardNo, session.SubUserCardNo, .. session.SupportUserCardNos ?? []];
            var deck = CardsOf(player, numbers);
            return new() { LessonBonusMissions = [], SessionBonusMissions = Judge(SessionRules, deck) };
        }

        return new()
        {
            LessonBonusMissions = Judge(LessonRules, null),
            SessionBonusMissions = Judge(SessionRules, null),
        };
    }

    /// <summary>The lesson missions as a played deck met them, for the end of an event's lesson.</summary>
    public static BonusMission[] LessonMissionsOf(CardEntry[] deck) => Judge(LessonRules, deck);

    private static CardEntry[] CardsOf(Player player, int[]? numbers) =>
        [.. (numbers ?? []).Select(player.FindCard).OfType<OwnedCard>().Select(card => card.Entry)];

    private static int Count(CardEntry[] cards, CardElement element) => cards.Count(card => card.Element == element);

    private static BonusMission[] Judge(BonusRule[] rules, CardEntry[]? deck) =>
    [
        .. rules.Select(rule => new BonusMission
        {
            Description = rule.Description,
            RewardPoint = rule.Percent,
            IsClear = deck is not null && rule.Clears(deck),
        }),
    ];

    /// <summary>A mission, the share of the stage's event points that it adds, and whether a deck clears it.</summary>
    private sealed record BonusRule(string Description, int Percent, Func<CardEntry[], bool> Clears);
}
