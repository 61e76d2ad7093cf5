/*
 * Plays the start animation as coroutines: the characters run to the bed, put on sunglasses, jump
 * in and sleep, and a jingle leads to CallOnComplete. PlayLesson shows one character taken from
 * the voice data, while PlaySessionFromDeck and PlaySessionFromCards gather up to two cards and
 * share PlaySessionBody. Both kinds start LoadModels beside themselves and wait for
 * m_isFinishModelLoad. Later steps wait for flags and counters set by the movement callbacks, or
 * for the animation state of a character.
 */
using Tessel.Chibi;
using static Tessel.OutGame.ILiveStartAnimation;

namespace Tessel.OutGame;

// The two runs to bed, and the loading of the characters that make them.
partial class LiveStartAnimation
{
    private const float RunSeconds = 1;
    private const float SessionJumpSeconds = 1.6f;
    private const float SettleSeconds = 1;
    private const float JingleSeconds = 3;
    private const int MostFramesForPictures = 15;

    /// <summary>
    /// Without voice data it completes at once, so that whoever waits for the animation can go on.
    /// </summary>
    private IEnumerator PlayLesson(VoiceData? voiceData)
    {
        if (voiceData is null)
        {
            CallOnComplete();
            yield break;
        }

        // Voice data names a character and a look but no card, so the character's default card
        // stands in for the model's lookup.
        CardData[] cards =
        [
            new(Utility.GetDefaultCardIDByCharaID(voiceData.CharaId), voiceData.CharaId, voiceData.ImageType),
        ];
        StartRoutine(LoadModels(cards));
        yield return Wait.Until(() => m_isFinishModelLoad);
        if (m_ChibiCharaList is not [var chara, ..])
        {
            CallOnComplete();
            yield break;
        }

        ShowBed();
        chara.Node.Active = true;
        chara.SetDirection(false);
        chara.Node.SetParent(m_lessonBedInStartPos, keepWorld: false);
        chara.Node.LocalPosition = new Vector3(LEFT_START_POS, 0, 0);
        // The character is a child of this marker, and the layout gives the marker no offset in
        // its base, so the target X is 0 and the run ends at the marker itself.
        chara.Node.MoveLocalXTo(m_lessonBedInStartPos.LocalPosition.X, RunSeconds)
            .WhenDone(() => m_isFinishRunToBed = true);
        Play(chara, Running);

        yield return Wait.Until(() => m_isFinishRunToBed);
        // Puts the character exactly on the marker, whatever the run left over, before the
        // animations that play in place.
        chara.Node.LocalPosition = Vector3.Zero;
        WearSunglasses(chara);
        yield return WaitForState(chara, WearSunglass);

        m_reactionEffect.Active = true;
        PlaySE(SE_ID.INSPIRE);
        Play(chara, JumpToBed);
        m_sheepEffect.Active = true;
        // One frame lets JumpToBed take over. Asked at once, IsPlaying could still answer for the
        // finished sunglasses animation and end the wait too early.
        yield return null;
        yield return Wait.While(() => chara.Animation.IsPlaying());

        m_sleepEffect.Active = true;
        PlaySE(SE_ID.LAND_ON_BED);
        yield return YielderManager.Get(SettleSeconds);
        yield return EndWithJingle();
    }

    /// <summary>
    /// The value of awaited is the number of cards still expected. It starts at 2 and drops by one
    /// for each card that can't be found, so with one missing the wait ends at a single card.
    /// Without a deck it stays 0, and the wait passes with no cards.
    /// </summary>
    private IEnumerator PlaySessionFromDeck(int deckNo)
    {
        var cards = new List<CardData>();
        var awaited = 0;
        if (GlobalDataManager.I.Data.UserSessionDeck.Get(deckNo) is { } deck)
        {
            awaited = 2;
            foreach (var cardNo in (int[])[deck.MainUserCardNo, deck.SubUserCardNo])
            {
                LookUpUserCard(cardNo, card => cards.Add(card), () => awaited--);
            }
        }

        yield return Wait.Until(() => cards.Count >= awaited);
        yield return PlaySessionBody([.. cards]);
    }

    /// <summary>
    /// Works like PlaySessionFromDeck, but starts from card ids, so there is no user card to give a
    /// look and the normal one is used.
    /// </summary>
    private IEnumerator PlaySessionFromCards(int mainId, int subId)
    {
        var cards = new List<CardData>();
        var awaited = 2;
        foreach (var cardId in (int[])[mainId, subId])
        {
            LookUpCard(cardId, CardImageType.Normal, card => cards.Add(card), () => awaited--);
        }

        yield return Wait.Until(() => cards.Count >= awaited);
        yield return PlaySessionBody([.. cards]);
    }

