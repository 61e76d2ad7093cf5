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

    // A locked episode's title background is its colour at half in every channel, made opaque, and stays so through
    // a press; the grey of its button lies on the rest of the row, not on what the row writes after it.
    [Theory]
    [InlineData(StoryState.Special, "", "CardTitleBg/Band", 61, 62, 118.5f)]
    [InlineData(StoryState.Event, "後日談", "CardTitleBg/Band", 12.5f, 59, 116)]
    [InlineData(StoryState.Event, "", "TitleBg", 0, 0, 0)]
    [InlineData(StoryState.Main, "", "TitleBg", 0, 0, 0)]
    [InlineData(StoryState.Chara, "", "TitleBg", 61, 62, 118.5f)]
    [InlineData(StoryState.Lesson, "", "CardTitleBg/Band", 61, 62, 118.5f)]
    public void ALockedEpisodeRowIsHalfAsBrightAndGrey(
        StoryState type, string title, string band, float red, float green, float blue)
    {
        var row = Templates.Of<StoryEpisodeSelectListItem>().Instantiate(UIManager.I.UICanvasRoot);
        row.Init(null, null);
        var laidOut = row.Node.Find("TitleBg")!.Get<Image>()!.Color;
        var episode = new StoryEpisode
        {
            Id = 1,
            EpisodeNo = 1,
            Name = "星の歌",
            Title = title,
            Status = EpisodeStatus.Locking,
            OpenCondition = new() { Type = OpenConditionType.LessonClear, Text = "条件" },
        };

        // A special row first, as a pooled row may have been, gives the colour that a character's row of no one keeps.
        row.Set(StoryState.Special, episode, 0);
        row.Set(type, episode, 0);
        var shown = row.Node.Find(band)!.Get<Image>()!;
        var middle = Canvas.ScreenRect(row.Node).Center;
        Press(middle);
        Step(3);
        Release(middle + new Vector2(0, 400));
        Step(10);

        var half = red > 0 ? new Color(red / 255, green / 255, blue / 255, 1) : (laidOut * 0.5f).WithAlpha(1);
        Assert.Equal(HalfSteps(half), HalfSteps(shown.Color));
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

    // In halves of a byte, which a colour at half brightness may fall on.
    private static (int R, int G, int B, int A) HalfSteps(Color color) =>
        (Half(color.R), Half(color.G), Half(color.B), Half(color.A));

    private static int Half(float channel) => (int)Math.Round(channel * 510);

    private static int Byte(float channel) => (int)Math.Round(channel * 255, MidpointRounding.AwayFromZero);
}
