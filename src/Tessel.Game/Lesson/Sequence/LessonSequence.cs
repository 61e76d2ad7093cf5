using Story;
using Tessel.Chibi;
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// Runs a lesson from its first hand to its end request. Each turn the player picks a heart and a buddy; the server's
/// reply is then shown step by step, in a fixed order, through the three mediators.
/// </summary>
public sealed partial class LessonSequence : Component
{
    public const string kCharacterRootName = "CharacterRoot";
    public const string kUIRootName = "LessonUIRoot";
    public const string kWorldBG = "WorldBG";

    [Authored] private PairTalkManager m_pairTalkManager;
    private ILessonCharaMediator m_charaMediator = null!;
    private LessonUIMediator ui_mediator_ = null!;
    private ILessonBGMediator m_bgMediator = null!;
    private Routine? m_autoPlayRoutine;
    private STATE m_state = STATE.INITIALIZE;

    public enum STATE
    {
        INITIALIZE = 0,
        WAIT = 1,
        DOING = 2,
    }

    public STATE State => m_state;

    public LessonUIMediator UI => ui_mediator_;

    private static LessonDataManager Data => LessonDataManager.I;

    private static bool IsTutorial => Singleton<TutorialManager>.IsValid();

    public IEnumerator MainProcess(bool isRestart, bool hasUpdate, Action? onComplete)
    {
        Data.InitSelectedUserCardIds();
        m_charaMediator = Node.Find(kCharacterRootName)!.Require<ILessonCharaMediator>();
        ui_mediator_ = Node.Find(kUIRootName)!.Require<LessonUIMediator>();
        var background = Node.Find(kWorldBG)!;
        m_bgMediator = background.Get<ILessonBGMediator>()
            ?? new LessonBGAdapter(background.Require<LessonBGMediator>(), Data, LessonWorld.Find()?.Camera);
        ui_mediator_.Init(this);
        ui_mediator_.SetupUiCanvas();
        yield return Wait.Until(ui_mediator_.IsFinishCardLoad);
        m_bgMediator.Init();
        yield return Wait.Until(m_bgMediator.IsCompleteLoadStartBG);
        if (hasUpdate)
        {
            if (isRestart)
            {
                m_charaMediator.ChibiCharaCacheClear();
            }

            yield return m_charaMediator.PreloadChibiChara(Data.DeckCardList, Data.Stages);
            yield return m_pairTalkManager.PreloadCardImages(Data.DeckCardList);
        }

        onComplete?.Invoke();
    }

    /// <summary>Nothing in the game calls this; it starts the set-up on this component.</summary>
    public void Boot(bool isRestart, bool hasUpdate, Action? onComplete) =>
        StartRoutine(MainProcess(isRestart, hasUpdate, onComplete));

    /// <summary>Begins the turns, or, when all ten have been sent, ends the lesson at once.</summary>
    public void LessonStart()
    {
        if (Data.apiTurnCnt < 11)
        {
            StartRoutine(LessonStartRoutine());
        }
        else
        {
            CallEndAPI();
        }
    }

    public void SelectedCard(LessonCardData card)
    {
        if (m_charaMediator.IsFull())
        {
            return;
        }

        ui_mediator_.HideCard(card);
        SoundManager.I.SE.PlayOnLoad(Data.IsFever() ? LessonTurnSounds.PickInFever : LessonTurnSounds.Pick);
        var isSecond = m_charaMediator.CreateChibiModel(card, Data.GetCurrentStage(), OnCharaLoaded);
        if (!isSecond)
        {
            return;
        }

        m_state = STATE.DOING;
        ui_mediator_.DisableCardSelect();
        ui_mediator_.HideGuide();
        CallLessonTurnEndAPI(Data.GetSelectedUserCardIds(), OnTurnEnd, OnRequestError);

        void OnCharaLoaded(ILessonChara chara, bool isHeart)
        {
            ui_mediator_.SetupChibiTracker(chara, !isHeart);
            if (isHeart)
            {
                m_bgMediator.HideHartWorldGuide();
            }
            else
            {
                m_bgMediator.HideBuddyWorldGuide();
            }
        }
    }

    public static void CallLessonTurnEndAPI(
        int[] cardNos, Action<LessonTurnEndResponse> onSuccess, Action<ApiErrorEventArgs>? onError = null)
    {
        var data = Data;
        var request = new LessonTurnEndApi
        {
            Param = { Token = data.Token, TurnNo = data.apiTurnCnt, CardNos = [.. cardNos] },
        };
        data.apiTurnCnt++;
        request.OnSuccess = response =>
        {
            var store = GlobalDataManager.I.Data;
            store.SaveMasterDataSet(response.Master);
            store.SaveUserDataSet(response.Data);
            store.SaveBadgeDataSet(response.Badge, false);
            if (LessonDataManager.IsValid())
            {
                LessonDataManager.I.SetTurnEndResponse(response);
                onSuccess(response);
            }
        };
        request.OnError = onError;
        NetworkManager.I.Request(request);
    }

