namespace Tessel.OutGame;

// The deck screens' dialogs: the card picker of a slot, a deck's skills, and the choice of a session recommendation.
partial class OutGameDialogManager
{
    private UICardDeckSelectList? uiCardDeckSelectList;
    private UIDeckSkillList? uiDeckSkillList;
    private UICardRecomendSession? uiCardRecomendSession;

    /// <summary>Opens the picker for one slot of a deck.</summary>
    /// <param name="type">The slot: a main, a support or a lesson slot; none for a session deck's sub slot.</param>
    /// <param name="current">The slot's card; none where the deck names a card that is not at hand.</param>
    public void OpenCardSelectList(
        SkillType? type, UserCard? current, int deckNo, Action<UserCard> onClickDecide, int eventId = 0)
    {
        if (OutGameManager.I.Panel.IsChanging)
        {
            return;
        }

        var picker = Slot(ref uiCardDeckSelectList);
        Regist(picker, true);
        picker.Open(type, current, deckNo, onClickDecide, () => Deresist(picker, true), eventId);
    }

    public void OpenDeckSkillList(UserLessonDeck deck) => Slot(ref uiDeckSkillList).Open(deck);

    /// <param name="eventId">The event that the deck is shown for; the list itself does not depend on it.</param>
    public void OpenDeckSkillList(UserSessionDeck deck, int eventId) => Slot(ref uiDeckSkillList).Open(deck, eventId);

    /// <param name="onClickOk">Given the bonus choice and the parameter choice.</param>
    public void OpenCardRecommendSession(Action<int, int> onClickOk)
    {
        var isNew = !uiCardRecomendSession.IsAlive();
        var dialog = Slot(ref uiCardRecomendSession);
        if (isNew)
        {
            dialog.Init();
        }

        dialog.Open(onClickOk);
    }
}
