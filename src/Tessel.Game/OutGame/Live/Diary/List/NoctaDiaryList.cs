/*
 * Loads the player's entries when the list state is entered and hands them to the scroll view,
 * which does the showing. StateEnter requests the list, waits for the reply, keeps the two limits
 * and passes on the entries, bookmarks and characters, opening on the current month. The other
 * state hooks have nothing of their own to do.
 */
namespace Tessel.OutGame;

/// <summary>The pages the player has, by tab: bookmarked, this month, last month and the latest written.</summary>
public sealed partial class NoctaDiaryList : NoctaDiaryAbstract
{
    [Authored] private UINoctaDiaryScrollView scrollView;

    private int maxFavorite;
    private int m_maxHistoryCount;

    public override NoctaDiaryState State => NoctaDiaryState.List;

    public UINoctaDiaryScrollView ScrollView => scrollView;

    public override void OnInit()
    {
    }

    public override IEnumerator Prepare(DiaryTopResponse reply)
    {
        yield return null;
    }

    public override IEnumerator StateEnter()
    {
        DiaryListResponse? reply = null;
        yield return NetworkManager.I.RequestImpl(new DiaryListApi { OnSuccess = response => reply = response });
        // The reply is set only by OnSuccess, so null here means the request brought no list.
        if (reply is null || !this.IsAlive())
        {
            yield break;
        }

        maxFavorite = reply.MaxBookmarkCount;
        m_maxHistoryCount = reply.MaxHistoryCount;
        // These stay null unless the helper below runs its callback, and the scroll view is then
        // given that null.
        List<Diary>? bookmarks = null;
        List<DiarySleepChara>? sleepers = null;
        List<DiarySleepChara>? rareSleepers = null;
        NoctaDiaryTop.IsCourseDiaryAndNotNullExec(reply.SleepCharas, list => sleepers = [.. list]);
        NoctaDiaryTop.IsCourseDiaryAndNotNullExec(reply.SleepRareCharas, list => rareSleepers = [.. list]);
        NoctaDiaryTop.IsCourseDiaryAndNotNullExec(reply.BookmarkDiaries, list => bookmarks = [.. list]);
        (owner.IsAlive() ? owner.NoctaDiaryBackground.IfAlive() : null)?.SetListProfile();
        scrollView.InitView(
            reply.Diaries ?? [], bookmarks, maxFavorite, m_maxHistoryCount, sleepers, rareSleepers,
            NoctaDiaryListType.CurrentMonth);
    }

    public override void StateExit()
    {
    }

    public override void Exit()
    {
    }
}