    public void CallEndAPI()
    {
        Notify(LessonStateChangeNotifier.State.End);

        m_bgMediator.HideAllWorldGuide();
        m_bgMediator.HideFeverEffectRoot();
        m_bgMediator.ShowBlur();
        m_charaMediator.CleanupForNextTurn();
        ui_mediator_.CleanupForNextTurn();
        ui_mediator_.HideFeverFx();
        ui_mediator_.HideUI();
        ui_mediator_.HideGuide();
        NetworkManager.I.Request(new LessonEndApi
        {
            Param = { Token = Data.Token },
            OnSuccess = response =>
            {
                var store = GlobalDataManager.I.Data;
                if (!this.IsAlive())
                {
                    return;
                }

                Data.isLPLimitUp = response.Data?.Lp?.RecoveryMax > store.User?.Lp?.RecoveryMax;
                store.SaveBadgeDataSet(response.Badge, false);
                store.SaveUserDataSet(response.Data);
                store.SaveMasterDataSet(response.Master);
                Data.ResultData = response;
                Data.UpdateMissionInfo(response.Missions);
                ui_mediator_.ShowResult();
            },
            OnError = OnRequestError,
        });
    }

    /// <summary>
    /// An error handed back to the play leaves the lesson, which stays with the server and can be resumed from the
    /// lesson selection; without this the hand would stay closed and the menu refuse to suspend after the last turn.
    /// </summary>
    private void OnRequestError(ApiErrorEventArgs error)
    {
        if (this.IsAlive() && NetworkManager.IsNeedErrorHandling(error))
        {
            AppGameSceneManager.Dispatch(LessonGameScene.kEnterHome);
        }
    }

    private IEnumerator LessonStartRoutine()
    {
        yield return CheckFever();
        ui_mediator_.ShowWorldCanvas();
        ui_mediator_.ShowUI(true);
        ui_mediator_.ShowGuide();
        ui_mediator_.SetTapLabelActive(!GlobalDataManager.I.TempData.isLessonAutoPlay);
        Data.isPause = false;
        Notify(LessonStateChangeNotifier.State.Start);
        Notify(LessonStateChangeNotifier.State.TurnStart);

        m_state = STATE.WAIT;
        m_autoPlayRoutine = StartRoutine(AutoPlay());
    }

    private IEnumerator AutoPlay()
    {
        yield return Wait.Seconds(1.5f);
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (GlobalDataManager.I.TempData.isLessonAutoPlay && !Data.isPause && m_state == STATE.WAIT
                && LotteryAutoPlayCard() is { } card)
            {
                SelectedCard(card);
            }
        }
    }

    public LessonCardData? LotteryAutoPlayCard()
    {
        var heartId = Data.GetSelectedUserCardId(0);
        var heart = heartId >= 0 ? Data.GetCardDataByUserCardID(heartId) : null;
        LessonCardData?[] hand = [.. Enumerable.Range(0, 5).Select(ui_mediator_.GetHandCard)];
        return ChooseAutoPlayCard(hand, heart, Data.GetCurrentStage());
    }

    /// <summary>
    /// Prefers a card of the stage's element, of another character than the heart's; else the first card of another
    /// element. Cards are taken in the widgets' own order, not the order on screen; none may be found.
    /// </summary>
    public static LessonCardData? ChooseAutoPlayCard(
        IReadOnlyList<LessonCardData?> hand, LessonCardData? heart, LessonStage? stage)
    {
        LessonCardData? fallback = null;
        foreach (var card in hand)
        {
            if (card is null || (heart is not null && card.id == heart.id))
            {
                continue;
            }

            if (stage is not null && card.element == stage.Element)
            {
                if (heart is null || card.charaId != heart.charaId)
                {
                    return card;
                }

                continue;
            }

            fallback ??= card;
        }

        return fallback;
    }

    private void OnTurnEnd(LessonTurnEndResponse response)
    {
        if (this.IsAlive())
        {
            StartRoutine(ShowTurn(response));
        }
    }

    /// <summary>The sequence holds between its steps while the menu or the drop dialog is open.</summary>
    private static IEnumerator Hold()
    {
        while (Data.isPause)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Plays the same lesson again in this scene, from a new prepare and start; the characters are loaded again only
    /// when the deck or the stages have changed. It runs here, not on the result page, which hides itself as it starts.
    /// </summary>
    public void BeginReplay(LessonPrepareResponse prepared, LessonStartResponse started, int missionLevel) =>
        StartRoutine(Replay(prepared, started, missionLevel));

    private IEnumerator Replay(LessonPrepareResponse prepared, LessonStartResponse started, int missionLevel)
    {
        var data = Data;
        var hasUpdate = data.HasUpdateDeckOrStage(prepared);
        data.missionLevel = missionLevel;
        data.SetPrepareResponse(prepared);
        data.SetStartResponse(started);
        data.InitBeforeStart();
        data.LoadStartBG();
        yield return Wait.Until(data.IsCompleteLoadStartBG);
        var isReady = false;
        yield return MainProcess(true, hasUpdate, () => isReady = true);
        yield return Wait.Until(() => isReady);
        LessonStart();
    }
}
