/*
 * Drives the level-up dialog through its plus and minus handlers and reads back its choice, a pair
 * of the target level and the experience it costs. The constructor launches the shell and stores
 * the character, card and experience table that the dialog looks up; each test then calls Open
 * with its own starting experience and points. The plus button and the shared dialog's positive
 * button show which steps are still allowed.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>
/// The level-up dialog on a card at level 1 with a cap of 3, whose levels begin at 0, 100 and 250 experience.
/// </summary>
public sealed class CardLevelUpTests : ShellTest
{
    private readonly UICardLevelUp body;

    /// <summary>Found before the body is lent to the shared dialog.</summary>
    private readonly ButtonExtension plus;

    /// <summary>
    /// The card and the table are joined by ExpTableType 2, so both must carry the same value for
    /// the levels to be found.
    /// </summary>
    public CardLevelUpTests()
    {
        Launch();
        Store.Chara.Save(new Chara { Id = 1, Name = "星見 ことは", Status = OpenStatus.Open });
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.R, ExpTableType = 2 });
        Store.CardExp.Save(new CardExpTable
        {
            ExpTableType = 2,
            ExpTable = [new() { Level = 1, Exp = 0 }, new() { Level = 2, Exp = 100 }, new() { Level = 3, Exp = 250 }],
        });
        body = Templates.Of<UICardLevelUp>().Instantiate(new Node("Root"));
        plus = body.Node.Find("CardLevelUpBody/Texts/Levels/CardLevelPlus")!.Require<ButtonExtension>();
    }

    [Fact]
    public void PlusAndMinusStepThroughTheTableUntilTheCap()
    {
        Open(exp: 0, points: 300);
        Assert.Equal((1, 0), body.Choice);

        body.OnClickPlusButton();
        Assert.Equal((2, 100), body.Choice);
        Assert.True(plus.Interactable);
        body.OnClickPlusButton();
        Assert.Equal((3, 250), body.Choice);
        Assert.False(plus.Interactable);
        // What remains of the points is shown: 300 - 250 = 50.
        Assert.Contains("50", ShownTexts());

        body.OnClickMinusButton();
        Assert.Equal((2, 100), body.Choice);
        body.OnClickMinusButton();
        Assert.Equal((1, 0), body.Choice);
        Assert.False(UIManager.I.CustomDialogPositiveButton.Interactable);
    }

    /// <summary>
    /// Costs are measured from the experience already held: 100 - 30 = 70 for level 2, then 250 -
    /// 30 = 220 in total for level 3.
    /// </summary>
    [Fact]
    public void TheFirstStepCostsWhatIsLeftOfTheLevel()
    {
        Open(exp: 30, points: 300);
        body.OnClickPlusButton();
        Assert.Equal((2, 70), body.Choice);
        body.OnClickPlusButton();
        Assert.Equal((3, 220), body.Choice);
    }

    [Fact]
    public void PlusTellsWhyWhenThePointsDoNotCoverAStep()
    {
        Open(exp: 0, points: 99);
        // The button stays usable although 99 points miss the 100 needed, because pressing it is
        // what brings up the explanation.
        Assert.True(plus.Interactable);
        body.OnClickPlusButton();
        Settle();
        Assert.Equal((1, 0), body.Choice);
        Assert.Contains("強化ポイントが不足しています。", ShownTexts());
    }


    /// <summary>
    /// Points go into the store before the dialog opens, so that it opens on the amount under test.
    /// </summary>
    private void Open(int exp, int points)
    {
        Store.User!.ExpPoint = points;
        body.Open(new UserCard
        {
            CardNo = 1,
            CardId = 10,
            ExpGauge = new ExpGauge { Level = 1, Exp = exp },
            MaxLevel = 3,
            LimitBreakParams = [],
        }, null);
        Settle();
    }
}
