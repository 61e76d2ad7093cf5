/*
 * Fills the blocks of the event page from the event and the player's record. SetBuzz, SetInfo,
 * SetGotoButton and SetBoostBalloon run when the page is entered, and SetInfo passes on to the
 * pages, rank, next reward and end notice. Cards and rank arrive through callbacks, so the page or
 * image is checked for being alive before the answer changes it. The card icons, next reward icon,
 * boost balloon and countdown monitor stay in fields, so that a later call can reuse or remove
 * them.
 */
namespace Tessel.OutGame;

// The page's blocks: featured cards, the two pages of prize draw and standing, the next reward, the end, the buttons.
partial class PanelLiveStateEventTop
{
    private const int BoxPageIndex = 0;
    private const int StandingPageIndex = 1;

    /// <summary>
    /// The boost balloon is made transparent on the prize draw page, which leaves the balloon
    /// itself in place for the way back.
    /// </summary>
    public void Snapped(int index)
    {
        boostBalloonCanvasGroup.Alpha = index == BoxPageIndex ? 0 : 1;
        textCaption.Text = index == BoxPageIndex ? TextTemp.LiveEventBoxGachaCaption
            : Live.HasRanking ? TextTemp.LiveEventRankingCaption
            : TextTemp.LiveEventNoRankingCaption;
    }

    public void Expire() => lessonBalloonObject.Active = false;

    /// <summary>
    /// Clearing the field lets SetBoostBalloon create a new balloon later. The balloon also
    /// receives this method as a callback.
    /// </summary>
    public void ExpireBalloon()
    {
        boostBalloon.IfAlive()?.Node.Destroy();
        boostBalloon = null;
    }

    private void SetBuzz(Event live)
    {
        if (Store.GetEventBuzzCards(live.EventId, true) is not { } buzzCards)
        {
            buzzCardObject.Active = false;
            return;
        }

        StartRoutine(LoadBuzzCards(buzzCards));
    }

    /// <summary>
    /// Requests the cards together, waits for the last answer, then shows the best ones. The panel
    /// is made visible at the end, once its icons exist.
    /// </summary>
    private IEnumerator LoadBuzzCards(EventBuzzCard[] buzzCards)
    {
        var kept = new List<Card>();
        var answered = 0;
        foreach (var buzz in buzzCards)
        {
            Store.Card.GetOrRequest(buzz.CardId, card =>
            {
                // Missing and signed cards count as answered too, or the wait below would not end.
                // With five requests, one missing card and one signed, answered reaches 5 and kept
                // holds 3.
                answered++;
                if (card is not null && !card.HasSign())
                {
                    kept.Add(card);
                }
            });
        }

        while (answered < buzzCards.Length)
        {
            yield return null;
        }

        // The page can be destroyed during the wait, and its nodes must then be left alone.
        if (!this.IsAlive())
        {
            yield break;
        }

        // Icons of an earlier load go first, so that the row does not gather two sets.
        DestroyBuzzIcons();
        // Rarity decides and OrderNo breaks ties: rarities 4, 5, 3 and 5 give both fives, the
        // higher OrderNo first, then the four.
        cardIcons =
        [
            .. kept.OrderByDescending(card => card.Rarity).ThenByDescending(card => card.OrderNo).Take(BuzzCardCount)
                .Select(card =>
                {
                    var icon = CardIcon.Create(buzzCardRoot, BuzzIconSize, CardDetail.Element);
                    icon.UpdateIcon(card, CardImageType.Normal);
                    return icon;
                }),
        ];
        buzzCardObject.Active = true;
        toGachaButton.SetClickAction(OnClickGacha);
        toGachaButton.SetIColorTint();
    }

    private void DestroyBuzzIcons()
    {
        foreach (var icon in cardIcons)
        {
            icon.IfAlive()?.Node.Destroy();
        }

        cardIcons = [];
    }

    private void SetInfo(Event live, UserEvent userEvent)
    {
        // An event without boxes starts on the standing page, and the pager's controls are turned
        // off so the player stays there.
        customSnapView.Init(live.HasGachaBox ? BoxPageIndex : StandingPageIndex, Snapped);
        customSnapView.SetControlEnable(live.HasGachaBox);
        if (live.HasGachaBox)
        {
            SetGachaBox();
        }

        bonusMissionObject.Active = live.HasBonusMission;
        SetRanking(live, userEvent);
        SetNextReward(live, userEvent);
        SetEventEnd(live);
        pointText.Text = string.Format(TextTemp.CommonEventPoint, userEvent.Point);
        pointImage.Load(ResourcePath.GetEventPointPath(live.EventId), isHide: true);
    }

