using Tessel.Data;
using Tessel.Net;

namespace Tessel.Driver.Showcases;

/// <summary>
/// What the gacha can show but the sample server does not send by itself. These need the out-game scene.
/// </summary>
internal static class GachaShowcases
{
    /// <summary>Gacha points that fill the gauge once and turn into a ticket.</summary>
    [Showcase("gacha-points")]
    private static void GachaPoints()
    {
        var now = GlobalDataManager.I.Time.CurrentTime;
        UIManager.I.OpenGachaPointDialog(new GachaPointGrantInfo
        {
            BeforePoint = 70,
            AfterPoint = 15,
            Items =
            [
                Reason(20, "ログインボーナス"), Reason(10, "デイリーミッション達成"), Reason(10, "イベント報酬"),
                Reason(5, "メダル交換"),
            ],
            UserLimitedItems =
            [
                new() { Id = "showcase-ticket", ItemId = 1, Status = LimitedItemStatus.Initial, EndAt = now.AddDays(30) },
            ],
        });

        static CommonItem Reason(int points, string reason) =>
            new() { Type = CommonItemType.GachaPoint, Amount = points, Params = reason, Name = "ガチャポイント" };
    }

    /// <summary>More gacha tickets than the item dialog shows at once, each ending a day after the last.</summary>
    [Showcase("gacha-tickets")]
    private static void GachaTickets(int count)
    {
        var now = GlobalDataManager.I.Time.CurrentTime;
        GlobalDataManager.I.Data.UserLimitedItem.Save([.. Enumerable.Range(1, count).Select(day => new UserLimitedItem
        {
            Id = $"showcase-ticket-{day}", ItemId = 1, Status = LimitedItemStatus.Initial, EndAt = now.AddDays(day),
        })]);
    }

    /// <summary>A card box with no room left, so that a draw is refused before it is sent.</summary>
    [Showcase("card-box-full")]
    private static void CardBoxFull()
    {
        var data = GlobalDataManager.I.Data;
        data.User.CardCapacity = data.UserCard.Count;
    }
}
