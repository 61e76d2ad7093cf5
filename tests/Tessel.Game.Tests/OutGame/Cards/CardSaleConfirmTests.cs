using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>What the sale's confirmation says a sale brings, against the holding limits.</summary>
public sealed class CardSaleConfirmTests : StoreTest
{
    private const int GemId = 17;

    /// <summary>
    /// Gains are cut to the room left under each limit; a holding already past its limit (presents bring points past
    /// the sale's limit, and the server keeps them) has no room, so the sale brings nothing rather than less than
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 20, 300, 5, 300, 5, false, "1,300<color=#ff0060>(+300)</color>")]
    [InlineData(99_900, 20, 300, 5, 99, 5, true, "99,999<color=#ff0060>(+99)</color>")]
    [InlineData(106_200, 20, 1000, 5, 0, 5, true, "106,200<color=#ff0060>(+0)</color>")]
    [InlineData(99_999, 20, 1000, 5, 0, 5, true, "99,999<color=#ff0060>(+0)</color>")]
    [InlineData(1000, 98, 300, 5, 300, 2, true, "1,300<color=#ff0060>(+300)</color>")]
    [InlineData(1000, 120, 300, 5, 300, 0, true, "1,300<color=#ff0060>(+300)</color>")]
    public void TheGainsShownAreCutToTheRoomUnderTheLimitsAndNeverBelowNothing(
        int points, int gems, int pointGain, int gemGain, int pointsShown, int gemsShown, bool isOver, string text)
    {
        var login = Login();
        login.User.ExpPoint = points;
        login.ExpPointMaxAmount = 99_999;
        Store.SaveUserData(login);
        Store.Item.Save(new Item { Id = GemId, Type = ItemType.SkillGem, Capacity = 100 });
        Store.UserItem.Save(new UserItem { ItemId = GemId, Amount = gems });

        var capped = PanelCardStateSale.Confirm.Capped(pointGain, gemGain);

        Assert.Equal((pointsShown, gemsShown, isOver), capped);
        Assert.Equal(text, PanelCardStateSale.Confirm.Gain(points, capped.Points));
    }
}
