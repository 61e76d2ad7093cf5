using System.Reflection;
using Tessel.Tutorial;

namespace Tessel.OutGame;

// The presentation of a draw: the won cards' pictures, names, autographs and voices, the scene for each group of ten,
// the reveals and the result list.
partial class PanelGachaStateTop
{
    private const int GroupSize = 10;

    /// <summary>
    /// Fetches the master records of new cards, then loads every won card's assets at once. The pictures go to the
    /// device a few a frame as they come, under the white screen and the waiting room, rather than in the frames that
    /// reveal and list them.
    /// </summary>
    /// <param name="onDone">False when a won card's master record is still missing, so nothing can be shown.</param>
    internal static IEnumerator LoadDirectionAsset(
        List<GachaCardData> cardList, GachaLotResponse response, Action<bool> onDone)
    {
        // The result list's code is compiled while the draw loads, not in the frame that lists the cards.
        Precompile.InBackground(nameof(GachaResultList), () =>
            ((Type[])[typeof(GachaResultList), typeof(CardIcon), typeof(CardSprite), typeof(SignIconAnimator)])
            .SelectMany(type => type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Prepend(type)));
        var isRequested = false;
        var isFailed = false;
        RequestNewCardData(response.Results, ok => (isRequested, isFailed) = (true, !ok));
        yield return new WaitTrue(() => isRequested);
        if (isFailed || response.Results.Any(info => Store.Card.Get(info.UserCard.CardId) is null))
        {
            onDone(false);
            yield break;
        }

        var outstanding = 0;
        foreach (var info in response.Results)
        {
            var card = Store.Card.Get(info.UserCard.CardId)!;
            var data = new GachaCardData(card);
            var request = data.Request;
            Count();
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetCardHomePath(card.AssetCardId, (int)info.UserCard.ImageType),
                sprite => (request.charaSprite, _) = (sprite, Done(sprite)), _ => Done());
            Count();
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetCharaNameImagePath(card.CharaId),
                sprite => (request.charaNameSprite, _) = (sprite, Done(sprite)), _ => Done());
            request.voice = info.Voice;
            if (info.Voice is { AssetName.Length: > 0 } voice)
            {
                Count();
                SoundManager.I.Voice.Load(voice.AssetName, _ => Done());
                Count();
                GlobalDataManager.I.GetCharaColor(
                    card.CharaId, colors => (request.serifBgColor, _) = (colors.baseColor, Done()), () => Done());
            }

            if (card.HasSign())
            {
                Count();
                AssetBundleLoader.I.Load<Sprite>(
                    ResourcePath.GetSignImagePath(card.CharaId, 0),
                    sprite => (request.signSprite, _) = (sprite, Done(sprite)), _ => Done());
            }

            // The result list's icons, packed and sent now rather than in the frame that lists them.
            if (response.Results.Length > 1)
            {
                Count();
                GlobalDataManager.I.LoadCardImage(
                    card.AssetCardId, (int)info.UserCard.ImageType, icon => Done(icon), () => Done());
            }

