using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class OutGameDialogTests : ShellTest
{
    private static OutGameDialogManager Dialogs => Shell.Dialog;

    [Fact]
    public void TheLayerAndTheShadeLastAsLongAsTheirDialogs()
    {
        var (list, detail) = (new Node().Add<Canvas>(), new Node().Add<Canvas>());
        Dialogs.Regist(list, false);
        Assert.Equal((true, false), DialogLayer);

        Dialogs.Regist(detail, true);
        Dialogs.Regist(detail, true);
        Assert.Equal((true, true), DialogLayer);

        Dialogs.Deresist(detail, true);
        Dialogs.Deresist(detail, true);
        Assert.Equal((true, false), DialogLayer);

        Dialogs.Deresist(list, false);
        Assert.Equal((false, false), DialogLayer);
    }

    [Theory]
    [InlineData("counted again as it fades out, and refused the opening", false)]
    [InlineData("closed by a way that does not tell the layer", false)]
    [InlineData("counted before its opening begins, as one that loads its pictures first", true)]
    public void TheShadeStaysOnlyOverAWindowThatShowsOrIsStillToOpen(string how, bool shaded)
    {
        Launch();
        var window = Templates.Of<UINoctaDiarySelectCourseDialog>().Instantiate(Dialogs.Node);
        window.Open([], null, null, null);
        Settle();
        switch (how)
        {
            case "counted again as it fades out, and refused the opening":
                window.OnClickCancel();
                Step();
                Dialogs.Regist(window, true);
                window.Open([], null, null, null);
                break;
            case "closed by a way that does not tell the layer":
                Dialogs.Regist(window, true);
                Step();
                window.CloseDialog();
                break;
            default:
                window.CloseDialog();
                Settle();
                Dialogs.Regist(window, true);
                break;
        }

        Settle();
        Assert.Equal((shaded, shaded), DialogLayer);
    }

    [Theory]
    [InlineData("event ranking result")]
    [InlineData("new character")]
    [InlineData("deck card picker")]
    [InlineData("prize draw")]
    public void TheShowsAndThePickerStandOverTheShade(string dialog)
    {
        Launch();
        switch (dialog)
        {
            case "event ranking result":
                Dialogs.OpenEventRankingResult(new() { EventId = 1, CardImages = [], Rewards = [] }, null);
                break;
            case "new character":
                Dialogs.OpenNewCharaEntry(new() { AssetName = "", CardIds = [], Text = "" }, null);
                break;
            case "deck card picker":
                Dialogs.OpenCardSelectList(SkillType.LessonSkill, null, 1, _ => { });
                break;
            default:
                Dialogs.OpenBoxGacha(new(new(), new Event { EventId = 1 }, 1, 0, 1, 1, null));
                break;
        }

        Assert.Equal((true, true), DialogLayer);
    }

    [Fact]
    public void AHelpOpensOnceAndOneThatFailsLeavesNothingBehind()
    {
        Publish("minitutorial/empty", new MiniTutorialData());
        Publish("minitutorial/deck", new MiniTutorialData { Title = "編成", Datas = [new() { Text = "一枚目" }] });
        Launch();
        var closed = new List<string>();

        foreach (var name in new[] { "missing", "empty", "deck" })
        {
            Dialogs.OpenMiniTutorial($"minitutorial/{name}", () => closed.Add(name));
            Dialogs.OpenMiniTutorial($"minitutorial/{name}", () => closed.Add("second"));
            Settle();
            Assert.Equal((false, 0), (IsBlocked, UIManager.I.LoadingLogo.EnableRequestCount));
        }

        Assert.Contains("一枚目", ShownTexts());
        PressBackKey();
        Assert.Equal(["missing", "empty", "deck"], closed);
        Assert.Equal((false, (false, false)), (Dialogs.IsOpenMiniTutorialDialog, DialogLayer));
    }

    [Fact]
    public void TheShadeGoesAsItsHelpBeginsToFadeNotOnceItHasGone()
    {
        Publish("minitutorial/deck", new MiniTutorialData { Title = "編成", Datas = [new() { Text = "一枚目" }] });
        Launch();
        Dialogs.OpenMiniTutorial("minitutorial/deck");
        Settle();
        Assert.Equal((true, true), DialogLayer);

        Showing("閉じる").GetInParents<Button>()!.Click();
        Step(2);

        Assert.Equal((true, true, false), (Dialogs.IsOpenMiniTutorialDialog, DialogLayer.Canvas, DialogLayer.Shade));
        Settle();
        Assert.Equal((false, (false, false)), (Dialogs.IsOpenMiniTutorialDialog, DialogLayer));
    }

    [Theory]
    [InlineData("goto:live:7:1", true)]
    [InlineData("goto:live:7:2", false)]
    [InlineData("goto:live:7:3", false)]
    [InlineData("goto:live:7:", true)]
    [InlineData("goto:sugoroku:0:4", false)]
    [InlineData("goto:sugoroku:0:0", true)]
    public void AConditionOffersItsLinkOnlyWhileTheEventRuns(string link, bool isOffered)
    {
        Store.Event.Save(
        [
            new Event { EventId = 1, StartAt = Noon, EndAt = Noon.AddDays(1) },
            new Event { EventId = 2, StartAt = Noon.AddDays(-1), EndAt = Noon },
            new Event { EventId = 3, StartAt = Noon.AddDays(1), EndAt = Noon.AddDays(2) },
        ]);

        Dialogs.OpenOpenCondition(new() { Text = "条件", ActionButton = new() { Text = "挑戦", Action = link } }, true);
        Settle();

        Assert.Contains("交換条件", ShownTexts());
        Assert.Contains(isOffered ? "条件" : TextTemp.EvetJumpExpire, ShownTexts());
        Assert.Equal(isOffered, ShownTexts().Contains("挑戦"));
    }

    [Fact]
    public void WithoutAKeyNothingCanBeUnlocked()
    {
        Dialogs.OpenOpenRoomTalk(null, null);
        Settle();

        Assert.Contains("ノクタしおりが不足しています", ShownTexts());
        Assert.False(UIManager.I.CustomDialogPositiveButton.Interactable);
    }

    [Fact]
    public void ACharacterButtonIgnoresAnswersForItsFormerEntry()
    {
        Publish(ResourcePath.GetCharaButtonIconImagePath(5, true), new Sprite(new Texture(2, 2)));
        Launch();
        Api.Reply(200, new CharaGetsResponse { Charas = [new() { Id = 5, Status = OpenStatus.Open }] });
        var item = Templates.Of<CharaListItem>().Instantiate(UIManager.I.UICanvasRoot);
        var first = new CharaListItem.Param(5, true) { headerType = CharaListItem.HeaderType.CommuLv };

        item.Set(first);
        item.Set(new(6, true));
        Assert.Equal((0, false), Settled());

        item.Set(first);
        Assert.Equal((1, true), Settled());

        (float Alpha, bool HasLevel) Settled()
        {
            Settle();
            return (item.Node.Find("Picture")!.Require<Image>().Color.A, item.Node.Find("Level")!.Active);
        }
    }

    [Theory]
    [InlineData(2668, 1500, 1334, 750, 0, 0, 2400, 1500)]
    [InlineData(875, 375, 1750, 750, 104, 0.5f, 600, 375)]
    [InlineData(1400, 1100, 1400, 1100, 33, 50, 1200, 1000)]
    public void AScreenshotIsCutFromTheMiddleOfTheSafeArea(
        int screenWidth, int screenHeight, int width, int height, float x, float y, int cutWidth, int cutHeight) =>
        Assert.Equal(
            new Rect(x, y, cutWidth, cutHeight),
            OutGameManager.ScreenShotRegion(
                new(screenWidth, screenHeight), new(width, height), new(0, 0, width, height),
                new(1200, 1000), new(-67, 0)));
}
