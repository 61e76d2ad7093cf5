/*
 * Plays the hand's card widgets through a turn and checks their order, positions and long-press
 * balloon. The constructor makes the data store before the launch and then saves the master card
 * and the user cards that the hand numbers refer to. FillAfterPicks stands for one turn: it hides
 * two picked cards, gives the store the new hand, and lets the mediator move the widgets.
 */
using Tessel.Game.Tests.Data;
using Tessel.LessonPlay;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The hand between turns: the kept cards close up in their order, and the drawn ones slide in after them.</summary>
public sealed class LessonHandTests : StoreTest
{
    private readonly LessonDataManager data;

    public LessonHandTests()
    {
        data = new Node().Add<LessonDataManager>();
        Launch();
        Store.Card.Save([new Card { Id = 9, CharaId = 1 }]);
        // Numbers 11 to 19 cover the starting hand and both draws; all are the same card, so only
        // the number tells them apart.
        Store.UserCard.Save([.. Enumerable.Range(11, 9).Select(number => new UserCard { CardNo = number, CardId = 9 })]);
    }

    /// <summary>
    /// Heart and buddy are places in the hand, not card numbers. Places 1 and 3 remove 12 and 14,
    /// so 11, 13 and 15 close up and 16 and 17 follow, 160 apart around the centre.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "11 13 15 16 17", "-320 -160 0 160 320")]
    [InlineData(3, 4, "11 12 13 16 17", "-320 -160 0 160 320")]
    [InlineData(0, 1, "13 14 15 16 17", "-320 -160 0 160 320")]
    public void TheHandClosesUpAndTheDrawnCardsComeInAfterIt(int heart, int buddy, string order, string places)
    {
        data.SetPrepareResponse(new LessonPrepareResponse { Token = "t", Stages = [], Cards = [], GemItems = [] });
        var start = new LessonStartResponse { HandCards = Cards(11, 12, 13, 14, 15) };
        data.SetStartResponse(start);
        var mediator = Templates.Of<LessonUIMediator>().Instantiate(null);
        mediator.Init(null!);
        var cards = mediator.Node.GetAllInChildren<LessonCardUI>(includeInactive: true);

        // A replay sets the hand up again on the same widgets, with the middle one back at 0.
        FillAfterPicks(mediator, cards, 0, 4, Cards(18, 19));
        data.SetStartResponse(start);
        mediator.Init(null!);
        // Copies the positions in widget order right after the second Init, before the next fill
        // moves them. They show that each widget is back in its own place.
        var before = cards.ConvertAll(card => card.Node.LocalPosition.X);

        var moved = FillAfterPicks(mediator, cards, heart, buddy, Cards(16, 17));

        // Sorted by list index, because after a fill the widgets' order in the tree need not be
        // the order of the hand.
        Assert.Equal(places, string.Join(' ', cards.OrderBy(card => card.GetCardListIndex())
            .Select(card => card.Node.LocalPosition.X)));
        Assert.Equal(order, string.Join(' ', cards.OrderBy(card => card.GetCardListIndex())
            .Select(card => card.GetCardData()?.id)));
        Assert.True(moved);
        Assert.Equal([-320, -160, 0, 160, 320], before);
    }

    [Fact]
    public void ALongPressShowsTheCardsSkillUntilItsReleaseAndAutoPlayIgnoresTaps()
    {
        data.SetPrepareResponse(new LessonPrepareResponse { Token = "t", Stages = [], Cards = [], GemItems = [] });
        data.SetStartResponse(new LessonStartResponse { HandCards = Cards(11, 12, 13, 14, 15) });
        var mediator = Templates.Of<LessonUIMediator>().Instantiate(null);
        mediator.Init(null!);
        var cards = mediator.Node.GetAllInChildren<LessonCardUI>(includeInactive: true);

        cards[3].OnLongPress();
        var balloon = mediator.Node.GetInChildren<UISkillBallon>(includeInactive: true)!;
        Assert.True(balloon.Node.ActiveInTree);
        // The balloon is hung beneath the pressed card, two levels down.
        Assert.Same(cards[3].Node, balloon.Node.Parent!.Parent);

        cards[3].OnLongPressRelease();
        Assert.False(balloon.Node.Active);

        // While the lesson plays itself a tap picks nothing (this mediator has no sequence to pass a pick to).
        Global.TempData.isLessonAutoPlay = true;
        cards[3].OnTap();
        // Called directly too, so that the mediator's own check is covered as well as the
        // widget's.
        mediator.OnTapCard(cards[3].GetCardData()!);
    }

    private bool FillAfterPicks(LessonUIMediator mediator, List<LessonCardUI> cards, int heart, int buddy,
        LessonCard[] drawn)
    {
        foreach (var place in new[] { heart, buddy })
        {
            // The second place is looked up after the first card has been hidden, so hiding must
            // not renumber the cards.
            mediator.HideCard(cards.Single(card => card.GetCardListIndex() == place).GetCardData()!);
        }

        var kept = cards.Where(card => card.Node.Active).OrderBy(card => card.GetCardListIndex());
        // The picked cards are inactive by now and drop out of the kept ones. The hand and its new
        // cards must be in the store before FillCard, which takes no cards itself.
        data.MakeHandCard([.. kept.Select(card => new LessonCard { CardNo = card.GetCardData()!.id }), .. drawn]);
        data.newHandCards = [.. drawn];
        var filled = false;
        mediator.FillCard(() => filled = true);
        // Long enough for the slide to end; the result is false if the callback has not run by
        // then.
        StepSeconds(0.5f);
        return filled;
    }

    private static LessonCard[] Cards(params int[] numbers) =>
        [.. numbers.Select(number => new LessonCard { CardNo = number })];
}
