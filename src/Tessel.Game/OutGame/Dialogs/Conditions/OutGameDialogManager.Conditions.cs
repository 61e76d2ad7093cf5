/*
 * Opens the dialogs about locked content, in two ways. OpenOpenCondition shows a condition, with a
 * gauge from ShowProgress where there is one, and lets CheckLinkedEvent decide whether its link is
 * offered. The key openers reset the cached key ids, read the amount owned and end in ConfirmKey,
 * which fills a KeyCostView and asks the player to confirm. The bodies are kept in slots and used
 * again, so each opening has to set their content anew.
 */
namespace Tessel.OutGame;

// The dialogs that tell how locked content opens, and those that open it for a key.
partial class OutGameDialogManager
{
    private UIOpenCondition? uiOpenCondition;
    private UIOpenEventStory? uiOpenEventStory;
    /// <summary>
    /// Lesson stories and the two kinds of room talk use the same body type, but each has a slot
    /// and so an instance of its own.
    /// </summary>
    private UIOpenLessonStory? m_uiOpenLessonStory;
    private UIOpenLessonStory? m_uiOpenRoomTalk;
    private UIOpenLessonStory? m_uiOpenRoomLongTalk;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>Tells the condition, and offers its link unless that leads to an event that is not running.</summary>
    public void OpenOpenCondition(OpenConditionData condition, bool isFromTrade = false)
    {
        // A story condition leaves the body text empty because ShowProgress already puts the same
        // text in the gauge's title.
        var dialog = new CustomDialogStruct(
                isFromTrade ? TextTemp.MenuTradeShortageItemTitle : TextTemp.CommonOpenConditionTitle,
                condition.Type == OpenConditionType.StoryLevel ? "" : condition.Text,
                ShowProgress(condition))
            .SetButtonNormal(TextTemp.CommonClose);
        if (condition.ActionButton is not { } button)
        {
            UIManager.I.OpenCustomDialog(dialog);
            return;
        }

        // The dialog opens from the callback, so with an event link it can appear only once the
        // event's data is there. If the event is not running, the expiry text replaces the
        // condition's and no link button is added.
        CheckLinkedEvent(button.Action ?? "", isRunning => UIManager.I.OpenCustomDialog(isRunning
            ? dialog.SetButtonPositive(button.Text, () => UrlUtil.DoAction(button.Action))
            : dialog with { BodyText = TextTemp.EvetJumpExpire }));
    }

    /// <param name="onClickOk">Sends the request that spends the key.</param>
    public void OpenOpenEventStory(OpenConditionData? condition, Action? onClickOk)
    {
        // The reset has to come before the amount is read in the next statement, so that the count
        // does not rest on ids cached earlier.
        Store.UserItem.ResetStoryKeyIdsCache();
        ConfirmKey(Slot(ref uiOpenEventStory), Store.UserItem.StoryKeyAmount(), TextTemp.StoryKeyItemName, onClickOk);
    }

    /// <inheritdoc cref="OpenOpenEventStory"/>
    public void OpenOpenLessonStory(OpenConditionData? condition, Action? onClickOk) =>
        ConfirmNoctaKey(Slot(ref m_uiOpenLessonStory), onClickOk);

    /// <inheritdoc cref="OpenOpenEventStory"/>
    public void OpenOpenRoomTalk(OpenConditionData? condition, Action? onClickOk) =>
        ConfirmNoctaKey(Slot(ref m_uiOpenRoomTalk), onClickOk);

    /// <inheritdoc cref="OpenOpenEventStory"/>
    public void OpenOpenRoomLongTalk(OpenConditionData? condition, Action? onClickOk) =>
        ConfirmNoctaKey(Slot(ref m_uiOpenRoomLongTalk), onClickOk);

    /// <summary>A link that names no event counts as running.</summary>
    private static void CheckLinkedEvent(string link, Action<bool> answer)
    {
        // The id is the fourth field: "goto:live:7:12" splits into goto, live, 7 and 12, and gives
        // 12. A link with fewer fields gives null and so falls through to the last branch, which
        // answers true.
        var id = link.Split(':') is [_, _, _, var field, ..] ? UrlUtil.ParseNumber(field) : null;
        if (id is { } eventId && link.StartsWith("goto:live:7:", StringComparison.Ordinal))
        {
            Store.Event.GetOrRequest(eventId, found =>
            {
                var now = GlobalDataManager.I.Time.CurrentTime;
                // The start is inclusive and the end exclusive. If no event was found, the first
                // comparison with null is false, so EndAt is not read and the answer is false.
                answer(found?.StartAt <= now && now < found.EndAt);
            });
        }
        else if (id > 0 && link.StartsWith("goto:sugoroku:0:", StringComparison.Ordinal))
        {
            // Only an id above 0 gets here; with 0 the link counts as running without a request.
            NetworkManager.I.Request(new SugorokuEventApi
            {
                Param = { Id = id.Value },
                OnSuccess = response => answer(response.Event is not null),
            });
        }
        else
        {
            answer(true);
        }
    }

    private static void ConfirmNoctaKey(KeyCostView body, Action? onClickOk)
    {
        Store.UserItem.ResetNoctaKeyIdsCache();
        ConfirmKey(body, Store.UserItem.NoctaKeyAmount(), TextTemp.NoctaKeyItemName, onClickOk);
    }

    private static void ConfirmKey(KeyCostView body, int owned, string itemName, Action? onClickOk)
    {
        // The cost is one key. With 0 owned, Set shows the shortage line and the OK button below
        // is disabled; from 1 on, the line is hidden and the button works.
        body.Set(1, owned, itemName);
        var question = string.Format(TextTemp.UseStoryKeyConfirm, KeyCostView.NOT_ENOUGH_TEXT_COLOR, itemName);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CardAbilityReleaseDialogTitle, question, body.Rect)
            .SetButtonNegative(TextTemp.CommonClose)
            .SetButtonPositive(TextTemp.CommonOk, onClickOk, isEnable: owned > 0));
    }

    /// <summary>The gauge of a rank or story condition; other conditions have none.</summary>
    private Node? ShowProgress(OpenConditionData condition)
    {
        if (condition.Type is not (OpenConditionType.UserLevel or OpenConditionType.StoryLevel))
        {
            return null;
        }

        // Taken after the type check, so a condition without a gauge does not create the view.
        var view = Slot(ref uiOpenCondition);
        if (condition.Type == OpenConditionType.UserLevel)
        {
            // A rank counts from 0: level 12 with a goal of 20 fills 12 of 20, or 0.6.
            view.Set(0, Store.User.RankGauge.Level, condition.Goal, condition.Type);
        }
        else
        {
            var points = Store.User.StoryGauge;
            // Without a chapter or a further locked episode this is null, and the description gets
            // an empty name.
            var next = Store.MainStoryChapter?.GetNextLockEpisode(OpenConditionType.StoryLevel);
            // Story points count from the previous threshold: Prev 100, Exp 150 and Next 300 show
            // 50 of 200, a quarter full.
            view.Set(points.Prev, points.Exp, points.Next, condition.Type);
            view.SetStoryLevel(condition.Text, next?.Name ?? "");
        }

        return view.Rect;
    }
}
