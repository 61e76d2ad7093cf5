/*
 * Runs Home's top state from its data request to its exit. PrepareImpl fetches the home data or
 * just the news, and OnReceiveHomeTop stores the reply and queues the greetings before the buttons
 * and banners are set from the stored data. CanEnter turns a failed request into a return to the
 * title. OnEnter then listens for badge changes and starts the greetings, and OnExitBegin stops
 * the listening.
 */
namespace Tessel.OutGame;

/// <summary>The home screen: two characters, the banners, and the buttons to presents, missions and news.</summary>
public sealed partial class PanelHomeStateTop : PanelChildStateBase<UIPanelHome, HomeState>
{
    private static readonly Vector2 BADGE_POSITION = new(-14.5f, -16.5f);

    [Authored] private ButtonExtension missionButton;
    [Authored] private ButtonExtension presentButton;
    [Authored] private ButtonExtension newsButton;
    [Authored] private ButtonExtension beginnerButton;
    [Authored] private ButtonExtension voteButton;
    [Authored] private Node missionBalloonObject;
    [Authored] private LoadingImage missionImage;
    [Authored] private Sprite missionDefaultSprite;
    /// <summary>
    /// Set when the home request fails and cleared at the next PrepareImpl. A failed request for
    /// the news alone doesn't set it.
    /// </summary>
    private bool isNetworkError;

    protected override bool isShowHeaderLeft => false;

    protected override HeaderType headerRightType =>
        HeaderType.GachaCoin | HeaderType.Gold | HeaderType.ExpPoint | HeaderType.BattlePoint | HeaderType.LessionPoint
        | HeaderType.Rank;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static OutGameDataManager OutGameData => GlobalDataManager.I.OutGameData;

    private static TimeMonitor Monitor => GlobalDataManager.I.Time.Monitor;

    /// <summary>
    /// Without a user the status is null, which differs from Completed, so this is true then as
    /// well.
    /// </summary>
    private static bool IsBeginner => Store.User?.BeginnerMissionStatus != BeginnerMissionStatus.Completed;

    /// <summary>While the last home data still counts, only the news is asked for.</summary>
    public override IEnumerator PrepareImpl()
    {
        isNetworkError = false;
        var home = new HomeTopApi { OnSuccess = OnReceiveHomeTop, OnError = _ => isNetworkError = true };
        yield return NetworkManager.I.IsRequireRequest(home.Path)
            ? NetworkManager.I.RequestImpl(home)
            : NetworkManager.I.RequestImpl(new NewsTopApi { OnSuccess = news => SetCurrentNewsIds(news.BadgeNews) });

        // An error that has led back to the title has ended the login, and nothing more is shown of it.
        if (isNetworkError || !this.IsAlive() || Store.User is not { } user)
        {
            yield break;
        }

        // The beginner missions may have been completed since the state was made.
        missionButton.Node.Active = !IsBeginner;
        beginnerButton.Node.Active = IsBeginner;
        // These values come from OutGameData, so they are there even when only the news was asked
        // for and the last home reply still counts.
        voteButton.Node.Active = OutGameData.IsVoteRunning;
        SetBanners(OutGameData.Banners);
        SetPickup(OutGameData.PickupBanner);
        // Zero stands in when the user has no home cards or the list is empty.
        UpdateVoices(user.HomeUserCardNos?.FirstOrDefault() ?? 0);
        if (IsBeginner)
        {
            beginnerButton.SetBadge(Store.IsShowMissionBadge);
        }
    }

    /// <summary>
    /// Relies on PrepareImpl having run, since that is where the error is recorded.
    /// </summary>
    public override bool CanEnter()
    {
        if (isNetworkError)
        {
            AppGameScene.ReturnTitle();
        }

        return !isNetworkError && base.CanEnter();
    }

    public void OnClickPresent() => owner.ChangeState(HomeState.Present);

    public void OnClickMission() => owner.ChangeState(HomeState.Mission);

    public void OnClickBeginnerMission() => owner.ChangeState(HomeState.Beginner);

    public void OnClickVote() => owner.ChangeState(HomeState.Vote);

    /// <summary>
    /// News opens over Home and is no state of it, so the badge update is handed along for it to
    /// call.
    /// </summary>
    public void OnClickNews() => UIManager.I.OpenNews(0, UpdateNewsBadge);

    protected override void OnInit()
    {
        Wire(presentButton, OnClickPresent, "HomePresentButton");
        Wire(newsButton, OnClickNews, "HomeNewsButton");
        Wire(missionButton, OnClickMission, "HomeMissionButton");
        Wire(beginnerButton, OnClickBeginnerMission, "HomeBeginnerButton");
        Wire(voteButton, OnClickVote, "HomeVoteButton");
        missionImage.Set(missionDefaultSprite);
        // A first setting from the data at hand; PrepareImpl repeats it once the reply is in.
        missionButton.Node.Active = !IsBeginner;
        beginnerButton.Node.Active = IsBeginner;
        InitCharacters();
    }

