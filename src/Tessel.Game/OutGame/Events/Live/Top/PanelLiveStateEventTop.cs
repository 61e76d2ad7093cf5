/*
 * Runs the event page from entry to exit. CanEnter finds the event and stores it in liveEvent,
 * which OnEnter and the click handlers then read through Live, so it has to succeed first. OnEnter
 * fills the page, and the handlers check whether the event has ended or closed before they lead
 * elsewhere. The action button can open a card list over the page; cardScrollView and cacheFilter
 * hold its state until ForgetCardList puts the filter back and closes it. OnExitBegin clears the
 * featured icons, the prize draw and an open list, and OnDestroyed releases the countdown.
 */
namespace Tessel.OutGame;

/// <summary>
/// The home page of the running live event: its picture and period, the player's points and rank, the next point
/// reward, its featured cards, and the ways to its lessons, story, reward and ranking pages, missions and help.
/// </summary>
public sealed partial class PanelLiveStateEventTop : PanelChildStateBase<UIPanelLive, LiveState>
{
    /// <summary>
    /// An action such as cardOpenFilter:12 opens the card list for character 12; other actions go
    /// to UrlUtil.
    /// </summary>
    private const string CardOpenFilterPrefix = "cardOpenFilter:";
    /// <summary>
    /// Three icons of 80 with two gaps of 10 take 260 of the 270 wide row, so a fourth would not
    /// fit.
    /// </summary>
    private const int BuzzCardCount = 3;
    private const float BuzzIconSize = 80;
    /// <summary>
    /// Sizes both the icon and its holder, which stands in a well 64 high.
    /// </summary>
    private const float NextRewardIconSize = 60;

    [Authored] private LoadingImage backgounrdImage;
    [Authored] private ButtonExtension howToButton;
    [Authored] private ButtonExtension newsButton;
    [Authored] private RichText termText;
    [Authored] private Image imageFade;
    private Event? liveEvent;
    /// <summary>
    /// Set while the card list is open. The header button and the exit use it to tell whether there
    /// is a list to close.
    /// </summary>
    private CardScrollView? cardScrollView;
    /// <summary>
    /// The list's filter as it was before OpenCardList narrowed it, kept so that it can be put
    /// back.
    /// </summary>
    private int[]? cacheFilter;
    [Authored] private Node buzzCardObject;
    [Authored] private ButtonExtension toGachaButton;
    [Authored] private Node buzzCardRoot;
    private CardIcon[] cardIcons = [];
    [Authored] private Node infoTopButtonObject;
    [Authored] private Node eventEndObject;
    [Authored] private LoadingImage mainCharaImage1;
    [Authored] private LoadingImage mainCharaImage2;
    [Authored] private CustomSnapView customSnapView;
    [Authored] private RichText textCaption;
    [Authored] private Node bonusMissionObject;
    [Authored] private ButtonExtension bonusMissionButton;
    [Authored] private Node rankingObject;
    [Authored] private RichText rankText;
    [Authored] private ButtonExtension rankingButton;
    [Authored] private RichText pointText;
    [Authored] private ButtonExtension rewardButton;
    [Authored] private LoadingImage pointImage;
    [Authored] private RichText nextRewardText;
    [Authored] private Node nextRewardItemRoot;
    [Authored] private Node nextRewardObject;
    [Authored] private Image nextRewardComplete;
    private CommonItemIcon? nextRewardItemIcon;
    [Authored] private ButtonExtension mainStoryButton;
    [Authored] private ButtonExtension eventStoryButton;
    [Authored] private Node eventStoryBalloonObject;
    [Authored] private RichText eventStroyText;
    [Authored] private ButtonExtension lessonButton;
    [Authored] private Node lessonBalloonObject;
    [Authored] private RichText lessonBattleText;
    [Authored] private ButtonExtension actionButton;
    [Authored] private LoadingImage actionButtonImage;
    private TimeMonitor.TextMonitor? monitor;
    [Authored] private Node boostBalloonRoot;
    [Authored] private CanvasGroup boostBalloonCanvasGroup;
    private UIBoostBalloon? boostBalloon;

    protected override string headerMainText => TextTemp.EventTopHeader;

    protected override string headerDetailText => TextTemp.EventTopHeaderDetail;

    protected override HeaderType headerRightType => HeaderType.Gold | HeaderType.BattlePoint | HeaderType.LessionPoint;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Valid once CanEnter has found an event; before that liveEvent is null.
    /// </summary>
    private Event Live => liveEvent!;

    /// <summary>The player's points in the event; a fresh, unsaved record before the first.</summary>
    public static UserEvent UserEventOf(Event live) =>
        Store.UserEvent.Get(live.EventId) ?? new UserEvent { EventId = live.EventId, Point = 0 };