            cardList.Add(data);
        }

        yield return new WaitTrue(() => outstanding < 1);
        onDone(true);

        void Count() => outstanding++;

        bool Done(Sprite? picture = null)
        {
            Graphics.SendAhead(picture?.Texture);
            outstanding--;
            return true;
        }
    }

    /// <summary>
    /// Asks for the cards that the client has never seen; <paramref name="onRequested"/> tells of success.
    /// </summary>
    private static void RequestNewCardData(AddCardInfo[] infos, Action<bool> onRequested)
    {
        var ids = infos.Where(info => info.IsNew).Select(info => info.UserCard.CardId).Distinct().ToArray();
        if (ids.Length == 0)
        {
            onRequested(true);
            return;
        }

        var isSaved = false;
        NetworkManager.I.Request(new CardGetsApi
        {
            Param = { CardIds = ids },
            OnSuccess = response =>
            {
                Store.Card.Save(response.Cards);
                isSaved = true;
            },
            OnError = error =>
            {
                if (error.Error.Type == (int)ErrorType.TransferErrorCode)
                {
                    error.CancelRequest();
                }
            },
            OnComplete = _ => onRequested(isSaved),
        });
    }

    /// <summary>
    /// Ten cards a scene; cards past the last whole ten appear only in the result list, which the last scene lists
    /// with <paramref name="listResults"/>.
    /// </summary>
    private IEnumerator ShowDirections(
        GachaButton gachaButton, List<GachaCardData> cardList, Func<GachaResultList, IEnumerator> listResults)
    {
        var groups = Math.Max(cardList.Count / GroupSize, 1);
        for (var group = 0; group < groups; group++)
        {
            var cards = cardList.GetRange(group * GroupSize, Math.Min(GroupSize, cardList.Count - group * GroupSize));
            if (group > 0)
            {
                Hold(DrawHolds.Blocker);
                DestroyGachaScene();
                yield return CreateGachaScene(gachaButton);
            }

            yield return ShowDirection(cards, group == groups - 1 ? listResults : null);
        }
    }

    private IEnumerator ShowDirection(List<GachaCardData> cards, Func<GachaResultList, IEnumerator>? listResults)
    {
        var scene = m_GachaScene!;
        scene.Prepare([.. cards.Select(data => data.Card)]);
        m_GachaResultUI!.Registar([.. cards.Select(data => data.Request)]);
        var rank = cards.Max(data => data.Card.Rarity);
        Release(DrawHolds.LoadingLogo);
        SoundManager.I.BGM.PlayOnLoad(BGM_ID.GACHA_LOT, 0.25f, 0.25f);
        yield return WhiteFadeIn();

        // The scene takes the taps from here.
        Release(DrawHolds.Blocker);
        var isEnded = false;
        scene.StartAnimate(rank, () => isEnded = true);

        // The reveals' texts and the result list's icons are made while the room waits for the tap, rather than in the
        // frames of the reveals; the list stays hidden till then.
        scene.StartRoutine(m_GachaResultUI.BuildTextsAhead());
        if (listResults is not null)
        {
            scene.StartRoutine(listResults(m_GachaResultList!));
        }

        yield return new WaitTrue(() => isEnded);
        yield return WhiteFadeOut();
        yield return WhiteFadeIn();
        m_GachaResultUI.Node.Active = true;
        scene.SetCameraEnable(false);
        var isRevealed = false;
        m_GachaResultUI.Execute(() => isRevealed = true);
        yield return new WaitTrue(() => isRevealed);
        scene.SetCameraEnable(true);
    }

    private IEnumerator CreateGachaScene(GachaButton gachaButton)
    {
        var isGivenUp = false;
        var draw = drawsLetGo;
        GachaScene.CreateOnLoaded(OutGameManager.I.Node, Keep, GiveUp);
        yield return new WaitTrue(() => m_GachaScene.IsAlive() || isGivenUp || !this.IsAlive());
        if (isGivenUp || !this.IsAlive())
        {
            yield return new WaitTrue(() => !this.IsAlive());
            yield break;
        }

        var scene = m_GachaScene!;
        var outstanding = 2;
        scene.StartRoutine(scene.PrepareLoad(gachaButton, () => outstanding--, GiveUp));
        SoundManager.I.BGM.Prelaod(BGM_ID.GACHA_LOT, true, _ => outstanding--);
        yield return new WaitTrue(() => outstanding < 1 || isGivenUp);
        if (isGivenUp)
        {
            // The title follows; nothing more of this draw runs.
            yield return new WaitTrue(() => !this.IsAlive());
            yield break;
        }
        m_GachaSceneUI = GachaSceneUI.Create(scene.UIParent);
        m_GachaResultUI = GachaResult.Create(m_GachaSceneUI.Root);
        m_GachaResultUI.Node.MoveToFirstSibling();
        m_GachaResultList = GachaResultList.Create(m_GachaSceneUI.Root);
        m_GachaResultList.Node.Active = false;
        Graphics.SendAhead(m_GachaResultUI.Node);
        yield return m_GachaResultUI.Prepare();
        scene.Bind(m_GachaSceneUI);
        m_GachaSceneUI.Bind(scene);
        scene.Initialize();
        m_GachaResultUI.Node.Active = false;

        // A scene that comes after its draw was let go of, as the tab was left while its bundle loaded, has no routine
        // left to take it down, and would stand over the next screen.
        void Keep(GachaScene? scene)
        {
            if (draw == drawsLetGo && this.IsAlive() && Node.ActiveInTree)
            {
                m_GachaScene = scene;
            }
            else if (scene.IsAlive())
            {
                scene!.ReleaseAsset();
                scene.Node.Destroy();
            }
        }

        // The title follows a load that the player would not retry.
        void GiveUp()
        {
            isGivenUp = true;
            LetGoOfDraw();
        }
    }

    private static IEnumerator ListResults(
        GachaResultList list, AddCardInfo[] results, Card[] cards, CommonItem cost, Action onListed)
    {
        yield return results.Length switch
        {
            > 10 => list.InitializeMany(results, cards),
            > 1 => list.Initialize(results, cards),
            _ => list.Initialize(results[0], cards[0]),
        };

        // Its texts' glyphs and its pictures reach the device now too, the amounts held among them: the frame that first
        // showed the list used to draw their glyphs into the atlas, on shelves far apart, and send all the rows between
        // them and the icons there, over the last room.
        list.BuildAhead(cost);
        onListed();
    }

    private void ShowResult(
        GachaLotResponse response, GachaResultList resultList, List<GachaCardData> cardList, GachaButton gachaButton)
    {
        var cards = cardList.Select(data => data.Card).ToList();
        resultList.AddListener(
            button => OnRetryGacha(cards, button),
            () => UIManager.I.Fade.Out(UI.FadeController.Request.CreateColor(
                UI.FadeController.Type.Normal, ListFadeSeconds, Constant.COLOR_WHITE,
                () => OnEndGacha([.. cards], false, null))));
        resultList.Node.Active = true;
        if (!TutorialManager.IsFinishTutorial(TutorialStep.Gacha))
        {
            return;
        }

        var gacha = selectedGacha;
        owner.UpdateGachaButton(gacha, gachaButton, response.GachaButton);
        resultList.SetCostButton(gachaButton, gachaButton.Cost, owner.CurrentTypeButtons(gacha, gachaButton));
        UpdateGachaButtons();
    }

    private void OnRetryGacha(List<Card> prevResultCardList, GachaButton gachaButtonData)
    {
        if (gachaButtonData.HasStampImg())
        {
            if (!owner.IsLastOpenedGachaIndex(currentIndex))
            {
                owner.InitStampView(selectedGacha.Stamp!, currentIndex);
            }

            InitConfirmStampDialog(gachaButtonData, prevResultCardList);
            OpenConfirmStampDialogOnRetry();
            return;
        }

        dialog.Open(gachaButtonData, result => Retry(result, prevResultCardList, gachaButtonData), null, HoldDraw);
    }

    private void Retry(Dialog.Result ret, List<Card> prevResultCardList, GachaButton gachaButtonData)
    {
        if (ret == Dialog.Result.Yes && gachaButtonData.HasStampImg())
        {
            RequestLot(gachaButtonData);
            return;
        }

        UIManager.I.Fade.Out(UI.FadeController.Request.CreateColor(
            UI.FadeController.Type.Normal, ListFadeSeconds, Constant.COLOR_WHITE, () =>
            {
                if (ret == Dialog.Result.Yes)
                {
                    OnEndGacha([.. prevResultCardList], true, () => RequestLot(gachaButtonData));
                }
                else
                {
                    OnEndGacha([.. prevResultCardList], false, null);
                }
            }));
    }

    /// <summary>One won card: its master record, and what its reveal shows.</summary>
    internal readonly struct GachaCardData(Card card)
    {
        public Card Card { get; } = card;

        public GachaResult.Request Request { get; } = new() { rank = card.Rarity, element = card.Element };
    }
}
