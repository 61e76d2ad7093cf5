namespace Tessel.Server;

/// <summary>One gacha as the server runs it: its buttons, its rates, its pick-ups and perhaps a stamp card.</summary>
internal sealed record GachaOffer(int Id, string Name, string Description, GachaRates Rates)
{
    public bool Endless { get; init; }

    public string ExtraText { get; init; } = "";

    public int[] PickUps { get; init; } = [];

    public GachaButtonOffer[] Buttons { get; init; } = [];

    public StampSheet? Stamp { get; init; }

    /// <summary>The item that, when held, makes the ten-draw cheaper; with its price before and after.</summary>
    public (CommonItem Extra, int Before, int After)? Discount { get; init; }
}

/// <summary>One way to draw: what it costs, how many cards it gives, and how often a player may press it.</summary>
internal sealed record GachaButtonOffer(int Id, CommonItemType CostType, int CostId, int CostAmount, int LotCount)
{
    public string Image { get; init; } = "";

    /// <summary>The last card is at least this rare.</summary>
    public CardRarity Promise { get; init; } = CardRarity.R;

    public string PromiseImage { get; init; } = "";

    public bool Shakes { get; init; }

    /// <summary>Below 1 there is no limit.</summary>
    public int Limit { get; init; }

    public bool Stamps { get; init; }
}