    /// <summary>
    /// The owner's id chooses the event: 0 means none, a negative id the active event, and a
    /// positive id that very event. A missing or closed event opens the expiry message and refuses
    /// entry.
    /// </summary>
    public override bool CanEnter()
    {
        var id = owner.GetId();
        liveEvent = id switch
        {
            0 => null,
            < 0 => Store.Event.GetActiveEvent(),
            _ => Store.Event.Get(id),
        };
        // The test uses CloseAt, not EndAt, so an event that has ended can still be entered until
        // it closes.
        if (liveEvent is not null && liveEvent.CloseAt > GlobalDataManager.I.Time.CurrentTime)
        {
            return base.CanEnter();
        }

        UIManager.I.OpenDialog(TextTemp.EventExpire, null, TextTemp.CommonDialogTitle);
        return false;
    }

    public void OnClickRanking()
    {
        // Aggregation is tested first, so it gets its own message rather than the expiry one.
        if (Live.IsAggregate)
        {
            UIManager.I.OpenDialog(TextTemp.EventAggregateDialogBody, null, TextTemp.CommonDialogTitle);
        }
        else if (!ExpireIf(Live.IsClose))
        {
            owner.ChangeState(LiveState.EventDetail, Live.EventId, (int)PanelLiveStateEventDetail.DisplayType.Ranking);
        }
    }

    public void OnClickReward()
    {
        if (!ExpireIf(Live.IsClose))
        {
            owner.ChangeState(
                LiveState.EventDetail, Live.EventId, (int)PanelLiveStateEventDetail.DisplayType.PointReward);
        }
    }

    public void OnClickBonusMission()
    {
        if (!ExpireIf(Live.IsClose))
        {
            owner.OpenBonusMission(Live.EventId);
        }
    }

