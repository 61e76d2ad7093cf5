using Tessel.Tutorial;

namespace Tessel.OutGame;

// The draw: a confirmation, the card box check, the request under a white screen, the presentation in groups of ten
// and the result list, from which the player closes or draws again.
partial class PanelGachaStateTop
{
    private const float WhiteFadeSeconds = 0.3f;
    private const float ListFadeSeconds = 0.5f;

    // What the reveals and the result list may allocate once the draw's pictures are in, about 30 MB for ten cards, and
    // how long a player may take over them: past either, the collector runs again.
    private const long PresentationBytes = 64 << 20;
    private const long PresentationLargeBytes = 24 << 20;
    private const double PresentationSeconds = 90;

    [Authored] private ConfirmDialog dialog = new();
    [Authored] private ConfirmStampDialog confirmStampDialog = new();
    private readonly List<CommonItem> displayRequiredItemList = [];
    private bool m_isOpeningGachaConfirm;
    private GachaScene? m_GachaScene;
    private GachaResult? m_GachaResultUI;
    private GachaSceneUI? m_GachaSceneUI;
    private GachaResultList? m_GachaResultList;
    private List<Card>? tempPrevResultCardList;
    private GachaButton? tempGachaButtonData;

    public void OnClickLotButton(GachaButton? data)
    {
        if (OutGameManager.I.Panel.IsChanging || data is null)
        {
            return;
        }

        m_isOpeningGachaConfirm = true;
        if (selectedGacha.HasStamp && data.HasStampImg())
        {
            if (!owner.IsLastOpenedGachaIndex(currentIndex))
            {
                owner.InitStampView(selectedGacha.Stamp!, currentIndex);
            }

            InitConfirmStampDialog(data, null);
            OpenConfirmStampDialogOnClickLot();
            return;
        }

        dialog.Open(data, result => Decide(result, data), () => m_isOpeningGachaConfirm = false, HoldDraw);
    }

    /// <summary>Refuses a draw that the card box cannot take, before anything is sent.</summary>
    public void RequestLot(GachaButton gachaButton)
    {
        // The back key works again while the confirmation fades out, and may have sent the player off the tab; a draw
        // begun now would lose its routine with the state. A draw again from the result list keeps the screen white.
        if (!OutGameManager.I.Panel.CanChange() || !Node.ActiveInTree)
        {
            LetGoOfDraw();
            return;
        }

        if (Store.User.CardCapacity >= Store.UserCard.Count + gachaButton.LotCount)
        {
            StartRoutine(_RequestGacha(gachaButton));
            return;
        }

        if (gachaButton.HasStampImg())
        {
            UIManager.I.CloseCustomDialog(() => OnEndGacha(null, false, null));
        }

        Release(DrawHolds.Blocker);
        canEscape = true;
        UIManager.I.OpenDialog(
            TextManager.I.GetText(TextCategory.OutGame, TextIdOutGame.ExceedCardCapacity),
            () => m_isOpeningGachaConfirm = false);
        StartRoutine(WhiteFadeIn());
    }

    public void DestroyGachaScene()
    {
        m_GachaResultUI.IfAlive()?.Node.Destroy();
        m_GachaSceneUI.IfAlive()?.Node.Destroy();
        if (m_GachaScene.IsAlive())
        {
            m_GachaScene!.ReleaseAsset();
            m_GachaScene.Node.Destroy();
        }

        m_GachaResultList.IfAlive()?.Node.Destroy();
        (m_GachaResultUI, m_GachaSceneUI, m_GachaScene, m_GachaResultList) = (null, null, null, null);
    }

    /// <summary>Leaves the presentation for the tab, or keeps the screen white for a draw that follows.</summary>
    public void OnEndGacha(Card[]? cards, bool hasRetryRequest, Action? onComplete)
    {
        ProcessMemory.ReleaseCollections();
        DestroyGachaScene();
        Release(DrawHolds.CamerasOff);
        TutorialManager.I.IfAlive()?.GachaStateChangeNotifier.OnNotify(
            GachaStateChangeNotifier.State.End, cards);
        var music = SoundManager.I.BGM;
        music.Unload(BGM_ID.GACHA_LOT);
        music.PlayOnLoad(BGM_ID.HOME, fadeInTime: 0.4f, fadeOutTime: 0.4f);
        if (hasRetryRequest)
        {
            held |= DrawHolds.WhiteCover;
            onComplete?.Invoke();
            return;
        }

        held &= ~DrawHolds.WhiteCover;
        UIManager.I.Fade.In(UI.FadeController.Request.CreateColor(
            UI.FadeController.Type.Normal, ListFadeSeconds, Constant.COLOR_WHITE, () => onComplete?.Invoke()));
    }

    private void Decide(Dialog.Result result, GachaButton data)
    {
        if (result == Dialog.Result.Yes)
        {
            RequestLot(data);
        }
        else
        {
            m_isOpeningGachaConfirm = false;
        }
    }

    /// <summary>
    /// The draw holds the screen and the back key from the OK's click on, over the closing confirmation, until its scene
    /// takes taps or it ends: the tab's footer would otherwise take a tap between the confirmation's going and the white
    /// screen, and leave the draw that was paid for unseen.
    /// </summary>
    private void HoldDraw()
    {
        canEscape = false;
        Hold(DrawHolds.Blocker);
    }

