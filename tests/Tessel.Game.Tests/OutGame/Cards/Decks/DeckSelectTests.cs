/*
 * Exercises the deck selection screen from entry to upload: showing a deck with a missing card,
 * filling a slot through the picker, switching between lesson and session decks, and renaming. The
 * constructor stores the cards and two decks of each kind, then enters the screen and notes how
 * many requests that took. Tests act on the live state, queue a server reply before a step that
 * sends, and look only at requests made after entry. Uploaded bodies are decoded to see which
 * decks were sent.
 */
using System.Runtime.CompilerServices;
using Tessel.Game.Tests.Net;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;
using Vantor.Net;

namespace Tessel.Game.Tests.OutGame.Cards.Decks;

public sealed class DeckSelectTests : ShellTest
{
    /// <summary>
    /// Held cards are numbered 10, 11 up to 90, 91, so this number has no card behind it.
    /// </summary>
    private const int NotAtHand = 99;

    /// <summary>The requests that the entry made.</summary>
    private readonly int entered;

    // A card's number is ten times its character plus a digit, and its id is its character's.
    public DeckSelectTests()
    {
        Panels.Panels[(int)OutGamePanelType.Card] = Stage.FindFirst<UIPanelCard>()!;
        Panels.Init();
        Store.Card.Save([.. Enumerable.Range(1, 9).Select(chara => new Card { Id = chara, CharaId = chara })]);
        Store.UserCard.Save(
        [
            .. Enumerable.Range(1, 9).SelectMany(chara => new[] { chara * 10, chara * 10 + 1 })
                .Select(no => new UserCard { CardNo = no, CardId = no / 10, ExpGauge = new(), LessonSkillLevel = 1 }),
        ]);
        // The first deck has a gap at index 2 and the second is complete, so a test can tell an
        // edited deck from an untouched one.
        Store.UserLessonDeck.Save(
        [
            new() { DeckNo = 1, Name = "一番", UserCardNos = [10, 20, NotAtHand, 30, 40, 50, 60, 70, 80, 90] },
            new() { DeckNo = 2, Name = "二番", UserCardNos = [11, 21, 31, 41, 51, 61, 71, 81, 91, 10] },
        ]);
        Store.UserSessionDeck.Save(
        [
            new() { DeckNo = 1, Name = "三番", MainUserCardNo = 10, SubUserCardNo = 20, SupportUserCardNos = [30, 40] },
            new() { DeckNo = 2, Name = "四番", MainUserCardNo = 11, SubUserCardNo = 21, SupportUserCardNos = [31, 41] },
        ]);
        // The reply must be waiting before Enter, because entering the panel makes a request.
        Api.Reply(200, new FooterTopResponse());
        Enter(OutGamePanelType.Card, (int)CardState.DeckSelect);
        entered = Api.Paths.Length;
    }

    /// <summary>
    /// Skips the requests of the entry, so a test's counts start from zero.
    /// </summary>
    private ScriptedServer.Received[] Sent => Api.Requests[entered..];

    private static PanelCardStateDeckSelect State => Stage.FindFirst<PanelCardStateDeckSelect>()!;

    [Fact]
    public void ASlotWhoseCardIsNotAtHandShowsItsEmptyFrameAndTheSkillListSkipsIt()
    {
        var page = State.Node.GetAllInChildren<UICardLessonDeck>().First(page => page.Deck?.DeckNo == 1);
        var icons = page.Node.GetAllInChildren<CardIcon>(includeInactive: true);

        Assert.Equal(10, icons.Count);
        // Filtering to the inactive icons and expecting a single false proves that exactly one
        // frame is empty.
        Assert.Equal([false], icons.Where(icon => !icon.Node.Active).Select(icon => icon.Node.Active));
        // All held cards have a lesson skill, so nine of ten remain once the gap is skipped.
        Assert.Equal(9, UIDeckSkillList.GetLessonDeckSkillData(page.Deck!)![0].UserCards.Length);
        Assert.Contains("一番", ShownTexts());
    }