    public void OnClickMainStory()
    {
        if (!ExpireIf(Live.IsClose))
        {
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Story, 0, 0, 0);
        }
    }

    public void OnClickEventStory()
    {
        if (!ExpireIf(Live.IsClose))
        {
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Story, (int)StoryState.Event, Live.EventId, 0);
        }
    }

    public void OnClickLesson()
    {
        // Lessons stop when the event ends, while the ranking, rewards and stories stay reachable
        // until it closes.
        if (ExpireIf(Live.IsEnd))
        {
            return;
        }

        if (Store.LessonGroup.GetEventLessonGroup(Live.EventId) is { } group)
        {
            owner.ChangeState(LiveState.LessonSelect, group.Id, 0);
        }
        else
        {
            UIManager.I.OpenDialog(TextTemp.EventLessonGroupNotFound, null, TextTemp.CommonDialogTitle);
        }
    }

    public void OnClickGacha()
    {
        if (!ExpireIf(Live.IsEnd))
        {
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Gacha, 0, Live.GachaId, 0);
        }
    }

    public void OnClickNews()
    {
        // The news id is tested first, so an event without news does not bring up the expiry
        // message.
        if (Live.NewsId > 0 && !ExpireIf(Live.IsEnd))
        {
            UIManager.I.OpenNews(Live.NewsId, null);
        }
    }

    public void OnClickHowTo()
    {
        // After the end the expiry message opens whether or not there is a tutorial.
        if (!ExpireIf(Live.IsEnd) && !string.IsNullOrEmpty(Live.TutorialAssetName))
        {
            OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.BASE_PATH + Live.TutorialAssetName);
        }
    }

    public void OnClickActionButton()
    {
        if (ExpireIf(Live.IsClose) || Live.ActionButton?.Action is not { } action)
        {
            return;
        }

        if (!action.StartsWith(CardOpenFilterPrefix, StringComparison.Ordinal))
        {
            UrlUtil.DoAction(action);
        }
        else if (int.TryParse(action.AsSpan(CardOpenFilterPrefix.Length), out var charaId))
        {
            OpenCardList(charaId);
        }
    }

    /// <summary>Tells that the event is over; afterwards Home, unless the prize draw stays open.</summary>
    public void OpenExpireDialog() => UIManager.I.OpenDialog(
        TextTemp.EventExpire,
        () =>
        {
            // A missing event also leads Home, because the pattern matches just an event with a
            // prize draw.
            if (liveEvent is not { HasGachaBox: true })
            {
                OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Home, 0, 0, 0);
            }
        },
        TextTemp.CommonDialogTitle);

    /// <summary>The card list of the action button, narrowed to a character's cards of the highest rarity.</summary>
    public void OpenCardList(int charaId)
    {
        imageFade.Enabled = true;
        cardScrollView = OutGameManager.I.Dialog.OpenCardList(
            new CardListParam(OnClickCard).SetDeckType(CardDeckType.NoctaLoad));
        // The filter is copied before it is changed, and the clone below keeps this copy untouched
        // for ForgetCardList.
        cacheFilter = [.. cardScrollView.Filters];
        var filters = (int[])cacheFilter.Clone();
        // Two slots are replaced, and the others keep what the player had chosen.
        filters[2] = CardFilter.GetCharaNameFilter(charaId);
        filters[1] = 8;
        cardScrollView.SetFilter(filters);
        OutGameManager.I.Header.FadeOutRight(null, 0.2f);
    }

    public void OnClickCard(CardScrollListItem item)
    {
        // The number is read before the list closes, because the item belongs to that list.
        var cardNo = item.UserCard!.CardNo;
        ForgetCardList();
        StartRoutine(ToAbilityRelease(cardNo));
    }

    /// <summary>
    /// The handlers look up Live when clicked, so they follow the event of the latest entry without
    /// being wired again.
    /// </summary>
    protected override void OnInit()
    {
        rankingButton.SetClickAction(OnClickRanking, true);
        rewardButton.SetClickAction(OnClickReward, true);
        bonusMissionButton.SetClickAction(OnClickBonusMission, true);
        mainStoryButton.SetClickAction(OnClickMainStory, true);
        eventStoryButton.SetClickAction(OnClickEventStory, true);
        lessonButton.SetClickAction(OnClickLesson, true);
        actionButton.SetClickAction(OnClickActionButton, true);
        howToButton.SetClickAction(OnClickHowTo, true);
        newsButton.SetClickAction(OnClickNews, true);
        InitGachaBox();
    }

    protected override void OnEnter(LiveState prevState)
    {
        backgounrdImage.Load(ResourcePath.GetEventTopPath(Live.EventId), isHide: true);
        var userEvent = UserEventOf(Live);
        // Clears a dim left over from leaving the page through a chosen card, which does not turn
        // it off.
        imageFade.Enabled = false;
        SetBuzz(Live);
        SetInfo(Live, userEvent);
        SetGotoButton(Live, userEvent);
        SetBoostBalloon();
        // With a prize draw the page still has a use after the end, so the term then runs to the
        // closing date.
        termText.Text = Live.HasGachaBox && Live.IsEnd
            ? string.Format(TextTemp.GiftOpenTerm, PeriodText(Live.CloseAt))
            : string.Format(TextTemp.GachaTerm, PeriodText(Live.EndAt));
        var seen = GlobalDataManager.I.SaveDataLive;
        // The tutorial opens by itself on the first visit. The end is tested here because
        // OnClickHowTo would otherwise show the expiry message, and the visit is recorded even
        // when the event has no tutorial.
        if (!seen.IsOpenEvent(Live.EventId) && !Live.IsEnd)
        {
            OnClickHowTo();
            seen.SetOpenEvent(Live.EventId);
        }

        newsButton.Node.Active = Live.NewsId > 0;
    }

    protected override void OnClickHeader()
    {
        // With the card list open, the header button closes the list and stays on the page;
        // otherwise it acts as the base class decides.
        if (cardScrollView is null)
        {
            base.OnClickHeader();
            return;
        }

        ForgetCardList();
        imageFade.Enabled = false;
        OutGameManager.I.Header.FadeInRight(null, 0.2f);
    }

    protected override void OnExitBegin(LiveState nextState)
    {
        DestroyBuzzIcons();
        ClearPrizeDraw();
        // After a card was chosen the field is already null, so the list is not closed a second
        // time.
        if (cardScrollView is not null)
        {
            ForgetCardList();
        }
    }

    protected override void OnDestroyed()
    {
        monitor?.Release();
        monitor = null;
    }

    private static string PeriodText(DateTime date) =>
        TimeManager.DateTimeToString(date, TextTemp.CommonTimeUntil, "ja-JP");

    /// <summary>Opens the expiry message when the period has passed, and says so.</summary>
    private bool ExpireIf(bool isPast)
    {
        if (isPast)
        {
            OpenExpireDialog();
        }

        return isPast;
    }

    private void ForgetCardList()
    {
        // The filter goes back before the list closes and its reference is dropped. A list that is
        // already destroyed is skipped.
        if (cacheFilter is not null)
        {
            cardScrollView.IfAlive()?.SetFilter(cacheFilter);
        }

        OutGameManager.I.Dialog.CloseCardList();
        cardScrollView = null;
    }

    private IEnumerator ToAbilityRelease(int cardNo)
    {
        // The panel changes after the list has finished fading, one frame at a time, so the two
        // transitions do not overlap.
        while (OutGameManager.I.Dialog.IsFadingCardList())
        {
            yield return null;
        }

        OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Card, (int)CardState.AbilityRelease, cardNo, 0);
    }

    /// <summary>The prize draw's page wires its buttons here.</summary>
    partial void InitGachaBox();

    /// <summary>The prize draw's page drops its presentation here, so that the next draw makes it again.</summary>
    partial void ClearPrizeDraw();
}
