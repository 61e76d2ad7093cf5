using Tessel.Content;
using Tessel.Net;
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
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
        Panels.Panels[(int)OutGamePanelType.Gacha] = Stage.FindFirst<UIPanelGacha>()!;
        Panels.Init();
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
}
