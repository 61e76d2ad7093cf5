using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>
/// The back key through a limit break's choice, confirmation, raised card and result, which pass its lock from one to
/// the next, on a screen that may go at any point of that way.
/// </summary>
public sealed class LimitBreakBackKeyTests : ShellTest
{
    private readonly Node screen;
    private readonly UICardBreakthroughMaterialSelect select;

    public LimitBreakBackKeyTests()
    {
        Store.Chara.Save(new Chara { Id = 1, Name = "星見 ことは", Status = OpenStatus.Open });
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.R });
        Store.UserCard.Save([Copy(1, 0), Copy(2, 0)]);
        screen = new Node("Screen", Shell.Node);
        select = Templates.Of<UICardBreakthroughMaterialSelect>().Instantiate(screen);
        select.Open(screen, Store.UserCard.Get(1)!, null);
        Settle();
        select.OnClickMaterial(Stage.FindAll<CardScrollListItem>().Single(cell => cell.UserCard?.CardNo == 2));
    }

    /// <summary>
    /// The screen is destroyed, or switched off as a screen that is left is, while the limit break's answer is awaited
    /// or while the raised card waits for a tap that can no longer come. The back key works again all the same, and
    /// the limit break gives back no more than it took: a lock that another owner holds stands.
    /// </summary>
    [Theory]
    [InlineData("answer awaited", "destroyed")]
    [InlineData("answer awaited", "hidden")]
    [InlineData("raised card", "destroyed")]
    [InlineData("raised card", "hidden")]
    public void AScreenThatGoesWhileTheLimitBreakLocksTheBackKeyGivesItBack(string point, string how)
    {
        select.OnClickBreakthrough();
        Settle();
        Api.Reply(200, new CardLimitBreakResponse { Data = new UserDataSet { UserCards = [Copy(1, 1)] } });
        Tap(UIManager.I.CustomDialogPositiveButton.Node);
        if (point == "raised card")
        {
            StepUntil(() => Stage.FindFirst<UICardBreakthroughCardStandEffect>() is not null);
        }

        Assert.True(UIManager.I.IsEscapeLock());
        var another = new BackKeyHold();
        another.Take();
        if (how == "destroyed")
        {
            screen.Destroy();
        }
        else
        {
            screen.Active = false;
        }

        Settle();
        Assert.True(UIManager.I.IsEscapeLock());
        another.Release();
        Assert.False(UIManager.I.IsEscapeLock());
    }

    private static UserCard Copy(int number, int limitBreaks) => new()
    {
        CardNo = number,
        CardId = 10,
        LimitBreakCount = limitBreaks,
        ExpGauge = new ExpGauge { Level = 1 },
        MaxLevel = 40,
        LimitBreakParams = [.. Enumerable.Range(0, 5).Select(step => new LimitBreakParam { Step = step })],
    };
}
