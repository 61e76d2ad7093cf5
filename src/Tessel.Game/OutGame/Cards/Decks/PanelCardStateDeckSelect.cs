/*
 * Routes the buttons, arrows and page changes of the editor to the pager and the store of the deck
 * kind shown. OnInit wires the buttons, OnEnter starts on the lesson decks and sets up both
 * pagers, and SetType switches between the kinds. After a page or kind change OnSnap redraws what
 * surrounds the pager. A page's index is also the deck's index in its store, so the two must keep
 * the same order.
 */
namespace Tessel.OutGame;

/// <summary>
/// The deck editor of the Card tab: the player's lesson and session decks, one kind at a time, a page a deck. Edits
/// change the stored decks at once and are uploaded when the kind changes and when the screen is left.
/// </summary>
public sealed partial class PanelCardStateDeckSelect : PanelChildStateBase<UIPanelCard, CardState>
{
    /// <summary>
    /// The tab numbers are both the indexes into kindButtons and the values that OnClickButton
    /// receives.
    /// </summary>
    private const int SessionTab = 0;
    private const int LessonTab = 1;
    private const int NameLength = 10;

    [Authored] private Label deckNameText;
    [Authored] private ButtonExtension deckNameEditButton;
    [Authored] private ButtonExtension recomentDeckButton;
    [Authored] private ButtonExtension skillDetailButton;
    [Authored] private ButtonExtension helpButton;
    [Authored] private UICardLessonDeckScrollView lessonScrollView;
    [Authored] private UICardSessionDeckScrollView sessionScrollView;
    /// <summary>
    /// The array has to exist before the layout runs, since the layout fills its two elements
    /// through out arguments.
    /// </summary>
    [Authored] private ButtonExtension[] kindButtons = new ButtonExtension[2];
    [Authored] private Node sessionTotals;
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    [Authored] private UICharaUnisonLinkBalloon uiCharaUnisonLink;
    private ButtonGroup buttonGroup;
    /// <summary>
    /// Decides which pager and store the other methods use. Change it through SetType, which also
    /// switches the visible nodes and redraws the name and arrows.
    /// </summary>
    private DeckType currentDeckType = DeckType.Lesson;

    /// <summary>The page of the kind shown.</summary>
    public int currentIndex => currentDeckType == DeckType.Lesson
        ? lessonScrollView.CurrentIndex
        : sessionScrollView.CurrentIndex;

    protected override string headerMainText => TextTemp.CardEditHeader;

    protected override string headerDetailText => TextTemp.CardEditHeaderDesc;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Shows the name, the arrows and the pair's balloon of the deck on a page.</summary>
    public void OnSnap(int index)
    {
        int count;
        if (currentDeckType == DeckType.Lesson)
        {
            // The balloon belongs to the main and sub card of a session deck, so lesson decks turn
            // it off.
            uiCharaUnisonLink.SetEnable(false);
            deckNameText.Text = Store.UserLessonDeck.GetByIndex(index)?.Name ?? "";
            count = Store.UserLessonDeck.Count;
        }
        else
        {
            var deck = Store.UserSessionDeck.GetByIndex(index);
            deckNameText.Text = deck?.Name ?? "";
            count = Store.UserSessionDeck.Count;
            if (deck is not null)
            {
                UpdateUnisonLink(deck);
            }
        }

        // The arrows go off at the ends: with three decks, index 0 has no left arrow, and index 2
        // has no right one because 2 + 1 equals the count.
        arrowLeft.SetEnable(index != 0);
        arrowRight.SetEnable(count != index + 1);
    }

    /// <summary>
    /// Does nothing while lesson decks are shown, so a call for a session deck cannot bring back
    /// the balloon that OnSnap turned off.
    /// </summary>
    public void UpdateUnisonLink(UserSessionDeck deck)
    {
        if (currentDeckType == DeckType.Session)
        {
            uiCharaUnisonLink.Set(deck.MainUserCardNo, deck.SubUserCardNo);
        }
    }

    /// <summary>Uploads what was edited, then shows the other kind where its pager was left.</summary>
    public void SetType(DeckType type)
    {
        OutGameManager.I.UpdateDeckCard();
        currentDeckType = type;
        var isLesson = type == DeckType.Lesson;
        lessonScrollView.Node.Active = isLesson;
        sessionScrollView.Node.Active = !isLesson;
        sessionTotals.Active = !isLesson;
        // Switching kinds moves no pager, so OnSnap is called by hand. It must come after
        // currentDeckType is set, because currentIndex then reads the page of the new kind.
        OnSnap(currentIndex);
    }

