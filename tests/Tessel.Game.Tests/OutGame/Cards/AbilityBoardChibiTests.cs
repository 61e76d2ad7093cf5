using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

public sealed class AbilityBoardChibiTests : ShellTest
{
    /// <summary>
    /// A chibi that cannot be loaded ends on the way to the title; the board's hold on input must be gone by then, or
    /// the title screen would never take a tap.
    /// </summary>
    [Fact]
    public void AChibiThatCannotBeLoadedLetsGoOfInputBeforeItsErrorShows()
    {
        Panels.Panels[(int)OutGamePanelType.Card] = Stage.FindFirst<UIPanelCard>()!;
        Panels.Init();
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.R });
        var card = new UserCard { CardNo = 1, CardId = 10, ExpGauge = new ExpGauge { Level = 1 }, MaxLevel = 40 };
        Store.UserCard.Save(card);
        Api.Reply(200, new FooterTopResponse());
        Enter(OutGamePanelType.Card, (int)CardState.AbilityRelease);
        var board = Stage.FindFirst<PanelCardStateAbilityRelease>()!;
        Assert.False(IsBlocked);

        Api.Reply(200, new CardAbilitiesResponse
        {
            Ability = new CardAbility
            {
                Abilities = [new CardAbilityItem { Step = 1, Status = OpenStatus.Openable, Costs = [], Parameters = [new() { Type = CardAbilityType.Passion, Value = 10 }] }],
            },
            Skills = [],
        });
        board.OpenCardAbilityRelease(card);
        Settle();

        Assert.Contains("エラーが発生しました。タイトルへ戻ります。", Texts());
        Assert.False(IsBlocked);
    }

    private static string[] Texts() =>
        [.. UIManager.I.Node.GetAllInChildren<TextGraphic>().Select(text => text.Text)];
}
