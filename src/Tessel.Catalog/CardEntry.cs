namespace Tessel.Catalog;

/// <summary>One card. Its id lies in its character's block of ids, the first of which is the default card.</summary>
public sealed record CardEntry(
    int Id,
    string Title,
    CardRarity Rarity,
    CardElement Element,
    int Passion,
    int Cool,
    int Elegant,
    CardLook Normal,
    CardLook Awakened)
{
    public const int FirstId = 11000000;
    public const int IdsPerCharacter = 10000;

    /// <summary>The number of picture forms: 0 is the normal one, 1 the awakened one.</summary>
    public const int Forms = 2;

    public int CharacterId => (Id - FirstId) / IdsPerCharacter;

    /// <summary>For an autographed twin, the plain card that it is a copy of; else 0.</summary>
    public int AutographOf { get; init; }

    /// <summary>When the card comes out; before then no gacha gives it. None for a card that is out.</summary>
    public DateTime? StartAt { get; init; }

    public bool IsOutBy(DateTime now) => StartAt is not { } start || now >= start;

    public bool HasAutograph => Rarity == CardRarity.SSR || AutographOf > 0;

    public CardLook Look(int form) => form == 0 ? Normal : Awakened;
}

public enum CardRarity
{
    N = 1,
    R,
    SR,
    SSR,
}

public enum CardElement
{
    Passion = 1,
    Cool,
    Elegant,
}
