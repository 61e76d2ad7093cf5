/*
 * Enters the Card tab with one home card and checks what its top screen shows once that card is
 * gone. The constructor registers the panel before Panels.Init, and stores the card, its voice
 * line and the server's reply before Enter, since entering is what uses them.
 */
using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>The Card tab's menu and its home card.</summary>
public sealed class CardTopTests : ShellTest
{
    private const string Line = "おかえりなさい！";

    public CardTopTests()
    {
        Publish(ColorCodeList.BundleName, new ColorCodeList { chara = [new() { charaId = 1 }] });
        Launch();
        Panels.Panels[(int)OutGamePanelType.Card] = Stage.FindFirst<UIPanelCard>()!;
        Panels.Init();
        Store.Chara.Save([new Chara { Id = 1, Name = "星見 ことは", Status = OpenStatus.Open }]);
        Store.Card.Save([new Card { Id = 10, AssetCardId = 10, CharaId = 1 }]);
        Store.UserCard.Save([new UserCard { CardNo = 1, CardId = 10, ExpGauge = new() }]);
        Store.User.HomeUserCardNos = [1];
        Global.OutGameData.UpdateHomeCharaVoice([new VoiceData { CharaId = 1, Serif = Line, AssetName = "" }]);
        Api.Reply(200, new FooterTopResponse());
        Enter(OutGamePanelType.Card);
    }

    [Fact]
    public void AHomeCardThatIsNoLongerHeldLeavesThePictureHiddenAndTheBalloonEmpty()
    {
        Assert.Contains(Line, ShownTexts());

        // Put away since the last visit: the line of that visit is not shown again.
        Store.User.HomeUserCardNos = [2];
        // Leaving for the list and coming back makes the top state be entered again, now with a
        // home card number that no held card has.
        var panel = Stage.FindFirst<UIPanelCard>()!;
        panel.ChangeState(CardState.List);
        Settle();
        panel.ChangeState(CardState.Top);
        Settle();

        Assert.DoesNotContain(Line, ShownTexts());
        // Inactive nodes are searched too, so the picture is found however it is hidden.
        var picture = Stage.FindFirst<PanelCardStateTop>()!.Node.GetAllInChildren<Image>(includeInactive: true)
            .First(image => image.Node.Name == "CharaPicture");
        Assert.False(picture.Enabled);
    }
}
