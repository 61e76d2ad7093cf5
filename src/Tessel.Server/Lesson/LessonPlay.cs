namespace Tessel.Server;

/// <summary>
/// A lesson being played, kept between its requests and across restarts until it is ended or given up.
/// </summary>
internal sealed class LessonPlay
{
    public const int HandSize = 5;
    public const int MaxSleep = 100;
    public const int MaxFeverTurn = 3;

    public required string Token { get; init; }

    public required int LessonId { get; init; }

    public required int DeckNo { get; init; }

    /// <summary>The seed of every draw of this play, so that a play goes the same way each time.</summary>
    public required ulong Seed { get; init; }

    /// <summary>The deck's cards and the guest (number 0), in deck order.</summary>
    public required List<PlayCard> Cards { get; init; }

    /// <summary>Card numbers, in the order in which the hand is shown.</summary>
    public required int[] Hand { get; set; }

    /// <summary>Set once the start has been paid for.</summary>
    public bool Started { get; set; }

    /// <summary>Whether its LP was taken already, by a play that it takes the place of.</summary>
    public bool IsPaid { get; init; }

    /// <summary>Turns played so far, 0 to 10.</summary>
    public int TurnNo { get; set; }

    public int Sleep { get; set; }

    public int LeftFeverTurn { get; set; }

    public int Fevers { get; set; }

    public int Talks { get; set; }

    public int GoodTurns { get; set; }

    public int GuestSensitivity { get; set; }

    /// <summary>The two characters of the pair of the day when the deck holds both of them; empty otherwise.</summary>
    public int[] PairCharaIds { get; init; } = [];

    public DateTime? PairEndAt { get; init; }

    /// <summary>The lesson story told in this play, or 0.</summary>
    public int ToldEpisode { get; set; }

    /// <summary>Gems and items dropped so far, by item id.</summary>
    public Dictionary<int, int> Drops { get; init; } = [];

    /// <summary>Communication points earned so far, by character id.</summary>
    public Dictionary<int, int> CharaPoints { get; init; } = [];

    /// <summary>Turns played by each pair of characters, the lower id first, as "3-5".</summary>
    public Dictionary<string, int> Pairs { get; init; } = [];

    public bool IsFinished => TurnNo >= LessonStages.Turns;

    public int GemCount => Drops.Where(drop => IsGem(drop.Key)).Sum(drop => drop.Value);

    /// <summary>Items 1 to 12 are the gems of the three kinds, in four sizes.</summary>
    public static bool IsGem(int itemId) => itemId is > 0 and <= 12;

    public PairBonus? ToPairBonus() => PairCharaIds is [var first, var second]
        ? new PairBonus { PairCharaId1 = first, PairCharaId2 = second, EndAt = PairEndAt }
        : null;

    public PlayCard? CardOf(int number) => Cards.Find(card => card.Number == number);

    public UserCurrentLesson ToRecord() => new()
    {
        PlayingId = LessonId,
        Sleep = Sleep,
        MaxSleep = MaxSleep,
        LeftFeverTurn = LeftFeverTurn,
        MaxFeverTurn = MaxFeverTurn,
    };

    public LessonCard[] HandRecords() => [.. Hand.Select(number => CardOf(number)!.ToRecord())];
}

/// <summary>A card as it stands in a play: its form and the sensitivity that it has gained.</summary>
internal sealed record PlayCard(int Number, int CardId)
{
    public int Sensitivity { get; set; }

    public LessonCondition Condition { get; set; } = LessonCondition.Normal;

    public bool IsGuest => Number == 0;

    public LessonCard ToRecord() => new() { CardNo = Number, Condition = Condition, Sensitivity = Sensitivity };
}
