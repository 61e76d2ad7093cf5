using Tessel.Net;
using Tessel.OutGame;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame;

/// <summary>How counts are written and locked rows painted: counts group their digits only where a text asks.</summary>
public sealed class ShownFiguresTests : ShellTest
{
    [Theory]
    [InlineData(TextTemp.CommonItemAmount, "×1234", 1234)]
    [InlineData(TextTemp.CommonItem, "コイン ×3000", "コイン", 3000)]
    [InlineData(TextTemp.CommonItemColor, "<color=#ff0060>コイン ×3000</color>", "コイン", 3000)]
    [InlineData(TextTemp.CommonItemList, "コイン ×<color=#ff0060>3000</color>", "コイン", 3000)]
    [InlineData(TextTemp.CommonGachaPointGet, "<color=#ff0060>ガチャポイント ×1500</color>\nを獲得しました", "ガチャポイント", 1500)]
    [InlineData(TextTemp.HomePresentReceived, "<color=#ff0060>コイン ×5000</color>を\n獲得しました", "コイン", 5000)]
    [InlineData(TextTemp.HomeMissionToPresent, "<color=#ff0060>コイン ×2000</color>\nがプレゼントに送られました", "コイン", 2000)]
    [InlineData(TextTemp.MenuTradeExchanged, "<color=#ff0060>コイン ×1000</color>\nを獲得しました", "コイン", 1000)]
    [InlineData(
        TextTemp.MenuTradeExchangedForPresent, "<color=#ff0060>コイン ×1000</color>\nがプレゼントに送られました", "コイン", 1000)]
    [InlineData(TextTemp.LiveRecoverWarning2, "<color=#ff0060>LP回復 ×1200</color>を使用します\nよろしいですか？", "LP回復", 1200)]
    [InlineData(TextTemp.CommonAmount, "1200個", 1200)]
    [InlineData(TextTemp.CommonGemAmount, "12,345", 12345)]
    [InlineData(TextTemp.CommonEventPoint, "12,345 pt", 12345)]
    [InlineData(TextTemp.CommonAdd, "99,999<color=#ff0060>(+1,200)</color>", 99999, 1200)]
    [InlineData(TextTemp.EventSessionReward, "1,500ポイント到達報酬", 1500)]
    [InlineData(TextTemp.EventTotalPoint, "1,500<size=18> pt</size>", 1500)]
    [InlineData(TextTemp.CardAbilityReleaseAwake, "<color=#ff0060>変身！して絵を変化</color>")]
    public void FixedTextsReadAsTheyStand(string format, string expected, params object[] args) =>
        Assert.Equal(expected, string.Format(Constant.CULTURE_INFO, format, args));

    [Fact]
    public void TheHeadersGachaCoinsAreNotGrouped()
    {
        Shell.Header.SetRightHeader((int)HeaderType.GachaCoin);
        Shell.Header.UpdateGachaCoin(1234);
        Assert.Contains("×1234", ShownTexts());
    }

    // The amount alone, with its digits grouped as every amount on the event screens.
    [Fact]
    public void ADiceChoiceShowsTheHeldAmountBare()
    {
        var row = Templates.Of<UISelectDiceItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null);
        row.Set(new SugorokuDice { Item = new CommonItem { Type = CommonItemType.Coin, Name = "ながれ星のサイコロ" } }, 1200);
        Assert.Equal("1,200", row.Node.Find("Amount/Text")!.Require<RichText>().Text);
    }

    // The statue's counts: everyone's is bare before its small unit, the next step's and the player's go through "{0}個".
    [Fact]
    public void TheStatuesCountsAreNotGrouped()
    {
        var data = new WholeEventData();
        data.SetData(new WholeTopResponse { AllUserItemCount = 1234567, NextItemCount = 25000, UserItemCount = 1200 });
        RichText[] labels = [.. Enumerable.Range(0, 3).Select(_ => Node.Detached("Count", isRect: true).Add<RichText>())];
        data.SetupCountTexts(labels[0], labels[1], labels[2]);
        Assert.Equal(["1234567<size=25>個", "25000個", "1200個"], labels.Select(label => label.Text));
    }

    // A shop offer and the held currency are written through "{0}個" as it stands; a price is never grouped.
    [Fact]
    public void AnOfferCountsItsDiamondsThroughItsOwnText()
    {
        var item = Templates.Of<UIGoldShopListItem>().Instantiate(UIManager.I.UICanvasRoot);
        item.Set(new BillingMenu { GoldCount = 1000, FreeGoldCount = 500, PriceTaxInclude = 1200 }, null, _ => { });
        Assert.Equal(
            ("1500個", "¥1200"),
            (item.Node.Find("Amount")!.Require<RichText>().Text, item.Node.GetAllInChildren<RichText>()
                .Select(text => text.Text).Single(text => text.StartsWith('¥'))));
    }

    // A locked episode's band is its colour at half in every channel, made opaque; its button is tinted grey, which
    // halves the band once more on the screen.
    [Fact]
    public void ALockedEpisodeRowIsHalfAsBrightAndGrey()
    {
        var row = Templates.Of<StoryEpisodeSelectListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null, null);
        var episode = new StoryEpisode
        {
            Id = 1,
            EpisodeNo = 1,
            Name = "星の歌",
            Status = EpisodeStatus.Locking,
            OpenCondition = new() { Type = OpenConditionType.LessonClear, Text = "条件" },
        };
        row.Set(StoryState.Special, episode, 0);

        Assert.Equal((31, 31, 59, 255), Bytes(row.Node.Find("CardTitleBg/Band")!.Get<Image>()!.Color));
        var button = row.Node.GetInChildren<ButtonExtension>()!;
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), button.GetImageColor(ButtonExtension.ColorType.Normal));
    }

    // The room's locked rows: grey buttons, and every part at half its red, green and blue, opaque.
    [Fact]
    public void ALockedRoomRowIsGreyWithItsPartsAtHalf()
    {
        var rose = Color.FromBytes(200, 150, 100, 128);
        Assert.Equal((100, 75, 50, 255), Bytes(RoomTalks.Locked(rose, true)));
        Assert.Equal(rose, RoomTalks.Locked(rose, false));

        var row = Templates.Of<RoomRewardListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null);
        row.Set(new CharaLevelReward { Type = CharaLevelRewardType.Voice, Name = "おやすみ", Status = ReadStatus.Lock });
        var button = row.Node.GetInChildren<ButtonExtension>()!;
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), button.GetImageColor(ButtonExtension.ColorType.Normal));
    }

    private static (int R, int G, int B, int A) Bytes(Color color) =>
        (Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static int Byte(float channel) => (int)Math.Round(channel * 255, MidpointRounding.AwayFromZero);
}
