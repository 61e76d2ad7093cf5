/*
 * Runs the Live tab's menu screen. OnInit wires the clicks that stay the same and creates the
 * greeting bubble, and OnEnter then refreshes everything that depends on server data or on what
 * the player has seen. Clicks lead on through the owner's ChangeState. The event battle shortcut
 * is the exception in the wiring: its target changes with the running battle, so SetEvent sets its
 * click on entry.
 */
namespace Tessel.OutGame;

/// <summary>
/// The Live tab's menu: the ways into lessons, sessions, the event, videos and the diary, with a teacher's greeting and
/// marks for what the player has not seen yet.
/// </summary>
public sealed partial class PanelLiveStateTop : PanelChildStateBase<UIPanelLive, LiveState>
{
    /// <summary>
    /// Used for both the picture and the greeting bubble, so the two stay the same character.
    /// </summary>
    public const int GreeterCharaId = 17;

    private static readonly Vector2 StateBadgeOffset = new(-29.5f, -20);
    private static readonly Vector2 CampaignBadgePosition = new(143, -37);

    [Authored] private ButtonExtension lessonButton;
    [Authored] private ButtonExtension sessionButton;
    [Authored] private ButtonExtension eventButton;
    [Authored] private ButtonExtension premiumLiveButton;
    [Authored] private ButtonExtension noctaDiaryButton;
    [Authored] private LoadingImage charaImage;
    [Authored] private Node messageRoot;
    [Authored] private ButtonExtension eventClosingButton;
    [Authored] private RichText m_eventClosingButtonText;
    [Authored] private Image eventButtonImage;
    [Authored] private RichText eventButtonText;

    /// <summary>The event's mark while it runs, once it has ended, and while its results are counted.</summary>
    [Authored] private Sprite[] eventButtonImages = new Sprite[3];

    [Authored] private ButtonExtension eventBattleButton;
    private FukidashiMessage? fukidashi;

    protected override string headerMainText => TextTemp.LiveTopHeader;

    protected override string headerDetailText => TextTemp.LiveTopHeaderDesc;

    /// <summary>
    /// The flags are combined with a bitwise or, so the header gets all four in one value.
    /// </summary>
    protected override HeaderType headerRightType =>
        HeaderType.LiveTicket | HeaderType.Heaven | HeaderType.BattlePoint | HeaderType.LessionPoint;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static SaveDataLive Seen => GlobalDataManager.I.SaveDataLive;

    public void OnClickLesson() => owner.ChangeState(LiveState.LessonSelect);

    public void OnClickSession() => owner.ChangeState(LiveState.SessionSelect);

    /// <summary>
    /// The event id is read at the click and not kept from OnEnter, so it is the one active at that
    /// moment.
    /// </summary>
    public void OnClickEvent() => owner.ChangeState(LiveState.EventTop, Store.Event.GetActiveEventId());

    public void OnClickPremiumLive() => owner.ChangeState(LiveState.VideoSelect);

    /// <summary>
    /// The flag comes from the Live top's answer and is read at the click, so it decides between
    /// the course screen and the plain diary.
    /// </summary>
    public void OnClickNoctaDiary() => owner.ChangeState(
        GlobalDataManager.I.OutGameData.IsOpenDiaryCourse ? LiveState.DiaryCourseTop : LiveState.DiaryTop);

    protected override void OnInit()
    {
        Wire(lessonButton, OnClickLesson, "LiveLessonButton");
        Wire(sessionButton, OnClickSession, "LiveSessionButton");
        Wire(eventButton, OnClickEvent, "LiveEventButton");
        Wire(premiumLiveButton, OnClickPremiumLive, "LivePremiumButton");
        // The diary passes null, so Wire gives it a click but no tutorial tag.
        Wire(noctaDiaryButton, OnClickNoctaDiary, null);
        fukidashi = FukidashiMessage.Create(messageRoot, width: 500, height: 150);
        fukidashi.DisableClickAction();
        fukidashi.SetBallonHornLeft();
        charaImage.Load(ResourcePath.GetRoomCharaImagePath(GreeterCharaId));
    }