    [Fact]
    public void ASlotWithoutItsCardOpensThePickerEmptyAndTheDecidedCardTakesThatSlot()
    {
        var page = State.Node.GetAllInChildren<UICardLessonDeck>().First(page => page.Deck?.DeckNo == 1);
        // The footer is faded out beforehand so that the end of the test can show that closing the
        // picker does not bring it back.
        Shell.Footer.FadeOut();
        Settle();

        page.OnClick(2);
        Settle();
        var picker = Stage.FindFirst<UICardDeckSelectList>()!;
        Assert.Equal(["入れるカードをタップしてください"], ShownTexts().Intersect(["入れるカードをタップしてください"]));
        Assert.False(UIManager.I.IsOpenCustomDialog());
        // Card 91 is held but not in deck 1, so choosing it fills the gap without moving another
        // card.
        var cell = picker.ScrollView.Cells.First(cell => cell.UserCard?.CardNo == 91);
        picker.OnClickCard(cell);
        picker.OnClickDecide();
        Settle();

        // Slots count from 0: the click on 2 must end in the third place of the stored deck.
        Assert.Equal(91, Store.UserLessonDeck.Get(1)!.UserCardNos[2]);
        Assert.True(Shell.Footer.IsFadeOut);
        Assert.True(page.Node.GetAllInChildren<CardIcon>(includeInactive: true).All(icon => icon.Node.Active));
    }

    [Fact]
    public void AClosedPickerLetsGoOfTheDeckThatOpenedIt()
    {
        var deck = OpenPicker();
        Settle();
        Stage.FindFirst<UICardDeckSelectList>()!.OnClickClose();
        Settle();
        // Collection comes only after the picker has closed and settled; a reference it still kept
        // to the callback would keep the list alive.
        GC.Collect();

        Assert.False(deck.IsAlive);

        // The list must be created in a call that is not inlined. Otherwise a local in the test's
        // own frame could keep it reachable and the check would fail for the wrong reason.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference OpenPicker()
        {
            var picked = new List<UserCard>();
            Shell.Dialog.OpenCardSelectList(null, null, 1, picked.Add);
            return new(picked);
        }
    }

    [Fact]
    public void EditsAreUploadedOnceWhenTheKindChangesAndTheShownKindsTabSendsNothing()
    {
        // Tab 1 is the lesson kind, already shown, so this click sends nothing. CalcLessonDeck
        // then changes the deck locally, and that is not sent at once either.
        State.OnClickButton(1);
        State.CalcLessonDeck();
        Settle();
        Assert.Empty(Sent);

        Api.Reply(200, new DeckUpdateResponse());
        State.OnClickButton(0);
        Settle();
        var sent = WireCodec.Universal.Deserialize<DeckUpdateRequest>(Sent.Single().Body)!;
        // Only deck 1 is in the request, as deck 2 was not changed. The recalculation also
        // replaced the card not at hand.
        Assert.Equal((DeckType.Lesson, 1), (sent.Type, sent.UserLessonDecks!.Single().DeckNo));
        Assert.DoesNotContain(NotAtHand, Store.UserLessonDeck.Get(1)!.UserCardNos);
        Assert.Contains("三番", ShownTexts());

        // With the edits already uploaded, leaving by the back key must not send them again.
        PressBackKey();
        Assert.Single(Sent);
    }

    /// <summary>
    /// Tab 1 stands for lesson decks and tab 0 for session decks. Both have a deck 1, so the type
    /// sent is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData(1, "", DeckType.Lesson)]
    [InlineData(1, "夜の部", DeckType.Lesson)]
    [InlineData(0, "夜の部", DeckType.Session)]
    public void ARenameSendsTheKindShownAndAnEmptyNameIsNotSent(int tab, string name, DeckType type)
    {
        State.OnClickButton(tab);
        Api.Reply(200, new DeckUpdateNameResponse());

        State.OnClickEditButton();
        Settle();
        Stage.FindFirst<InputField>()!.Text = name;
        UIManager.I.CustomDialogPositiveButton.Clicked!();
        Settle();

        // The reply is queued in this case too and simply stays unused.
        if (name == "")
        {
            Assert.Empty(Sent);
            return;
        }

        var sent = WireCodec.Universal.Deserialize<DeckUpdateNameRequest>(Sent.Single().Body)!;
        Assert.Equal((type, 1, name), (sent.Type, sent.DeckNo, sent.Name));
        Assert.Contains(name, ShownTexts());
        // The new name must reach the store of the matching kind as well as the screen.
        var stored = type == DeckType.Lesson ? Store.UserLessonDeck.Get(1)!.Name : Store.UserSessionDeck.Get(1)!.Name;
        Assert.Equal(name, stored);
    }
}