    private void SetRanking(Event live, UserEvent userEvent)
    {
        rankingObject.Active = live.HasRanking;
        if (!live.HasRanking)
        {
            return;
        }

        // The button stays off until the rank arrives, and remains off while the ranking is being
        // aggregated.
        rankingButton.SetInteractable(false);
        rankText.Text = "";
        owner.GetUserEventRank(live.EventId, rank =>
        {
            if (this.IsAlive())
            {
                rankText.Text = rank.DisplayText;
                rankingButton.SetInteractable(rank.Status != UserRankingStatus.Aggregating);
            }
        });
    }

    private void SetNextReward(Event live, UserEvent userEvent)
    {
        // The text shows the points still missing: a reward at 500 with 320 points gives 180. With
        // no next reward, or one without items, the completion tag takes its place.
        if (live.GetNextReward(userEvent.Point) is { Items: [var item, ..] } reward)
        {
            nextRewardComplete.Enabled = false;
            nextRewardComplete.Node.Active = false;
            nextRewardObject.Active = true;
            nextRewardItemIcon ??= CommonItemIcon.Create(nextRewardItemRoot, isShowAmount: false, isShowFrame: true);
            nextRewardText.Text = string.Format(TextTemp.CommonEventPoint, reward.Point - userEvent.Point);
            nextRewardItemIcon.Set(item, NextRewardIconSize);
        }
        else
        {
            nextRewardComplete.Enabled = true;
            nextRewardComplete.Node.Active = true;
            nextRewardObject.Active = false;
        }
    }

    private void SetEventEnd(Event live)
    {
        // The button row and the end notice share one place, so exactly one of them is active.
        infoTopButtonObject.Active = !live.IsEnd;
        eventEndObject.Active = live.IsEnd;
        if (!live.IsEnd)
        {
            return;
        }

        // The notice has two faces; with fewer than two card images both are unloaded.
        if (live.CardImages is not [var first, var second, ..])
        {
            mainCharaImage1.Unload();
            mainCharaImage2.Unload();
            return;
        }

        LoadFace(first.CardId, mainCharaImage1);
        LoadFace(second.CardId, mainCharaImage2);

        void LoadFace(int cardId, LoadingImage image) => Store.Card.GetOrRequest(cardId, card =>
        {
            if (card is not null && image.IsAlive())
            {
                image.Load(ResourcePath.GetFaceIconImagePath(card.CharaId), isHide: true);
            }
        });
    }

    private void SetGotoButton(Event live, UserEvent userEvent)
    {
        actionButton.Node.Active = live.ActionButton is not null;
        if (live.ActionButton is { } action)
        {
            actionButtonImage.Load($"live/event/topbutton/{action.AssetName}", isNativeSize: true, isHide: true);
        }

        mainStoryButton.Node.Active = live.StoryButtonType >= 1;
        // A main story button rules out the event story: the total becomes 0, which hides that
        // button and its balloon.
        var total = live.StoryButtonType >= 1 ? 0 : live.GetTotalStoryCount();
        var opened = live.GetCurrentStory(userEvent.Point);
        eventStoryButton.Node.Active = total > 0;
        // With 8 stories the balloon is hidden at 0 opened, gives the number at 3, and says that
        // all are open at 8.
        eventStoryBalloonObject.Active = total > 0 && opened > 0;
        eventStroyText.Text = opened == total
            ? TextTemp.EventStoryAllOpen
            : string.Format(TextTemp.EventStoryOpen, opened);
        lessonButton.Node.Active = !live.IsEnd;
        SetSessionCountdown(live);
    }

    private void SetSessionCountdown(Event live)
    {
        if (Store.Session.GetActiveSessionByEventId(live.EventId) is not { EndAt: { } end })
        {
            monitor?.Release();
            monitor = null;
            lessonBalloonObject.Active = false;
            return;
        }

        lessonBalloonObject.Active = true;
        // The previous monitor is handed back in and the result stored, so the field holds the
        // current countdown. Expire hides the balloon when time runs out.
        monitor = GlobalDataManager.I.Time.Monitor.CountDown(
            monitor, lessonBattleText, end, Expire, TextTemp.CommonRemainig, "");
    }

    private void SetBoostBalloon()
    {
        if (Store.UserBoostItem.GetUsingItems() is not [var item, ..])
        {
            ExpireBalloon();
            return;
        }

        boostBalloon ??= UIBoostBalloon.Create(boostBalloonRoot, false);
        boostBalloon.Set(item, ExpireBalloon, false);
    }

    /// <summary>The prize draw's page fills itself here.</summary>
    partial void SetGachaBox();
}
