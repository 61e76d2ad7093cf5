/*
 * Opens locked episodes. OpenLocked, reached from a tap on a locked row, picks a dialog by the
 * condition's type and passes it the matching request method. On success that method marks the
 * episode unread, repaints the row, shows the answer's dialogs and saves its data to the store.
 */
namespace Tessel.OutGame;

// A locked episode that a key opens asks to spend one; any other tells what opens it.
partial class StoryEpisodeSelectListItem
{
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    public void RequestOpenEventStory()
    {
        // Kept in a local because the row can be set to another episode before the answer comes.
        // The status is written to this episode, and the row is repainted only if it still shows
        // it.
        var opened = episode;
        if (opened is null)
        {
            return;
        }

        NetworkManager.I.Request(new StoryOpenEventStoryApi
        {
            Param = { Id = opened.Id },
            OnSuccess = response =>
            {
                opened.Status = EpisodeStatus.Unread;
                if (this.IsAlive() && episode == opened)
                {
                    SetButtonSetting(EpisodeStatus.Unread);
                    UpdateTitleBgColor(DEFAULT_EPISODE_TITLE_COLOR ?? m_tempColor);
                }

                ShowDialogs(response.Dialog);
                Store.SaveUserDataSet(response.Data);
                Store.SaveBadgeDataSet(response.Badge);
            },
        });
    }

    public void RequestOpenLessonStory()
    {
        var opened = episode;
        if (opened is null)
        {
            return;
        }

        // Kept from the time of the request, since a later Init may replace the row's action.
        var release = m_onReleaseAction;
        NetworkManager.I.Request(new StoryOpenLessonStoryApi
        {
            Param = { Id = opened.Id },
            OnSuccess = response =>
            {
                opened.Status = EpisodeStatus.Unread;
                if (this.IsAlive() && episode == opened)
                {
                    SetButtonSetting(EpisodeStatus.Unread);
                    // m_tempColor is the undimmed colour that SetupDisplay worked out, so this
                    // lifts the dimming of the locked row.
                    UpdateTitleBgColor(m_tempColor);
                }

                ShowDialogs(response.Dialog);
                Store.SaveUserDataSet(response.Data);
                Store.SaveBadgeDataSet(response.Badge);
                Store.SaveMasterDataSet(response.Master);
                // Comes after the saves because the action may read the store, as
                // OnReleaseLessonTalk does to pick up the lesson stories.
                release?.Invoke();
            },
        });
    }

    private static void ShowDialogs(DialogDataSet? dialogs)
    {
        if (dialogs?.Dialogs is { Length: > 0 })
        {
            UIManager.I.OpenDialog(dialogs);
        }
    }

    private void OpenLocked(StoryEpisode locked)
    {
        if (locked.OpenCondition is not { } condition)
        {
            return;
        }

        if (condition.Type == OpenConditionType.EventStoryOpenItem)
        {
            Dialogs.OpenOpenEventStory(condition, RequestOpenEventStory);
        }
        else if (condition.Type == OpenConditionType.NoctaKey && GlobalDataManager.I.OutGameData.IsReleasedNoctaKey)
        {
            Dialogs.OpenOpenLessonStory(condition, RequestOpenLessonStory);
        }
        else
        {
            Dialogs.OpenOpenCondition(condition);
        }
    }
}