    /// <summary>
    /// Expects two cards but copes with fewer: the characters that were found run in, and the
    /// sequence then completes without the jump.
    /// </summary>
    private IEnumerator PlaySessionBody(CardData[] cards)
    {
        StartRoutine(LoadModels(cards));
        yield return Wait.Until(() => m_isFinishModelLoad);
        ShowBed();

        foreach (var (i, chara) in m_ChibiCharaList.Index())
        {
            var isFirst = i == 0;
            chara.Node.Active = true;
            // The first character comes from the left and the second from the right, so the
            // direction and the start offset are mirrored.
            chara.SetDirection(!isFirst);
            chara.Node.SetParent(isFirst ? m_sessionBedInStartPos_left : m_sessionBedInStartPos_right, false);
            chara.Node.LocalPosition = new Vector3(isFirst ? LEFT_START_POS : -LEFT_START_POS, 0, 0);
            chara.Node.MoveLocalXTo(0, RunSeconds).WhenDone(() => m_finishTitleRunCnt++);
            Play(chara, Running);
        }

        // Each finished run adds one, and LoadModels set the target to the number of models it
        // loaded, so both characters must have arrived before the next step.
        yield return Wait.Until(() => m_finishTitleRunCnt == m_chibiTitleCharaCnt);
        if (m_ChibiCharaList is not [var left, var right, ..])
        {
            CallOnComplete();
            yield break;
        }

        foreach (var chara in (ChibiChara[])[left, right])
        {
            chara.Node.LocalPosition = Vector3.Zero;
            WearSunglasses(chara);
        }

        // Watching the left one is enough, here and after the jump, because both characters get
        // the same Play calls in the same frame.
        yield return WaitForState(left, WearSunglass);

        foreach (var effect in m_sessionReactionEffect)
        {
            effect.Active = true;
        }

        PlaySE(SE_ID.INSPIRE);
        Play(left, JumpToBed);
        Play(right, JumpToBed);
        // The targets are relative to each start marker, 0.04 for the left and -0.04 for the
        // right, so the two move towards the middle while they jump.
        left.Node.MoveLocalXTo(m_sessionBedInEndPos_left.LocalPosition.X, SessionJumpSeconds);
        right.Node.MoveLocalXTo(m_sessionBedInEndPos_right.LocalPosition.X, SessionJumpSeconds);
        m_sheepEffect.Active = true;
        yield return null;
        yield return Wait.While(() => left.Animation.IsPlaying());

        foreach (var effect in m_sessionSleepEffect)
        {
            effect.Active = true;
        }

        PlaySE(SE_ID.LAND_ON_BED);
        yield return YielderManager.Get(SettleSeconds);
        yield return EndWithJingle();
    }

    /// <summary>The music makes way for the jingle over exactly the jingle's length.</summary>
    private IEnumerator EndWithJingle()
    {
        // The length is known only when the jingle starts, so the music is stopped from that
        // callback; without a jingle the length passed is 0.
        SoundManager.I.Jingle.PlayOnLoad(
            JINGLE_ID.START_LIVE, onStartPlay: jingle => SoundManager.I.BGM.Stop(jingle?.Length ?? 0));
        // A fixed wait that begins with the request, not with the jingle's first sound, and is not
        // tied to the jingle's length.
        yield return YielderManager.Get(JingleSeconds);
        CallOnComplete();
    }

    /// <summary>
    /// Loads one model at most for a lesson, or one for each card of a session, and reports through
    /// fields, since the sequence that started it runs on its own and polls m_isFinishModelLoad.
    /// </summary>
    private IEnumerator LoadModels(CardData[] cards)
    {
        var count = m_type == LIVE_TYPE.LESSON ? Math.Min(1, cards.Length) : cards.Length;
        m_ChibiCharaList = new ChibiChara[count];
        m_isFinishModelLoad = false;
        var loaded = 0;
        var arrived = 0;
        var failed = false;
        foreach (var card in cards.Take(count))
        {
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(card.CardId, card.ImageType)
            {
                animCtrlPathList = [ResourcePath.GetLiveStartAnimationPath()],
                onLoaded = (chara, _) =>
                {
                    // The animation may be gone by the time a model arrives. Such a model has not
                    // been given this node as its parent, so it is destroyed here by hand.
                    if (!this.IsAlive())
                    {
                        chara.Node.Destroy();
                        return;
                    }

                    chara.BillBoard.Set(m_worldCamera.Node, isLookAt: false);
                    chara.SetLayer(Constant.LAYER_MASK_WORLD);
                    chara.Node.SetParent(Node, keepWorld: false);
                    (chara.Node.LocalPosition, chara.Node.LocalScale) = (Vector3.Zero, Vector3.One);
                    chara.Node.LocalRotation = Quaternion.Identity;
                    // Hidden until the sequence has placed it at its start; otherwise it would
                    // show at this node's origin.
                    chara.Node.Active = false;
                    // Slots fill in order of arrival, and PlaySessionBody takes index 0 as the
                    // left character.
                    m_ChibiCharaList[arrived++] = chara;
                    loaded++;
                },
                onError = () =>
                {
                    UIManager.I.OpenDialog(Dialog.Type.OK, ModelLoadErrorText);
                    failed = true;
                    // A failure counts as an answer too; without this the wait below would not
                    // end.
                    loaded++;
                },
            });
        }

