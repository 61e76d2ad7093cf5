/*
 * Tells the server's reply to a turn as a chain of routines and callbacks. ShowTurn plays the
 * effects, the pair's entrance, the gems, gauges, fever and talk, then passes control to
 * CheckEventBattle, directly or through the story's callbacks. From there the lesson either leaves
 * for an event battle or goes on to ChangeStage, which sends the end request after the last turn
 * or deals the next hand. SelectedCard has set m_state to DOING, and it stays so until that hand
 * is open.
 */
using Story;
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

// The presentation of a turn's reply, in the order the server's outcome is told.
partial class LessonSequence
{
    private const float PlayEffectSeconds = 0.7f;
    private const float SkillEffectSeconds = 1.75f;
    private const float GaugeSeconds = 0.8f;

    private static void Notify(LessonStateChangeNotifier.State state)
    {
        if (IsTutorial)
        {
            TutorialManager.I.LessonStateChangeNotifier.OnNotify(state, null);
        }
    }

    private IEnumerator ShowTurn(LessonTurnEndResponse reply)
    {
        yield return ShowPlayEffects(reply);
        yield return Wait.Until(m_charaMediator.IsFinishAppearAnim);
        yield return Hold();
        if (ui_mediator_.ShowSkillEffect())
        {
            yield return Wait.Seconds(SkillEffectSeconds);
        }

        yield return Data.PreLoadDropSprite();
        yield return Hold();
        m_charaMediator.PlayPairAppearAnimation();
        ui_mediator_.DropGems();
        SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.GemDrop);
        // The entrance and the gems run side by side, so the slower of the two sets the pace.
        yield return Wait.Until(() => m_charaMediator.IsFinishPairAppearAnim() && ui_mediator_.IsFinishDropGems());

        yield return Hold();
        ui_mediator_.UpdateDropBeadsText();
        ui_mediator_.UpdateFeverGauge(false);
        ui_mediator_.UpdateSensibilityGauge();
        yield return Wait.Seconds(GaugeSeconds);
        yield return Hold();

        if (IsTutorial)
        {
            Notify(LessonStateChangeNotifier.State.TurnEnd);
            // IsTutorial is asked again on each check, so the wait also ends if the tutorial goes
            // away meanwhile.
            yield return Wait.While(() => IsTutorial && TutorialManager.I.isLessonPause);
        }

        yield return CheckFever();
        // A missing talk, or one without lines, is skipped and the interface stays up.
        if (reply.Talk is { Serifs.Length: > 0 } talk)
        {
            SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.PairTalk);
            ui_mediator_.HideUI();
            m_pairTalkManager.WorldCamera ??= LessonWorld.Find()?.Camera;
            m_pairTalkManager.StartPairTalk(m_charaMediator.GetCharaList(), talk, reply.Dialog);
            yield return Wait.Until(m_pairTalkManager.IsFinishPairTalk);
            ui_mediator_.ShowUI(false);
        }

        if (reply.Episode is { } episode)
        {
            // This routine ends here; the story's callbacks carry the turn on, and both lead to
            // CheckEventBattle so that an error cannot stall it.
            ui_mediator_.ShowStartStoryUI(() =>
            {
                var param = StoryUI.Param.Create(StoryType.Lesson, episode, isSyncRewardDialog: true);
                param.onComplete = CheckEventBattle;
                param.onError = CheckEventBattle;
                StoryUI.Open([param]);
            });
        }
        else
        {
            CheckEventBattle(null);
        }
    }

    private IEnumerator ShowPlayEffects(LessonTurnEndResponse reply)
    {
        yield return Wait.Until(m_charaMediator.IsFinishAppearAnim);
        yield return Hold();
        ui_mediator_.DestroyEventUIAnimation();
        Data.InitDropBonusSSFlag();
        foreach (var asset in reply.PlayAssets ?? [])
        {
            if (asset is null)
            {
                continue;
            }

            // The last effect decides whether the drop is the big one.
            Data.SetDropBonusSSFlag(asset.DropEffectType);
            // Only an asset that puts something on screen costs time: three assets of which two
            // are shown take 1.4 seconds.
            if (ui_mediator_.ShowEventUIAnimation(asset))
            {
                yield return Wait.Seconds(PlayEffectSeconds);
                ui_mediator_.DestroyEventUIAnimation();
            }
        }
    }

    /// <summary>
    /// Also run by LessonStartRoutine, so a fever due at the start opens before the first pick.
    /// </summary>
    private IEnumerator CheckFever()
    {
        if (!Data.IsFeverStart())
        {
            yield break;
        }

        Data.StartFever();
        ui_mediator_.ShowFeverGaugeFx();
        m_bgMediator.ShowFeverEffectRoot();
        ui_mediator_.ShowFeverStartFx();
        yield return Wait.Until(ui_mediator_.IsFinishFeverStartFx);
    }

    /// <summary>After the story, and also when it could not be played.</summary>
    public void CheckEventBattle(StoryUI.CompleteParam? result)
    {
        if (!this.IsAlive())
        {
            return;
        }

        // Only the first badge counts. The battle leaves this scene, so ChangeStage is not run; a
        // null or empty list falls through to it.
        if (Data.turnResult?.Master?.EventSessionBadges is [var badge, ..])
        {
            ui_mediator_.ShowEventBattleFx(() => AppGameSceneManager.Dispatch(
                LessonGameScene.kEnterHome, new LessonGameScene.LessonParam { SessionId = badge.SessionId }));
            return;
        }

        StartRoutine(ChangeStage());
    }

    private IEnumerator ChangeStage()
    {
        ui_mediator_.UpdateTurnCount(Data.DecrementTurnCount());
        if (Data.IsFeverEnd())
        {
            Data.EndFever();
            ui_mediator_.UpdateFeverGauge(true);
            m_bgMediator.HideFeverEffectRoot();
        }

        if (Data.totalTurnCnt < 1)
        {
            // AutoPlay loops without end, so it is stopped by hand before the end request.
            StopRoutine(m_autoPlayRoutine);
            CallEndAPI();
            yield break;
        }

        ui_mediator_.HideCharaTrackInfo();

        // The change moves the next room into view, and must not begin before that room has arrived.
        yield return Wait.Until(m_bgMediator.IsNextStageReady);
        // The old pair is cleared while the change covers the screen, so the player does not see
        // it vanish.
        m_bgMediator.ShowNextBG(m_charaMediator.CleanupForNextTurn);
        yield return Wait.Until(m_bgMediator.IsFinish);
        ui_mediator_.CleanupForNextTurn();
        yield return null;
        // Must come before FillCard, which takes the drawn cards from the store's newHandCards.
        Data.MakeHandCard(Data.turnResult?.HandCards ?? []);
        var isFilled = false;
        ui_mediator_.FillCard(() => isFilled = true);
        yield return Wait.Until(() => isFilled);
        Notify(LessonStateChangeNotifier.State.TurnStart);
        ui_mediator_.SetInteractableAllCard();
        // Set last, because AutoPlay picks only in WAIT and would otherwise play from a hand still
        // being dealt.
        m_state = STATE.WAIT;
    }
}