    protected override void OnEnter(LiveState prevState)
    {
        // The two event tiles share one slot, and the same null check drives both, so exactly one
        // is active.
        var active = Store.Event.GetActiveEvent();
        eventButton.Node.Active = active is not null;
        eventClosingButton.Node.Active = active is null;
        SetEventButtonInfo(active);
        // Without any session in the store there is nothing to select, so the entry stays visible
        // but can't be used.
        sessionButton.SetInteractable(Store.Session.Count > 0);
        owner.SetMusicState(MusicType.None);
        // The bubble is created in OnInit, which must therefore have run before the first entry.
        fukidashi!.Set(
            GreeterCharaId,
            TextManager.I.GetText(TextCategory.OutGame, TextIdOutGame.LiveTopMessage),
            "",
            isPlayVoiceOnLoaded: false);
        SetEvent();
        SetBadge();
        SetCampaignBadge();
        noctaDiaryButton.SetInteractable(GlobalDataManager.I.OutGameData.IsOpenNoctaDiary);
        // With no text from the server the closing tile keeps the one it has, at first the one
        // from the layout.
        if (!string.IsNullOrEmpty(Store.StrEventClose))
        {
            m_eventClosingButtonText.SetText(Store.StrEventClose);
        }
    }

    private static void Wire(ButtonExtension button, Action onClick, string? tutorialTag)
    {
        button.SetClickAction(onClick);
        if (tutorialTag is not null)
        {
            button.SetTutorialTargetTag(tutorialTag);
        }
    }

    /// <summary>
    /// Without an event it leaves the tile as it is, since OnEnter has hidden it. Counting is
    /// tested before the end, so an event with both flags shows as being counted. The added second
    /// turns an AggregateAt of 20:59:59 into 21:00:00 before the HH:mm format drops the seconds.
    /// </summary>
    private void SetEventButtonInfo(Event? active)
    {
        if (active is null)
        {
            return;
        }

        (eventButtonImage.Sprite, var text) = active switch
        {
            { IsAggregate: true } => (eventButtonImages[2], string.Format(
                TextTemp.LiveTopEventAggregate,
                TimeManager.DateTimeToString(active.AggregateAt.AddSeconds(1), "HH:mm"))),
            { IsEnd: true } => (eventButtonImages[1], TextTemp.LiveTopEventFinish),
            _ => (eventButtonImages[0], TextTemp.LiveTopEventOpen),
        };
        eventButtonText.SetText(text);
    }

    /// <summary>The shortcut to the first running event battle, which hides itself when that battle ends.</summary>
    private void SetEvent()
    {
        var badges = Store.GetActiveEventSessionBadges();
        eventBattleButton.Node.Active = badges.Length > 0;
        // With no battle the button is already hidden, so no monitor or click is set.
        if (badges.FirstOrDefault() is not { } first)
        {
            return;
        }

        // The expiry only hides the button. If two battles run, the second gets the shortcut at
        // the next entry after the first has left the list, not when the first one expires.
        GlobalDataManager.I.Time.Monitor.SetExpireMonitor(
            eventBattleButton.Node,
            first.EndAt,
            () => eventBattleButton.Node.Active = false);
        // The click captures this battle's session id and skips the session list, going straight
        // to the deck screen.
        eventBattleButton.SetClickAction(() => owner.ChangeState(LiveState.SessionDeckSelect, first.SessionId));
    }

    private void SetBadge()
    {
        lessonButton.SetBadge(Seen.IsUnopendLesson(), StateBadgeOffset);
        sessionButton.SetBadge(Seen.IsUnopendSession(), StateBadgeOffset);
        eventButton.SetBadge(Seen.IsUnopenEvent());
        premiumLiveButton.SetBadge(Seen.IsUnopendVideo());
        // A missing badge set makes the comparison with null false, so it gives no badge, just as
        // a count of zero does.
        noctaDiaryButton.SetBadge(Store.BadgeDataSet?.DiaryCharaCount > 0);
    }

    /// <summary>The first open campaign of each kind goes on its button; a button without one keeps its mark.</summary>
    private void SetCampaignBadge()
    {
        if (!Store.IsOpenCampaign())
        {
            return;
        }

        var campaigns = Store.GetOpenCampaigns();
        // List order decides between several campaigns of one kind. The lesson search below is
        // separate, so both buttons can carry a badge at once.
        if (campaigns.FirstOrDefault(each => each.DisplayType == CampaignDisplayType.Session) is { } session)
        {
            sessionButton.SetCampaignBadge(session, CampaignBadgePosition);
        }

        if (campaigns.FirstOrDefault(each => each.DisplayType == CampaignDisplayType.Lesson) is { } lesson)
        {
            lessonButton.SetCampaignBadge(lesson, CampaignBadgePosition);
        }
    }
}
