namespace Tessel.OutGame;

// The way from the start button into the lesson: the end of its group, an interrupted lesson, full items, and LP.
partial class PanelLiveStateLessonDeckSelect
{
    /// <summary>
    /// The question that an interrupted lesson asks. The back key answers it as the cancel does: the new lesson, which
    /// throws away the interrupted one, is only ever started by its own button.
    /// </summary>
    public static CustomDialogStruct RetryLessonDialog(string groupName, string guestName, Action resume, Action startNew)
    {
        var body = string.Format(TextTemp.LiveLessonRetryConfirmFormat, groupName, guestName);
        return new CustomDialogStruct(TextTemp.CommonDialogTitle, body)
            .SetCloseImageEnable(false)
            .SetButtonNormal(TextTemp.LiveLessonRetryConfirmBtnNewLesson, startNew, soundId: SE_ID.CANCEL)
            .SetButtonPositive(TextTemp.LiveLessonRetryConfirmBtnRetry, resume, soundId: SE_ID.OK)
            .SetButtonNegative(TextTemp.CommonCancel, null, soundId: SE_ID.CANCEL);
    }

    public void OnClickLessonStartButton()
    {
        if (lesson is null)
        {
            return;
        }

        if (Time.IsExpire(Store.LessonGroup.GetLessonGroupByLessonId(lesson.Id)?.EndAt))
        {
            UIManager.I.OpenDialog(
                TextTemp.EventLessonExpire,
                () => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, (int)LiveState.Top),
                TextTemp.CommonDialogTitle);
            return;
        }

        if (ConfirmRetryLesson())
        {
            return;
        }

        if (Store.UserItem.HasLimitItem() || Store.IsMaxExpPoint())
        {
            owner.OpenItemLimit(LessonStart);
        }
        else
        {
            LessonStart();
        }
    }

    /// <summary>Asks about the lesson that was left unfinished, if it is still to be found.</summary>
    /// <returns>Whether it asked, which ends the way to this lesson.</returns>
    public bool ConfirmRetryLesson()
    {
        if (Store.UserCurrentLesson is not { PlayingId: not 0 and var playingId }
            || Store.LessonGroup.GetAll().FirstOrDefault(group => group.Lesson.ContainsKey(playingId)) is not { } group
            || group.Lesson.Get(playingId) is not { } interrupted)
        {
            return false;
        }

        Store.Card.GetOrRequest(interrupted.Guest.CardId, card => Store.Chara.GetOrRequest(card?.CharaId ?? 0, chara =>
        {
            if (this.IsAlive())
            {
                UIManager.I.OpenCustomDialog(
                    RetryLessonDialog(group.Name, chara?.Name ?? "", () => Resume(group, interrupted), LessonStart));
            }
        }));
        return true;
    }

    /// <summary>Starts with the deck shown, once there is LP enough; a recovery is sent after the start.</summary>
    public void LessonStart()
    {
        if (lesson is not { } chosen || CurrentDeck is not { } deck)
        {
            return;
        }

        if (Store.User.Lp.CurrentAmount >= chosen.SubLp)
        {
            OutGameManager.I.ChangeLessonScene(deck.DeckNo, chosen);
            return;
        }

        owner.OpenRecoverLP(chosen.SubLp, recover => OutGameManager.I.ChangeLessonScene(deck.DeckNo, chosen, recover));
    }

    private static void Resume(LessonGroup group, Net.Lesson interrupted)
    {
        if (Time.IsExpire(group.EndAt))
        {
            UIManager.I.OpenDialog(
                TextTemp.LessonExpireTimeDelete,
                () => Store.UserCurrentLesson?.PlayingId = 0,
                TextTemp.CommonDialogTitle);
            return;
        }

        OutGameManager.I.ChangeLessonScene(0, interrupted);
    }
}
