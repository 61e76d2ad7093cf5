using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>The choice of copies to spend, for a card at no limit break with one locked copy beside it.</summary>
public sealed class LimitBreakMaterialTests : ShellTest
{
    private const int Copy = 2;
    private readonly UICardBreakthroughMaterialSelect select;

    /// <summary>The list of copies, which stands in the shared dialog that the choice's body is lent to.</summary>
    private readonly CardScrollView list;

    public LimitBreakMaterialTests()
    {
        Store.Chara.Save(new Chara { Id = 1, Name = "星見 ことは", Status = OpenStatus.Open });
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.R });
        Store.UserCard.Save([Held(1, locked: false), Held(Copy, locked: true)]);
        select = Templates.Of<UICardBreakthroughMaterialSelect>().Instantiate(Shell.Node);
        select.Open(Shell.Node, Store.UserCard.Get(1)!, null);
        Settle();
        list = Stage.FindAll<CardScrollView>().Single(view => view.Cells.Any(cell => cell.UserCard?.CardNo == Copy));
    }

    private bool IsCopyGreyed => Cell.Node.Find("Fade")!.Require<Image>().Enabled;

    private CardScrollListItem Cell => list.Cells.Single(cell => cell.UserCard?.CardNo == Copy);

    /// <summary>
    /// Unlocking and locking the copy again in one visit of its detail leaves it greyed: each change of the lock
    /// counts against the one before it, not against the lock the copy had when the visit began. An answer without a
    /// card is passed on as none, and ignored.
    /// </summary>
    [Fact]
    public void ACopyLockedAgainInOneVisitStaysOutOfTheChoice()
    {
        Assert.True(IsCopyGreyed);
        select.CustomLongPress(Cell);
        Settle();
        var lockButton = Stage.FindAll<ButtonExtension>()
            .Single(button => button.Node.Name == "CardLock" && button.Node.ActiveInTree);

        // An answer that names no card changes nothing; then the copy is unlocked and locked again.
        foreach (var locked in new bool?[] { null, false, true })
        {
            Api.Reply(200, new CardToggleFavoriteResponse
            {
                Data = new UserDataSet { UserCards = locked is { } flag ? [Held(Copy, flag)] : [] },
            });
            Tap(lockButton.Node);
            Settle();
            Assert.Equal(locked ?? true, IsCopyGreyed);
        }
    }

    /// <summary>
    /// A change of panel while the choice shows closes it. Once the choice has been cancelled, a change closes no dialog
    /// that another screen has opened since.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeOfPanelClosesTheChoiceAndNoOtherDialog(bool isChoiceShown)
    {
        if (!isChoiceShown)
        {
            Tap(UIManager.I.CustomDialogNegativeButton.Node);
            Settle();
            UIManager.I.OpenCustomDialog(new CustomDialogStruct("題", "文"));
            Settle();
        }

        Enter(OutGamePanelType.Gacha);

        Assert.Equal(!isChoiceShown, UIManager.I.IsOpenCustomDialog());
    }

    private static UserCard Held(int number, bool locked) => new()
    {
        CardNo = number,
        CardId = 10,
        State = locked ? (int)CardStateFlag.Favorite : 0,
        ExpGauge = new ExpGauge { Level = 1 },
        MaxLevel = 40,
        LimitBreakParams = [.. Enumerable.Range(0, 5).Select(step => new LimitBreakParam { Step = step })],
    };
}
