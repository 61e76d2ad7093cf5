/*
 * Checks the widgets that show items and rewards: icons, reward and message dialogs, the campaign
 * badge and the stamp. A test opens or sets a widget, moves frames or server time on, then reads
 * the node tree or the texts on screen. Several tests give a widget a second value before the
 * first has finished, because what arrives late must not replace what is on show.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Net;
using Tessel.UI;
using Vantor.Net;

namespace Tessel.Game.Tests.UI;

public sealed class ItemWidgetTests : IconTest
{
    [Fact]
    public void AReusedIconIgnoresTheLateRecordAndPictureOfWhatItShowedBefore()
    {
        // Card 1 is served but not held, so its record arrives only after the icon has moved on to
        // card 2. Waiting for the store to have key 1 proves that the late answer came, and ten
        // more frames leave time for a picture that it might wrongly start.
        LaunchWith(ResourcePath.GetCardIconPath(2, 0), ResourcePath.GetCommonLimitedItemPath(5));
        var late = new Card { Id = 1, AssetCardId = 1, Rarity = Rarity.N, Element = ElementType.Cool };
        Server.Files["/api/card/gets"] = WireCodec.Universal.Serialize(new CardGetsResponse { Cards = [late] });
        HoldCard(2);
        var icon = CommonItemIcon.Create(Root);

        icon.Set(CommonItemType.LimitedItem, 5, 1);
        icon.Set(CommonItemType.Card, 1, 1);
        icon.Set(CommonItemType.Card, 2, 1);
        StepUntil(() => Store.Card.HasKey(1));
        Step(10);

        Assert.Equal(("icon_00000002_0", null), (Shown(icon, "CardIcon/Chara"), Shown(icon, "Image")));
    }

    [Theory]
    [InlineData(CommonItemType.Gold, 0, true, "gold_frame", "×500")]
    [InlineData(CommonItemType.Coin, 0, false, "coin_small", "×500")]
    [InlineData(CommonItemType.LimitedItem, 1, false, "gacha-coin_small", "×500")]
    [InlineData(CommonItemType.GachaFix, 2, true, "gachaFixItem_2", "")]
    [InlineData(CommonItemType.GachaFix, 99, true, null, "")]
    [InlineData(CommonItemType.StillPhoto, 1, true, null, "×500")]
    public void AKindDecidesThePictureAndTheCaption(
        CommonItemType type, int id, bool isFramed, string? picture, string caption)
    {
        // The icon shows experience points first, so a row that expects null also proves that the
        // earlier picture was cleared.
        var icon = CommonItemIcon.Create(Root, isShowFrame: isFramed);
        icon.Set(CommonItemType.ExpPoint, 0, 1);

        icon.SetSmall(new CommonItem { Type = type, Id = id, Amount = 500 });

        Assert.Equal((picture, caption), (Shown(icon, "Image"), icon.Node.Find("Amount")!.Require<RichText>().Text));
    }

    [Fact]
    public void TheListOfRewardsCountsEverythingButTalks() => Assert.Equal(
        "<color=#ff0060>X ×2000\nY</color>\nを獲得しました",
        ItemGetDialog.GetItemGetText(
            [new() { Name = "X", Amount = 2000 }, new() { Type = CommonItemType.LongTalk, Name = "Y", Amount = 1 }]));

    [Fact]
    public void ASecondRewardDoesNotRewriteTheOneOnShow()
    {
        Step(2);
        UIManager.I.OpenItemReward(new([new() { Type = CommonItemType.Gold, Name = "first" }]));
        UIManager.I.OpenItemReward(new([new() { Type = CommonItemType.Coin, Name = "second" }]));
        StepSeconds(1);

        Assert.Contains(ScreenSurvey.Texts(), seen => seen.Text.StartsWith("first"));
    }

    [Fact]
    public void TheServersNextMessageWaitsForOneThatHasCutIn()
    {
        Step(2);
        var heard = new List<string>();
        // "first" is never answered: the error displaces it, and closing the error leads to
        // "second". The callback for the whole list runs only after that last entry.
        DialogData[] entries = [.. "first second".Split().Select(Message)];
        UIManager.I.OpenDialog(entries, () => heard.Add("all"));
        StepSeconds(1);

        UIManager.I.OpenDialog("error", () => heard.Add("error"));
        Answer("error", TextTemp.CommonClose);
        Answer("second", TextTemp.CommonClose);
        StepSeconds(1);

        Assert.Equal(["error", "all"], heard);

        static DialogData Message(string text) => new() { Type = DialogType.Text, Texts = [text] };
    }

    [Fact]
    public void ACampaignBadgeThatIsSetAgainKeepsItsPlaceAndTakesTheNewEnd()
    {
        var now = new DateTime(2026, 6, 1);
        GlobalDataManager.I.Time.SetServerTime(now);
        var badge = UICampaignBadge.Create(Root, new Vector2(10, 0));

        // Both calls carry the offset 5, so x must be 10 + 5 = 15; adding to the current place
        // would give 20. Three hours in lies past the first end but before the second.
        badge.Set(new FooterBalloon { PosX = 5, EndAt = now.AddHours(1) });
        badge.Set(new FooterBalloon { PosX = 5, EndAt = now.AddHours(5) });
        PassTo(now.AddHours(3));
        Assert.Equal((15, true), (badge.Node.AnchoredPosition.X, badge.Node.Find("Badge")!.Active));

        PassTo(now.AddHours(5));
        Assert.False(badge.Node.Find("Badge")!.Active);

        static void PassTo(DateTime time)
        {
            // The two seconds of frames give the badge time to notice the new hour.
            GlobalDataManager.I.Time.SetServerTime(time);
            StepSeconds(2);
        }
    }

    [Fact]
    public void TheStampComesToRestAfterItsFullLengthAndReleasesItsSorting()
    {
        LaunchWith();
        var stamp = Templates.Of<GetIcon>().Instantiate(Root);

        var stamping = stamp.PlayTween(isOverrideSorting: false);
        // Read before any frame has passed, so the start pose must be applied by the call itself.
        Assert.Equal((0, 3), (ImageAt(stamp, "Icon").Color.A, stamp.Node.Find("Icon")!.LocalScale.X));
        Assert.Equal(1.275f, stamping.Length, 3);
        stamping.Complete();

        Assert.Equal((1, false), (ImageAt(stamp, "Icon").Color.A, stamp.Node.Require<Canvas>().OverrideSorting));
    }
}
