/*
 * Shows the session's rival with its level, element and label, and runs the countdown and the two
 * buttons of an event battle. SetEnemyStatus fills the panel and loads the picture, whose callback
 * adds the coloured shadow. SetEvent decides what a timed session shows and wires the buttons.
 * Suspending and postponing both end in DoMoveLesson, but suspending first asks the player and
 * closes the session on the server.
 */
namespace Tessel.OutGame;

// The rival's side of the screen, and the buttons of an event battle.
partial class PanelLiveStateSessionDeckSelect
{
    /// <summary>The shadow behind the rival, in the colour of the session's element.</summary>
    private static readonly Color[] RIVAL_SHADOW_COLORS =
    [
        new(0, 0, 0, 0),
        new(1, 0.21176471f, 0.4392157f, 1),
        new(0, 0.85490197f, 1, 1),
        new(1, 0.8f, 0, 1),
    ];

    [Authored] private RichText musicText;
    [Authored] private LoadingImage rivalImage;
    [Authored] private Image rivalImageShadow;
    [Authored] private RichText rivalLevelText;
    [Authored] private Image rivalElementIconImage;
    [Authored] private Label rivalElementText;
    [Authored] private Node rivalLabelObject;
    [Authored] private Image rivalLabelImage;
    [Authored] private Label rivalLabelText;
    [Authored] private Node balloonObject;
    [Authored] private RichText balloonText;
    [Authored] private ButtonExtension eventSuspendButton;
    [Authored] private ButtonExtension eventLaterButton;
    [Authored] private Node eventBonusImage;
    private TimeMonitor.TextMonitor? textMonitor;

    public void ClickEventSuspend()
    {
        // The end is checked at the tap, since the battle can run out while the screen is open; an
        // ended one only leads back to the top.
        if (Clock.IsExpire(session.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.EventBattleExpire, () => owner.ChangeState(LiveState.Top), "");
            return;
        }

        // Kept in a local so that the request closes the session the player was asked about, even
        // if the field has changed by the time of the answer.
        var shown = session;
        UIManager.I.OpenDialogYN(
            TextTemp.EventBattleSuspendText,
            () => NetworkManager.I.Request(new SessionCloseApi
            {
                Param = { Id = shown.Id },
                OnSuccess = response =>
                {
                    // The response's master data is saved even if the panel is gone by now; only
                    // the move to another screen needs it alive.
                    Store.SaveMasterDataSet(response.Master);
                    if (this.IsAlive())
                    {
                        DoMoveLesson();
                    }
                },
            }),
            null,
            TextTemp.EventBattleSuspendDialog);
    }

    public void ClickEventLater()
    {
        if (Clock.IsExpire(session.EndAt))
        {
            UIManager.I.OpenDialog(TextTemp.EventBattleExpire, () => owner.ChangeState(LiveState.Top), "");
        }
        else
        {
            DoMoveLesson();
        }
    }

    /// <summary>Back to the lesson that the event battle interrupted, if it can still be played.</summary>
    public void DoMoveLesson()
    {
        // 0 stands for no lesson in progress and fails the first test below.
        var playing = Store.UserCurrentLesson?.PlayingId ?? 0;
        // The cheap test on the id comes first, then the group must exist and still be playable,
        // and the lesson itself must be found; if any of these fails, the player goes to the top
        // instead.
        if (playing > 0 && Store.LessonGroup.GetLessonGroupByLessonId(playing) is { } group
            && Clock.IsPlayable(group.EndAt) && Store.LessonGroup.GetLesson(playing) is { } lesson)
        {
            OutGameManager.I.ChangeLessonScene(0, lesson);
        }
        else
        {
            owner.ChangeState(LiveState.Top);
        }
    }

    private void SetEnemyStatus(ElementType type)
    {
        musicText.SetText(string.Format(TextTemp.CommonMusic, session.Name));
        // Hidden and emptied before the load, so that the last rival's silhouette does not stand
        // behind the new picture while it loads.
        rivalImageShadow.Enabled = false;
        rivalImageShadow.Sprite = null;
        var shown = session;
        rivalImage.Load(session.RivalAssetPath, () =>
        {
            // The load may finish after the panel is gone or another session is shown, and then
            // its result is ignored. The colour table has four entries, so a type of 4 or more
            // gets no shadow instead of an index out of range.
            if (!this.IsAlive() || session != shown || rivalImage.Sprite is not { } sprite || (int)type >= 4)
            {
                return;
            }

            // The rival's shape again behind it, filled with the element's colour.
            rivalImageShadow.Sprite = sprite;
            // One material is made at the first load and kept; later loads only change its colour.
            rivalImageShadow.Material ??= new Material(SilhouetteShader.Path);
            rivalImageShadow.Material.Set(Material.ColorName, RIVAL_SHADOW_COLORS[(int)type]);
            rivalImageShadow.Enabled = true;
        });
        rivalLevelText.SetText(string.Format(TextTemp.LiveSessionRivalLevel, session.Level));
        rivalElementIconImage.Sprite = ElementInfo.GetIcon(type);
        rivalElementText.Text = ElementInfo.GetElementName(type);
        // The label needs both its text and its colour; with either one missing it stays hidden.
        var hasLabel = !string.IsNullOrEmpty(session.Label) && !string.IsNullOrEmpty(session.LabelColor);
        rivalLabelObject.Active = hasLabel;
        if (hasLabel)
        {
            rivalLabelImage.Color = Utility.StringToColor(session.LabelColor);
            rivalLabelText.Text = session.Label;
        }
    }

    private void SetEvent()
    {
        // Item sessions share the countdown with event sessions, but the two buttons and the bonus
        // tag are for events alone.
        var isTimed = session.IsEvent || session.isUseItemSession;
        balloonObject.Active = isTimed;
        eventSuspendButton.Node.Active = eventLaterButton.Node.Active = session.IsEvent;
        eventBonusImage.Active = session.IsEvent && session.IsBonus;
        if (!isTimed || session.EndAt is not { } end)
        {
            textMonitor?.Release();
            return;
        }

        eventSuspendButton.SetClickAction(ClickEventSuspend);
        eventLaterButton.SetClickAction(ClickEventLater);
        // Postponing leads back to a lesson, so the button works only while one is in progress;
        // with no current lesson the comparison is against null and gives false.
        eventLaterButton.SetInteractable(Store.UserCurrentLesson?.PlayingId > 0);
        // The previous monitor is passed in and the result replaces it, so the field holds the one
        // to release later.
        textMonitor = Clock.Monitor.CountDown(
            textMonitor, balloonText, end, Expire, TextTemp.EventBattleTimePrefix, TextTemp.EventBattleTimeSuffix);
    }
}