    protected override void OnEnter(HomeState prevState)
    {
        OutGameManager.I.SetHomeTopPhotoAction(TakePhoto);
        // Subscribed before DoBadgeEvent, so that the badges are drawn on entry and not only at
        // the next change. OnExitBegin and OnDestroyed take the handler off again.
        Store.OnUpdateBadge += UpdateBadge;
        Store.DoBadgeEvent();
        SetMissionBalloon();
        SetOtherBannerButton();
        StartRoutine(StartPopUp());
    }

    protected override void OnExitBegin(HomeState nextState)
    {
        OutGameManager.I.UnsetHomeTopPhotoAction();
        Store.OnUpdateBadge -= UpdateBadge;
        OutGameManager.I.Header.SetRightEnable(true);
    }

    // A photo's link blocks all input until its action runs, and the greetings hold a cover, while the routines that
    // would end either end with the state.
    protected override void OnDisabled()
    {
        EndPhoto();
        LetGoOfGreetings();
    }

    // A change of scene destroys the state without an exit.
    protected override void OnDestroyed() => GlobalDataManager.I?.Data.OnUpdateBadge -= UpdateBadge;

    private static void Wire(ButtonExtension button, Action action, string tutorialTag)
    {
        button.SetClickAction(action);
        button.SetTutorialTargetTag(tutorialTag);
    }

    private void OnReceiveHomeTop(HomeTopResponse response)
    {
        // A reply that comes after the state is gone or the request has failed is dropped whole,
        // with nothing stored or queued.
        if (!this.IsAlive() || isNetworkError)
        {
            return;
        }

        // The stores are filled first, as PrepareImpl reads the user, the banners and the vote
        // from them once the request is over.
        Store.SaveMasterDataSet(response.Master);
        Store.SaveUserDataSet(response.Data);
        Store.SaveBadgeDataSet(response.Badge, isOverwriteMission: true);
        Store.UpdateUserLoginCount(response.LoginCount);
        OutGameData.UpdateHomeCharaVoice(response.Voices);
        OutGameData.UpdateHomeTopData(response.Banners, response.PickupBanner, response.OtherBanner);
        OutGameData.SaveSpecialMission(response.SpecialMissions);
        OutGameData.IsReleasedNoctaKey = response.IsReleasedNoctaKey;
        // The vote button shows just when the reply carries a vote.
        OutGameData.IsVoteRunning = response.Vote is not null;
        // Clears the queue before filling it, so greetings left over from a failed step give way
        // to those of the new reply.
        EnqueuePopUp(response);
        SetCurrentNewsIds(response.BadgeNews);
    }

    /// <summary>
    /// Null and empty differ. Both turn the button off, but null keeps the stored ids and the
    /// badge, while an empty list is stored and the badge worked out anew.
    /// </summary>
    private void SetCurrentNewsIds(News[]? news)
    {
        newsButton.SetInteractable(news is { Length: > 0 });
        if (news is not null)
        {
            GlobalDataManager.I.SaveDataCommon.SetCurrentNewsIds(news);
            UpdateNewsBadge();
        }
    }

    private void UpdateNewsBadge() =>
        newsButton.IfAlive()?.SetBadge(GlobalDataManager.I.SaveDataCommon.HasUnreadAllNews(), BADGE_POSITION);

    /// <summary>
    /// Both mission buttons take the same count, as only one of them shows. The buttons are checked
    /// for being alive because the event comes from a store that outlives this state.
    /// </summary>
    private void UpdateBadge(BadgeDataSet badges)
    {
        presentButton.IfAlive()?.SetBadge(badges.PresentCount, BADGE_POSITION);
        missionButton.IfAlive()?.SetBadge(badges.MissionCount, BADGE_POSITION);
        if (IsBeginner)
        {
            beginnerButton.IfAlive()?.SetBadge(badges.MissionCount, BADGE_POSITION);
        }
    }

    private void SetMissionBalloon()
    {
        // For a beginner the balloon stays as it is, which is hidden from the layout on.
        // IsBeginner is true without a user too, so the user is tested first to let that case go
        // on.
        if (Store.User is not null && IsBeginner)
        {
            return;
        }

        missionImage.Set(missionDefaultSprite);
        var mission = OutGameData.GetActiveSpecialMission();
        missionBalloonObject.Active = mission is not null;
        if (mission is not null)
        {
            // Hides the balloon when the mission ends while Home is open, as nothing else here
            // looks at it again before the next entry.
            Monitor.SetExpireMonitor(missionBalloonObject, mission.EndAt, () => missionBalloonObject.Active = false);
        }
    }
}