    private IEnumerator _RequestGacha(GachaButton gachaButton)
    {
        canEscape = false;
        Hold(DrawHolds.LoadingLogo);
        var isStamp = gachaButton.HasStampImg();
        if (isStamp)
        {
            Hold(DrawHolds.StampLocks);
        }
        else
        {
            DestroyGachaScene();
            yield return WhiteFadeOut();
            Hold(DrawHolds.CamerasOff);
            yield return CreateGachaScene(gachaButton);
        }

        GachaLotResponse? response = null;
        ApiErrorEventArgs? error = null;
        var isWaiting = true;
        var api = new GachaLotApi
        {
            Param =
            {
                Id = gachaButton.Id,
                BeforeAmount = Store.GetCommonItemAmount(gachaButton.Cost),
                T = Utility.GenerateRandomString(32),
            },
            OnSuccess = answer =>
            {
                (response, error, isWaiting) = (answer, null, false);
                Store.RemoveFooterBalloons(answer.TermDelete?.ToList());
            },
            OnError = failure =>
            {
                error = failure;
                var type = (ErrorType)failure.Error.Type;
                isWaiting &= type is not (ErrorType.Notification or ErrorType.TransferErrorCode);
            },
        };
        NetworkManager.I.Request(api);
        yield return new WaitTrue(() => !isWaiting);
        if (error is not null || response is null)
        {
            yield return EndWithError(error, isStamp);
            yield break;
        }

        Store.SaveBadgeDataSet(response.Badge, false);
        Store.SaveMasterDataSet(response.Master);
        Store.SaveUserDataSet(response.Data);
        if (isStamp && response.Stamp is { } stamp)
        {
            yield return WalkStamps(gachaButton, stamp);
        }

        if (response.Results is not { Length: > 0 })
        {
            FinishWithoutCards();
            yield break;
        }

        var cardList = new List<GachaCardData>();
        var isFetched = false;
        yield return LoadDirectionAsset(cardList, response, ok => isFetched = ok);
        if (!isFetched || !this.IsAlive())
        {
            FinishWithoutCards();
            yield break;
        }

        // The collection that the draw's pictures call for comes now, under the white screen, and no other comes
        // until the list closes: the reveals and the list's first frames would otherwise meet one.
        ProcessMemory.HoldCollections(PresentationBytes, PresentationLargeBytes, PresentationSeconds);
        var cards = cardList.Select(data => data.Card).ToArray();
        var results = response.Results;
        var isListed = false;
        yield return ShowDirections(
            gachaButton, cardList, list => ListResults(list, results, cards, gachaButton.Cost, () => isListed = true));
        yield return new WaitTrue(() => isListed);
        ShowResult(response, m_GachaResultList!, cardList, gachaButton);
        canEscape = true;
        if (displayRequiredItemList.Count > 0)
        {
            var isOpen = true;
            UIManager.I.OpenItemReward(new UIItemRewardDialog.Param([.. displayRequiredItemList])
            {
                title = "スタンプ報酬",
                size = 128,
                onClose = () =>
                {
                    isOpen = false;
                    displayRequiredItemList.Clear();
                },
            });
            SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE);
            yield return new WaitTrue(() => !isOpen);
        }

        // Only the result list keeps the pictures from here on.
        foreach (var request in cardList.Select(data => data.Request))
        {
            (request.charaSprite, request.charaNameSprite, request.signSprite) = (null, null, null);
        }

        cardList.Clear();
        m_isOpeningGachaConfirm = false;
    }

    /// <summary>Type 1 and 4 end the draw and lead to the title; what the draw holds goes first.</summary>
    private IEnumerator EndWithError(ApiErrorEventArgs? error, bool isStamp)
    {
        if (error?.Error is { Type: (int)ErrorType.TransferErrorCode } refusal)
        {
            UIManager.I.OpenDialog(Dialog.Type.OK, refusal.Message);
            error.CancelRequest();
            if (refusal.Code == 1 && isStamp)
            {
                UIManager.I.CloseCustomDialog(owner.DestroyStampSnapView);
            }
        }

        var isCovered = held.HasFlag(DrawHolds.WhiteCover);
        LetGoOfDraw(liftsCover: false);
        if (isCovered)
        {
            yield return WhiteFadeIn();
        }

        AppGameScene.ReturnTitle();
    }

    /// <summary>Nothing to present: the draw ends as a closed result list does.</summary>
    private void FinishWithoutCards()
    {
        Release(DrawHolds.LoadingLogo | DrawHolds.Blocker);
        UIManager.I.Fade.Out(UI.FadeController.Request.CreateColor(
            UI.FadeController.Type.Normal, ListFadeSeconds, Constant.COLOR_WHITE, () => OnEndGacha(null, false, null)));
        canEscape = true;
        m_isOpeningGachaConfirm = false;
    }

    private IEnumerator WhiteFadeOut() => Fade(covers: true);

    private IEnumerator WhiteFadeIn() => Fade(covers: false);

    private IEnumerator Fade(bool covers)
    {
        held = covers ? held | DrawHolds.WhiteCover : held & ~DrawHolds.WhiteCover;
        var done = false;
        var request = UI.FadeController.Request.CreateColor(
            UI.FadeController.Type.Normal, WhiteFadeSeconds, Constant.COLOR_WHITE, () => done = true);
        if (covers)
        {
            UIManager.I.Fade.Out(request);
        }
        else
        {
            UIManager.I.Fade.In(request);
        }

        yield return new WaitTrue(() => done);
    }
}
