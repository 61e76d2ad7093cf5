using Tessel.Content;
using Tessel.Net;
using Tessel.Testing;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>A draw on the real Gacha tab, against scripted answers, with the scene and the room of one card.</summary>
public sealed class GachaDrawTests : ShellTest
{
    private static readonly GachaButton Single = new()
    {
        Id = 11,
        LotCount = 1,
        Cost = new CommonItem { Type = CommonItemType.Gold, Amount = 0 },
        ButtonImg = "",
        StampImg = "",
        FixRarityImg = "",
    };

    public GachaDrawTests()
    {
        Publish(GachaScene.AssetBundlePath, GachaScene.Layout());
        Publish(GachaScene.RoomBundleOf(1), GachaRoom.Layout(1));
        Publish(ResourcePath.GetGachaSnapTopPath(1));
        UseGamePanel<UIPanelGacha>(OutGamePanelType.Gacha);
        Store.User.CardCapacity = 10;
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new GachaTopResponse
        {
            GachaList =
            [
                new()
                {
                    Id = 1, Name = "ピックアップ", Description = "", BgImg = "", ExtraText = "", Buttons = [Single],
                },
            ],
        });
        Enter(OutGamePanelType.Gacha);
    }

    [Fact]
    public void ADrawAnsweredWithNoCardsLeavesForTheTabWithNothingHeld()
    {
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        Api.Reply(200, new GachaLotResponse { Results = [] });
        state.RequestLot(Single);
        StepSeconds(5);

        Assert.Contains("/api/gacha/lot", Api.Paths);
        Assert.Null(Stage.FindFirst<GachaScene>());
        Assert.Equal(0, UIManager.I.LoadingLogo.EnableRequestCount);
        Assert.False(UIManager.I.Fade.IsFadeOut());
        Assert.True(UICameraManager.I.GetCamera(UICameraManager.CameraType.UI).Enabled);
        Assert.False(IsBlocked);

        // The tab takes the back key again.
        PressBackKey();
        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATabLeftInTheMiddleOfADrawKeepsNothingOfItOverTheNextScreen(bool isConfirmed)
    {
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        var hanging = 0;
        if (isConfirmed)
        {
            // The room's bundle does not come, so the draw waits under its white screen.
            Server.Faults.Enqueue(FileServer.Fault.Hang);
            state.RequestLot(Single);
            hanging = 1;
        }
        else
        {
            state.OnClickLotButton(Single);
        }

        StepSeconds(2, hanging);
        Assert.True(isConfirmed ? IsDrawing : UIManager.I.IsOpenCustomDialog());

        Panels.ChangePanel(OutGamePanelType.Home);
        StepSeconds(3, hanging);

        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
        Assert.DoesNotContain("/api/gacha/lot", Api.Paths);
        Assert.Null(Stage.FindFirst<GachaScene>());
        Assert.False(UIManager.I.IsOpenCustomDialog());
        Assert.False(IsDrawing);
    }

    [Fact]
    public void ASceneThatLoadsAfterTheTabWasLeftIsNotLeftOverTheNextScreen()
    {
        var state = Stage.FindFirst<PanelGachaStateTop>()!;

        // Every try at the scene's bundle fails, and the question to retry is still up when the tab has been left.
        for (var cut = 0; cut < 6; cut++)
        {
            Server.Faults.Enqueue(FileServer.Fault.Cut);
        }

        state.RequestLot(Single);
        StepUntil(() => UIManager.I.IsOpenCustomDialog());
        Panels.ChangePanel(OutGamePanelType.Home);
        StepUntil(() => !state.Node.ActiveInTree);
        Tap("OK");
        StepSeconds(3);

        Assert.Equal(OutGamePanelType.Home, Panels.currentPanelType);
        Assert.Null(Stage.FindFirst<GachaScene>());
        Assert.False(IsDrawing);
    }

    // A tap pressed on the closing confirmation's dim and let go as it had gone clicked the tab beneath, in the frame
    // before the white screen, and the back key worked while the confirmation faded out: either left the tab with the
    // draw begun, and the draw that was paid for was never seen.
    [Theory]
    [InlineData("tab")]
    [InlineData("back")]
    public void NothingButTheDrawTakesTheScreenFromTheConfirmationsOkTillItsSceneIsUp(string wanderOff)
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 1 });
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        Api.Reply(200, new GachaLotResponse { Results = [new() { UserCard = new() { CardId = 7 } }] });
        state.OnClickLotButton(Single);
        StepSeconds(1);
        Tap("OK");
        var story = Canvas.ScreenRect(Shell.Footer.Node.Find("Tabs/FooterStory")!).Center;
        for (var frame = 0; frame < 300 && (IsBlocked || Stage.FindFirst<GachaScene>() is null); frame++)
        {
            if (wanderOff == "tab")
            {
                Tap(story);
            }
            else
            {
                Input.FeedBack();
                Step();
            }
        }

        // The room takes the tap where the tab was, and the draw plays.
        Assert.Equal(OutGamePanelType.Gacha, Panels.currentPanelType);
        var scene = Stage.FindFirst<GachaScene>();
        Assert.NotNull(scene);
        Tap(story);
        StepSeconds(1);
        Assert.NotEqual(GachaSceneTimeline.Stay, scene.State);
        Assert.Equal(OutGamePanelType.Gacha, Panels.currentPanelType);
    }

    [Fact]
    public void TheRoomsHiddenPicturesReachTheDeviceWhileItWaitsForTheTap()
    {
        // The game draws every frame, as the draw begins and all along.
        Graphics.DrawFrame();
        GachaScene? scene = null;
        GachaScene.CreateOnLoaded(Shell.Node, made => scene = made);
        StepUntil(() => scene is not null);
        var isPrepared = false;
        scene!.StartRoutine(scene.PrepareLoad(Single, () => isPrepared = true));
        StepUntil(() => isPrepared);
        scene.Initialize();

        // The hall shows only at the first impact; a picture the size of the screen sent in that frame was what made
        // the reveal stutter.
        var room = Stage.FindFirst<GachaRoom>()!;
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Graphics.DrawFrame();
        }

        Assert.False(room.Node.Find("Rooms/RoomR")!.Active);
        Assert.False(Graphics.IsSendingAhead(room.Node));
    }

    [Fact]
    public void TheResultListIsMadeWhileTheRoomWaitsForTheTap()
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 1 });
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        Api.Reply(200, new GachaLotResponse { Results = [new() { UserCard = new() { CardId = 7 } }] });
        state.RequestLot(Single);
        StepUntil(() => Shows("画面をタップ"));

        // The room waits for the tap for as long as it takes, and the list's icons come meanwhile, rather than in the
        // frame after the last reveal.
        StepSeconds(3);
        var scene = Stage.FindFirst<GachaScene>()!;
        var list = scene.UIParent.GetInChildren<GachaResultList>(includeInactive: true)!;
        Assert.Equal(GachaSceneTimeline.Stay, scene.State);
        Assert.False(list.Node.Active);
        Assert.NotEmpty(list.Node.Find("Icons")!.Children);
    }

    [Fact]
    public void TheResultListsGlyphsAndPicturesReachTheDeviceWhileTheRoomWaitsForTheTap()
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 1 });
        Store.User.FreeGold = 2500;
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        Api.Reply(200, new GachaLotResponse { Results = [new() { UserCard = new() { CardId = 7 } }] });
        state.RequestLot(Single);
        StepUntil(() => Shows("画面をタップ"));
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            Graphics.DrawFrame();
        }

        // Showing the list, with the gems held as the buttons to draw again show them, draws no new glyph into the
        // atlas and leaves nothing of it to send: the frame that first showed it over the last room used to do both,
        // and was the slowest of the reveals.
        var list = Stage.FindFirst<GachaScene>()!.UIParent.GetInChildren<GachaResultList>(includeInactive: true)!;
        list.Node.Active = list.Node.Find("Amounts/GoldAmount")!.Active = true;
        list.SetAmounts(Single.Cost);
        Step();
        Assert.False(Graphics.IsSendingAhead(list.Node));
    }

    [Fact]
    public void EveryRevealsTextsAreOnTheDeviceBeforeTheTap()
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 1, Rarity = Rarity.R });
        var state = Stage.FindFirst<PanelGachaStateTop>()!;
        var voice = new VoiceData { AssetName = "", Serif = "はじめまして、\\nよろしくね！" };
        Api.Reply(200, new GachaLotResponse { Results = [new() { UserCard = new() { CardId = 7 }, Voice = voice }] });
        state.RequestLot(Single);
        StepUntil(() => Shows("画面をタップ"));
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            Graphics.DrawFrame();
        }

        // The line shows as the picture's slide ends, and neither it nor the rarity's name has a glyph left to draw or
        // send: each reveal's first frames used to draw their glyphs into the atlas and send the rows between them.
        Stage.FindFirst<GachaSceneUI>()!.Node.Find("GachaTapArea")!.Require<TapReciever>().OnClick();
        Node? line = null;
        for (var frame = 0; frame < 900 && line is not { ActiveInTree: true }; frame++)
        {
            Graphics.DrawFrame();
            Step();
            line = Stage.Find("Serif/Line");
        }

        Assert.Equal("はじめまして、\nよろしくね！", line?.Require<RichText>().Text);
        Assert.False(Graphics.IsSendingAhead(Stage.FindFirst<GachaResultCard>()!.Node));
    }

    /// <summary>Whether anything that a draw raises over the whole screen is up.</summary>
    private static bool IsDrawing =>
        UIManager.I.LoadingLogo.EnableRequestCount > 0 || UIManager.I.Fade.IsFadeOut() || IsBlocked
        || UIManager.I.IsEscapeLock()
        || !UICameraManager.I.GetCamera(UICameraManager.CameraType.UI).Enabled;
}
