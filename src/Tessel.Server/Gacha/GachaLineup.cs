/*
 * Holds the fixed table of gachas with their buttons, prices and stamp rewards, and the helpers
 * that name items and work out when a month's gachas end. The handlers list the table for the page
 * and call FindButton to turn a requested id into its gacha and button. That search covers what
 * TutorialDraw offers the player, and its cast to a nullable pair makes an unknown id come back as
 * null. Prices and stamp rewards are built through Item, so their names come from NameOf.
 */
namespace Tessel.Server;

/// <summary>The gachas that run. Each month they run to its end, but for the one that never ends.</summary>
internal static class GachaLineup
{
    /// <summary>
    /// Both the cost of button 301 and the item shown in that gacha's discount dialog, so the two
    /// stay in step.
    /// </summary>
    public const int DiscountItemId = 24;

    /// <summary>The footer's balloon over the Gacha tab, which tells of the half-price draw until it is used.</summary>
    public const int BalloonId = 1;

    public const string BalloonPicture = "gacha_half";

    public const int OnceButtonId = 104;
    private const int GachaTicketId = 1;

    /// <summary>
    /// Button ids must be unique across all gachas, since FindButton searches by them alone and the
    /// player's presses are counted under them. Gold takes id, price and card count: 102 costs 500
    /// for ten cards. The pick-ups are the catalog's first two SSR cards, chosen once when the
    /// table is built.
    /// </summary>
    public static readonly GachaOffer[] All =
    [
        new(1, "星降る夜のピックアップガチャ", "流れ星の夜にだけ出会える特別なカードが\n出現率アップで登場！", GachaRates.PickUp)
        {
            ExtraText = "10連ならSR以上1枚確定！",
            PickUps = [.. GameCatalog.Default.Cards.Where(card => card.Rarity == CardRarity.SSR).Take(2)
                .Select(card => card.Id)],
            Buttons =
            [
                Gold(101, 50, 1, "gold_1"),
                Gold(102, 500, 10, "gold_10") with { Promise = CardRarity.SR, PromiseImage = "sr_fix" },
                new(103, CommonItemType.LimitedItem, GachaTicketId, 1, 1) { Image = "ticket_1" },
                Gold(OnceButtonId, 250, 10, "once_10") with { Limit = 1, PromiseImage = "once", Shakes = true },
            ],
        },
        new(2, "スタンプガチャ", "10連を引くたびにスタンプが1つたまり、\n報酬がもらえます。", GachaRates.Standard)
        {
            ExtraText = "スタンプ10個目でSR以上1枚確定！",
            Buttons = [Gold(201, 500, 10, "stamp_10") with { Stamps = true }],
            Stamp = new(1, "ステラスタンプ", [Card(1, 1), Card(2, 2), Card(3, 3)]),
        },
        new(3, "割引10連ガチャ", "ガチャ割引券を使うと、\n10連ガチャをお得に引けます。", GachaRates.Standard)
        {
            Buttons =
            [
                new(301, CommonItemType.Item, DiscountItemId, 1, 10) { Image = "discount_10" },
                Gold(302, 500, 10, "gold_10"),
            ],
            Discount = (Item(CommonItemType.Item, DiscountItemId, 1), 500, 0),
        },
        new(4, "いつでもガチャ", "いつでも引ける定番のガチャです。\n20連でまとめて引くこともできます。", GachaRates.Standard)
        {
            Endless = true,
            Buttons = [Gold(401, 500, 10, "gold_10"), Gold(402, 1000, 20, "gold_20")],
        },
    ];

    /// <summary>Among the buttons that the player is offered.</summary>
    public static (GachaOffer Gacha, GachaButtonOffer Button)? FindButton(int buttonId, Player player) =>
        All.SelectMany(gacha => TutorialDraw.ButtonsOf(gacha, player).Select(button => (gacha, button)))
            .Cast<(GachaOffer, GachaButtonOffer)?>()
            .FirstOrDefault(pair => pair!.Value.Item2.Id == buttonId);

    /// <summary>The last minute of the month, in Japan, of the given time.</summary>
    public static DateTime EndOfMonth(DateTime now)
    {
        // Nine hours are added to find the month in Japan and taken off again at the end. 31 May
        // 16:00 UTC is already 1 June there, so the result is 30 June 14:59 UTC, which is 23:59 in
        // Japan.
        var local = now.AddHours(9);
        return new DateTime(local.Year, local.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1).AddHours(-9)
            .AddMinutes(-1);
    }

    /// <summary>
    /// The id serves as the asset's id too. Gold and coins pass 0, as their name depends on the
    /// type alone; for GachaFix the id says which promise it is.
    /// </summary>
    public static CommonItem Item(CommonItemType type, int id, int amount) => new()
    {
        Type = type,
        Id = id,
        AssetId = id,
        Amount = amount,
        Name = NameOf(type, id),
    };

    /// <summary>
    /// Items and limited items are looked up in separate lists, so the same id may name a different
    /// thing in each. An id that is not found gives an empty name instead of an error.
    /// </summary>
    public static string NameOf(CommonItemType type, int id) => type switch
    {
        CommonItemType.Gold => "のくたダイヤ",
        CommonItemType.Coin => "コイン",
        CommonItemType.Item => GameCatalog.Default.Items.FirstOrDefault(item => item.Id == id)?.Name ?? "",
        CommonItemType.LimitedItem =>
            GameCatalog.Default.LimitedItems.FirstOrDefault(item => item.Id == id)?.Name ?? "",
        CommonItemType.GachaFix => (GachaFixType)id switch
        {
            GachaFixType.PickUpSrFix => "SRピックアップ確定",
            GachaFixType.SsrFix => "SSR確定",
            _ => "SSRピックアップ確定",
        },
        _ => "",
    };

    /// <summary>
    /// The 0 is the item id, which gold does not need. Limits, promises and stamps are added by the
    /// table through with expressions.
    /// </summary>
    private static GachaButtonOffer Gold(int id, int amount, int count, string image) =>
        new(id, CommonItemType.Gold, 0, amount, count) { Image = image };

    /// <summary>A card of rewards that ends on a promise, which grows with the card.</summary>
    private static CommonItem[] Card(int number, int promise) =>
    [
        Item(CommonItemType.Coin, 0, 3000 * number),
        Item(CommonItemType.Item, 16, 2),
        Item(CommonItemType.Item, 13, 3),
        Item(CommonItemType.Gold, 0, 50),
        Item(CommonItemType.Item, 3 + 4 * (number - 1), 2),
        Item(CommonItemType.Coin, 0, 5000),
        Item(CommonItemType.Item, 17, 2),
        Item(CommonItemType.Item, 14, 1),
        Item(CommonItemType.Gold, 0, 100),
        Item(CommonItemType.GachaFix, promise, 1),
    ];
}
