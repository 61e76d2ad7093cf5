using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Events;

/// <summary>The taps of the prize draw's page, against what the player holds at the moment of the tap.</summary>
public sealed class PrizeDrawTapTests : ShellTest
{
    private const int EventId = 7;
    private const int Cost = 5;

    public PrizeDrawTapTests()
    {
        Launch();
        Panels.Panels[(int)OutGamePanelType.Live] = Stage.FindFirst<UIPanelLive>()!;
        Panels.Init();
        Store.Event.Save([new Event
        {
            EventId = EventId,
            Name = "",
            CardImages = [],
            EndAt = Noon.AddDays(5),
            AggregateAt = Noon.AddDays(6),
            CloseAt = Noon.AddDays(7),
            PointRewardSets = [],
            RankingRewards = [],
            BoxCostItem = new CommonItem { Type = CommonItemType.Coin, AssetId = 1, Name = "" },
            Boxes =
            [
                new PrizeDrawBox
                {
                    Id = 1, Grade = 1, CostAmount = Cost, EndAt = Noon.AddDays(5), Name = "", BoxImg = "", BtnName = "",
                    Items = [new PrizeItem { Id = 1, Amount = 20, Item = new CommonItem() }],
                },
            ],
            TutorialAssetName = "",
        }]);
        Store.UserPrizeDraw.Save([new UserPrizeDraw { EventId = EventId, BoxId = 1 }]);
        Store.User.Coin = Cost * 3;
        NetworkManager.I.SetManifestHash("abc");
        Api.Reply(200, new LiveTopResponse());
        Enter(OutGamePanelType.Live, (int)LiveState.EventTop, EventId);
    }

    [Fact]
    public void AnAmountThatFellSinceThePageWasSetUpIsRefusedBeforeAnythingIsSent()
    {
        var page = Stage.FindFirst<PanelLiveStateEventTop>()!;
        Assert.Contains("15個", ShownTexts());
        var sent = Api.Paths.Length;

        // Spent elsewhere while the page stood: the one-draw button still takes taps.
        Store.User.Coin = Cost - 1;
        page.ClickGachaLot(1);
        Settle();

        Assert.Contains("アイテムが足りません", ShownTexts());
        Assert.Equal(sent, Api.Paths.Length);
    }

    [Fact]
    public void ADrawWhoseAnswerComesAsThePageIsLeftGivesBackTheScreen()
    {
        // The back key was taken in the frame in which the draw was sent: its answer comes as the page goes, and the
        // page's exit clears the presentation while it still loads.
        Stage.FindFirst<PanelLiveStateEventTop>()!.LotBox(new PrizeDrawLotResponse
        {
            Results = [new CommonItem { Type = CommonItemType.Coin, Name = "コイン", Amount = 1 }],
            Box = new PrizeDrawBox { Id = 1, Items = [], Name = "", BoxImg = "", BtnName = "" },
        });
        Assert.True(IsBlocked);
        Shell.Dialog.ClearBoxGacha();
        Settle();

        Assert.Equal((false, false, false), (IsBlocked, UIManager.I.IsEscapeLock(), Shell.Footer.IsFadeOut));
    }
}