        yield return Wait.Until(() => loaded >= count);
        // The finish flag stays false on this path, so the waiting sequence does not go on to the
        // slots left empty while the game returns to the title.
        if (failed)
        {
            AppGameScene.ReturnTitle();
            yield break;
        }

        // The models are made in one frame and first shown in a later one, once their pictures are on the device: they
        // go a band of rows at a time in frames that have time to spare. A busy machine's are shown after half a
        // second, with what is left.
        var shownBy = Clock.Frame + MostFramesForPictures;
        yield return null;
        if (IsSendingAhead())
        {
            // Whichever comes first ends the wait: models made in frame 100 are shown by frame 115
            // at the latest, or as soon as nothing is left to send.
            yield return Wait.Until(() => Clock.Frame >= shownBy || !IsSendingAhead());
        }

        (m_isFinishModelLoad, m_isCheckTouch, m_chibiTitleCharaCnt) = (true, true, loaded);

        bool IsSendingAhead() => m_ChibiCharaList.Any(chara => chara.IsAlive() && Graphics.IsSendingAhead(chara.Node));
    }

    /// <summary>
    /// Turns the number of a card the player owns into its card id and chosen look, then leaves the
    /// rest to LookUpCard. A number that isn't stored reports missing at once.
    /// </summary>
    private static void LookUpUserCard(int userCardNo, Action<CardData> found, Action missing)
    {
        if (GlobalDataManager.I.Data.UserCard.Get(userCardNo) is { } userCard)
        {
            LookUpCard(userCard.CardId, userCard.ImageType, found, missing);
        }
        else
        {
            missing();
        }
    }

    /// <summary>
    /// Runs one of the two callbacks, possibly in a later frame if the card's master has to be
    /// requested first. Callers therefore count the answers and do not read a result straight after
    /// the call.
    /// </summary>
    private static void LookUpCard(int cardId, CardImageType imageType, Action<CardData> found, Action missing) =>
        GlobalDataManager.I.Data.Card.GetOrRequest(cardId, card =>
        {
            if (card is null)
            {
                missing();
            }
            else
            {
                found(new CardData(card.Id, card.CharaId, imageType));
            }
        });

    private static void Play(ChibiChara chara, string state) => chara.Animation.Play(state);

    private static void PlaySE(uint id) => SoundManager.I.SE.PlayOnLoad(id);

    /// <summary>
    /// Waits in two steps, because a state just asked for may not be current yet, and IsPlaying
    /// could then answer for the animation before it.
    /// </summary>
    private static IEnumerator WaitForState(ChibiChara chara, string state)
    {
        yield return Wait.Until(() => chara.Animation.IsState(state));
        yield return Wait.While(() => chara.Animation.IsPlaying());
    }

    /// <summary>
    /// Called only after the models have loaded, so that the voice starts together with the
    /// picture; with no voice name set, only the bed appears.
    /// </summary>
    private void ShowBed()
    {
        m_bed.Active = true;
        if (voiceAssetName.Length > 0)
        {
            SoundManager.I.Voice.PlayOnLoad(voiceAssetName);
        }
    }

    /// <summary>The shades go into the hand that raises them to the eyes.</summary>
    private void WearSunglasses(ChibiChara chara)
    {
        // A character without this hand still plays the animation, just with no shades, so the
        // waits on that state work for it as well.
        if (chara.ChildCache.Find(ChibiCharaChild.Type.Item01) is { } hand)
        {
            var shades = m_sunglassTemplate.Instantiate(hand).Named(m_sunglassTemplate.Name);
            shades.Active = true;
            (shades.LocalPosition, shades.LocalScale, shades.LocalRotation) =
                (Vector3.Zero, Vector3.One, Quaternion.Identity);
            shades.SetLayerRecursively(Constant.LAYER_MASK_WORLD);
        }

        Play(chara, WearSunglass);
    }

    /// <summary>Which card's chibi to show, and in which of its looks.</summary>
    public readonly record struct CardData(int CardId, int CharaId, CardImageType ImageType);
}