    /// <summary>
    /// Index 0 selects session decks and any other index lesson decks. A tap on the kind already
    /// shown is ignored, and so causes no upload.
    /// </summary>
    public void OnClickButton(int index)
    {
        var target = index != SessionTab ? DeckType.Lesson : DeckType.Session;
        if (target != currentDeckType)
        {
            SetType(target);
        }
    }

    /// <summary>
    /// Has no bounds check of its own; OnSnap disables the arrow on the first page.
    /// </summary>
    public void OnClickArrowLeft()
    {
        if (currentDeckType == DeckType.Lesson)
        {
            lessonScrollView.MovePrevIndex();
        }
        else
        {
            sessionScrollView.MovePrevIndex();
        }
    }

    public void OnClickArrowRight()
    {
        if (currentDeckType == DeckType.Lesson)
        {
            lessonScrollView.MoveNextIndex();
        }
        else
        {
            sessionScrollView.MoveNextIndex();
        }
    }

    /// <summary>
    /// The dialog sets the length limit and the single line; Rename itself only turns away an empty
    /// name.
    /// </summary>
    public void OnClickEditButton() => OutGameManager.I.Dialog.OpenInput(
        new InputStruct(TextTemp.CardDeckEditInputDialog, TextTemp.CardDeckEditInputDialogBody, Rename)
            .SetMaxInput(NameLength)
            .SetLineCount(1));

    /// <summary>
    /// A page without a stored deck opens nothing. Session decks are passed with event id 0.
    /// </summary>
    public void OnClickSkill()
    {
        if (currentDeckType == DeckType.Lesson)
        {
            if (Store.UserLessonDeck.GetByIndex(currentIndex) is { } lesson)
            {
                OutGameManager.I.Dialog.OpenDeckSkillList(lesson);
            }
        }
        else if (Store.UserSessionDeck.GetByIndex(currentIndex) is { } session)
        {
            OutGameManager.I.Dialog.OpenDeckSkillList(session, 0);
        }
    }

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.CARD_DECK_SELECT_PATH);

    protected override void OnInit()
    {
        buttonGroup = new ButtonGroup(kindButtons);
        kindButtons[SessionTab].SetTutorialTargetTag("DeckKindSession");
        recomentDeckButton.SetClickAction(OnClickRecommend);
        deckNameEditButton.SetClickAction(OnClickEditButton);
        skillDetailButton.SetClickAction(OnClickSkill);
        helpButton.SetClickAction(OnClickHelp);
        arrowLeft.Set(OnClickArrowLeft);
        arrowRight.Set(OnClickArrowRight);
    }

    /// <summary>
    /// The tab group starts on the lesson tab and SetType on the lesson kind; these two must agree,
    /// or the marked tab would not match the pager shown.
    /// </summary>
    protected override void OnEnter(CardState prevState)
    {
        buttonGroup.Init(OnClickButton, LessonTab, ButtonTapSound.ChangeTab);
        SetType(DeckType.Lesson);
        lessonScrollView.InitView(OnSnap);
        sessionScrollView.InitView(this);
        // Sets the visibility again after both InitView calls, so that just the pager of the
        // current kind is left active, whatever those calls did to the nodes.
        lessonScrollView.Node.Active = currentDeckType == DeckType.Lesson;
        sessionScrollView.Node.Active = currentDeckType == DeckType.Session;
    }

    protected override void OnExitBegin(CardState nextState) => OutGameManager.I.UpdateDeckCard();

    /// <summary>Renames the deck shown when the dialog was confirmed; an empty name is not sent.</summary>
    private void Rename(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        // The kind, page and deck are fixed before the request is sent, so turning the page while
        // it runs does not change which deck is renamed.
        var (type, index) = (currentDeckType, currentIndex);
        // The two deck types share only this interface here, which is enough to get the key that
        // is sent as the deck number.
        IServerData<int>? deck = type == DeckType.Lesson
            ? Store.UserLessonDeck.GetByIndex(index)
            : Store.UserSessionDeck.GetByIndex(index);
        if (deck is null)
        {
            return;
        }

        NetworkManager.I.Request(new DeckUpdateNameApi
        {
            Param = { Type = type, DeckNo = deck.GetKey(), Name = name },
            OnSuccess = response =>
            {
                Store.SaveBadgeDataSet(response.Badge, false);
                Store.SaveUserDataSet(response.Data);
                // The answer can arrive after the screen is gone. The label is then skipped, but
                // the stored data and the deck object still take the new name.
                if (this.IsAlive())
                {
                    deckNameText.Text = name;
                }

                // The name is not reached through the shared interface, so the deck is matched to
                // its own type to set it.
                switch (deck)
                {
                    case UserLessonDeck lesson:
                        lesson.Name = name;
                        break;
                    case UserSessionDeck session:
                        session.Name = name;
                        break;
                }
            },
        });
    }
}
