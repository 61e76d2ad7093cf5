/*
 * Turns the session, the shown deck and the chosen boost into a forecast, and redraws it when the
 * deck or boost changes. CanEnter looks the session up in the store and refuses one that has
 * ended; OnEnter then resets the boost and fills the screen. Snapping to a deck, changing a card
 * and tapping a boost button lead to SetDeckParam, which works out the boosted attack and passes
 * it to UpdateSkipInfoBalloon. These paths share session, boostRatio and subSP, so those must be
 * set before texts and gauges are drawn.
 */
namespace Tessel.OutGame;

/// <summary>
/// The last screen before a battle: the rival, the player's session decks, the boost that sets both the cost and the
/// deck's strength, a projection of whether the shown deck wins in time, and the start with its checks.
/// </summary>
public sealed partial class PanelLiveStateSessionDeckSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    [Authored] private Label deckNameText;
    [Authored] private MoveArrow arrowRight;
    [Authored] private MoveArrow arrowLeft;
    [Authored] private UILiveSessionDeckScrollView scrollView;
    [Authored] private Node boostButtonRoot;
    [Authored] private ButtonExtension boostButtonResource;
    [Authored] private RichText deckParamText;
    [Authored] private Node skipInfoBalloonObject;
    [Authored] private RichText skipInfoBalloonText;
    [Authored] private SlicedImageFill rivalGuageImage;
    [Authored] private SlicedImageFill playerGuageImage;
    [Authored] private RichText totalTPText;
    [Authored] private UICharaUnisonLinkBalloon unisonLinkBalloon;
    [Authored] private Node invalidSKillObject;
    [Authored] private ButtonExtension buttonSessionStart;
    [Authored] private Label playButtonText;
    [Authored] private LoadingImage usingItem;
    [Authored] private RichText buttonRequreText;
    [Authored] private Node buttonRequireTweenTransform;
    [Authored] private ButtonExtension buttonRecommend;
    [Authored] private ButtonExtension buttonReward;
    [Authored] private ButtonExtension buttonDeckSkillDetail;
    private readonly List<ButtonExtension> boostButtons = [];
    /// <summary>
    /// CanEnter replaces this once it finds a session that has not ended, so the rest of the class
    /// can read it without a null check.
    /// </summary>
    private Net.Session session = new();
    private float boostRatio = 1;
    private int subSP = 1;
    /// <summary>
    /// Stays empty, with buttonGroup null, when the store has no boost rows; ratio and cost are
    /// then both 1. Row i belongs to button i.
    /// </summary>
    private SessionBoostRatio[] boostRatios = [];
    private ButtonGroup? buttonGroup;
    /// <summary>
    /// Both tags carry the instance's id, so that killing or completing tweens by tag leaves those
    /// of another instance alone.
    /// </summary>
    private string tweenId = "";
    private string requireTextTweenId = "";
    /// <summary>
    /// The gauge value that last landed, from which the next animated count starts.
    /// </summary>
    private int currentAttack;

    protected override string headerMainText => TextTemp.LiveBattleDeckSelectHeader;

    protected override string headerDetailText => TextTemp.LiveBattleDeckSelectHeaderDesc;

    protected override HeaderType headerRightType => SessionHeader.RightType();

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    private UserSessionDeck? CurrentDeck => Store.UserSessionDeck.GetByIndex(scrollView.CurrentIndex);

    /// <summary>A card of a deck changed on its page: it is uploaded when the screen is left.</summary>
    public void UpdateDeck(int deckNumber)
    {
        OutGameManager.I.SetUpdateDeckNumber(DeckType.Session, deckNumber);
        SetDeckParam(false);
    }

    public void OnSnap(int index)
    {
        deckNameText.Text = Store.UserSessionDeck.GetByIndex(index)?.Name ?? "";
        // Each arrow goes dead at its end of the list: with 5 decks, the left one at index 0 and
        // the right one at index 4.
        arrowLeft.SetEnable(index != 0);
        arrowRight.SetEnable(index + 1 != Store.UserSessionDeck.Count);
        SetDeckParam(false);
    }

    public void OnClickArrowRight() => scrollView.MoveNextIndex();

    public void OnClickArrowLeft() => scrollView.MovePrevIndex();

    public void OnClickBoostButton(int index)
    {
        (boostRatio, subSP) = (boostRatios[index].BoostRatio, boostRatios[index].SubSp);
        SetRequireText();
        if (Tween.Exists(requireTextTweenId))
        {
            // A pulse cut off midway leaves the node enlarged, so the scale returns to one before
            // the next pulse starts from it.
            Tween.KillAll(requireTextTweenId);
            buttonRequireTweenTransform.LocalScale = Vector3.One;
        }

        // Two legs of 0.2 seconds, up to 1.5 and back, so the text ends at the size it started
        // with.
        buttonRequireTweenTransform.ScaleTo(1.5f, 0.2f).Looped(2, LoopMode.BackAndForth).Tagged(requireTextTweenId);
        SetDeckParam(true);
    }

    public void OnClickSkill()
    {
        if (CurrentDeck is { } deck)
        {
            OutGameManager.I.Dialog.OpenDeckSkillList(deck, session.EventId);
        }
    }

    /// <summary>The session's end arrived while the screen shows it.</summary>
    public void Expire()
    {
        buttonSessionStart.SetInteractable(false);
        balloonObject.Active = false;
    }

    protected override void OnInit()
    {
        tweenId = $"{InstanceId}PanelLiveStateSessionDeckSelect";
        requireTextTweenId = $"{InstanceId}requireTextSeq";
        skipInfoBalloonObject.Active = false;
        invalidSKillObject.Active = false;
        arrowRight.Set(OnClickArrowRight);
        arrowLeft.Set(OnClickArrowLeft);
        InitBoostRows();
    }

    public override bool CanEnter()
    {
        if (Store.Session.Get(owner.GetId()) is not { } shown)
        {
            return false;
        }

        // Stored before the expiry check, which reads the local copy. A session without EndAt does
        // not expire, and one whose end equals the current time already counts as over.
        session = shown;
        if (shown.EndAt is { } end && end <= Clock.CurrentTime)
        {
            UIManager.I.OpenDialog(TextTemp.EventBattleExpire, null, "");
            return false;
        }

        return true;
    }

    protected override void OnEnter(LiveState prevState)
    {
        owner.SetMusicState(MusicType.Session);
        // The order matters: SetSP comes first because SetButton prints subSP and SetDeckParam
        // multiplies by boostRatio, and InitView precedes SetDeckParam because the current deck is
        // found through the scroll view's index.
        SetSP();
        playButtonText.Text = session.CurrentTp < 1 ? "バトル開始" : "再挑戦";
        SetButton();
        SetEnemyStatus(session.Element);
        scrollView.InitView(this, session);
        SetDeckParam(false);
        totalTPText.SetText(session.MaxTp.ToString(Constant.CULTURE_INFO));
        SetEvent();
        SetBoost();
        // Called by hand so that the deck's name and the arrows match the starting index even when
        // nobody has swiped.
        OnSnap(scrollView.CurrentIndex);
        SetBonusMission();
    }

    protected override void OnExitBegin(LiveState nextState) => OutGameManager.I.UpdateDeckCard();

    protected override void OnDestroyed()
    {
        // The monitor and the tweens call back into this panel's nodes, so they are stopped along
        // with it.
        textMonitor?.Release();
        Tween.KillAll(tweenId);
        Tween.KillAll(requireTextTweenId);
    }

    private void InitBoostRows()
    {
        if (Store.SessionBoostRatioList is not { Length: > 0 } rows)
        {
            boostButtonRoot.Active = false;
            (boostRatio, subSP) = (1, 1);
            return;
        }

        boostRatios = rows;
        foreach (var row in rows)
        {
            // Each row gets a copy of the pattern button under the same parent. The pattern is
            // switched off after the loop, which is why each copy is activated here.
            var button = boostButtonResource.Node.Instantiate(boostButtonResource.Node.Parent)
                .Get<ButtonExtension>()!;
            button.Node.Active = true;
            button.Node.Name = $"Boost{row.BoostRatio:0}";
            button.Node.GetInChildren<RichText>()!.Text = string.Format(TextTemp.CommonBoostRatio, row.BoostRatio);
            boostButtons.Add(button);
        }

        boostButtonResource.Node.Active = false;
        buttonGroup = new ButtonGroup(boostButtons);
        buttonGroup.Init(OnClickBoostButton, 0, ButtonTapSound.ChangeTab);
    }

    /// <summary>Each visit starts from the first boost row.</summary>
    private void SetSP()
    {
        if (buttonGroup is null || boostRatios.Length == 0)
        {
            (boostRatio, subSP) = (1, 1);
            return;
        }

        // The highlighted button and the two values are set together; otherwise the cost shown
        // could belong to another row than the one marked.
        buttonGroup.SetActive(0);
        (boostRatio, subSP) = (boostRatios[0].BoostRatio, boostRatios[0].SubSp);
    }

    private void SetButton()
    {
        buttonRecommend.SetClickAction(OnClickRecomend);
        buttonSessionStart.SetInteractable(true);
        buttonSessionStart.SetClickAction(OnClickSessionStartButton);
        buttonSessionStart.SetTutorialTargetTag("SessionStartButton");
        SetRequireText();
        if (session.UseItem is { } item)
        {
            usingItem.Load(ResourcePath.GetCommonSmallItemPath(item.AssetId));
        }
        else
        {
            usingItem.Unload();
        }

        buttonDeckSkillDetail.SetClickAction(OnClickSkill);

        // The session's missions are listed by the Live tab's mission dialog, which lessons share.
        buttonReward.Node.Active = false;
    }

    private void SetRequireText() => buttonRequreText.SetText(string.Format(
        session.isUseItemSession ? TextTemp.LiveSessionRequireItem : TextTemp.LiveSessionRequireSP, subSP));

    private void SetDeckParam(bool isTween)
    {
        // Without a deck at the current index, the gauges and the balloon keep what they last
        // showed.
        if (CurrentDeck is not { } deck)
        {
            return;
        }

        unisonLinkBalloon.Set(deck.MainUserCardNo, deck.SubUserCardNo);
        // The parameters are calculated for this session's event before the one for its element is
        // read.
        deck.CalculateDeckParameter(session.EventId);
        var attack = deck.GetDeckParam(session.Element);
        // The boost scales the attack and the fraction is dropped: 1.5 times 1001 is 1501.5 and
        // counts as 1501.
        UpdateSkipInfoBalloon((int)MathF.Floor(boostRatio * attack), isTween);
        // The answer comes through a callback, so the session is remembered here; an answer that
        // arrives after the panel is gone or shows another session is ignored.
        var shown = session;
        deck.HasInvalidSkill(session.Element, isInvalid =>
        {
            if (this.IsAlive() && session == shown)
            {
                invalidSKillObject.Active = isInvalid;
            }
        });
    }

    /// <summary>Shows the projected gauge and the balloon that says whether the deck should win.</summary>
    private void UpdateSkipInfoBalloon(int playerAttack, bool isTween)
    {
        // A missing rival deck counts as attack 0.
        var rival = session.EnemyDeck?.GetParam(session.Element) ?? 0;
        // For example, with 100 of 1000 points, attack 200, rival 400 and 60 seconds there are up
        // to 15 exchanges. The player reaches 300, 500 and 700 while the rival reaches 400, 800
        // and 1200, so the result is a loss with gauge 700.
        var (isWin, gauge) = SessionForecast.Project(
            playerAttack, rival, session.CurrentTp, session.MaxTp, session.LimitTimeSec);
        // At least 1, so that a session with MaxTp 0 does not divide by zero.
        var whole = Math.Max(session.MaxTp, 1);
        // Running tweens are completed, not killed: the balloon's bounce is relative, and stopping
        // it midway would shift the height from which the next one starts.
        Tween.CompleteAll(tweenId);
        void Land()
        {
            // Despite its name, this image shows the player's projected gauge, while
            // playerGuageImage shows the points already held. With 100 of 1000 held and 700
            // projected, they fill to 0.7 and 0.1.
            rivalGuageImage.FillAmount = (float)gauge / whole;
            currentAttack = gauge;
            deckParamText.SetText(gauge.ToString(Constant.CULTURE_INFO));
        }

        if (isTween)
        {
            Tween.Count(currentAttack, gauge, 0.4f, value =>
            {
                rivalGuageImage.FillAmount = (float)value / whole;
                deckParamText.SetText(value.ToString(Constant.CULTURE_INFO));
            }).Tagged(tweenId).WhenDone(Land);
            // Four legs of 0.15 seconds make two bounces of 10 units, and the even count brings
            // the balloon back to its height.
            skipInfoBalloonObject.MoveLocalYTo(10, 0.15f).Relative().Looped(4, LoopMode.BackAndForth).Tagged(tweenId);
        }
        else
        {
            Land();
        }

        playerGuageImage.FillAmount = (float)session.CurrentTp / whole;
        skipInfoBalloonObject.Active = true;
        skipInfoBalloonText.SetText(isWin ? TextTemp.LiveSessionSkipInfoWin : TextTemp.LiveSessionSkipInfoLose);
        // The forecast is also kept in the shared temporary data and is overwritten each time the
        // deck or the boost changes it.
        GlobalDataManager.I.TempData.isSessionExpectationWin = isWin;
    }
}
