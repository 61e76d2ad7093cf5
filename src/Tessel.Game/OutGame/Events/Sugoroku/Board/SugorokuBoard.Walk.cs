/*
 * Walks the player over the board in nested coroutines. MovePlayerChara runs MoveStepPlayerChara
 * once per step; that finds the next node, waiting for a tap where the lane forks, and then either
 * moves the character or hands over to Encounter when an active rival stands there. Encounter
 * plays the meeting, the rewards and the rival's exit, and brings the player back to the node's
 * centre. The step sets the player's node last, so CurrentNode is still the node being left during
 * a whole encounter.
 */
namespace Tessel.OutGame.Sugoroku;

// The player's walk, step by step, with the choice at a branch and the meeting with a rival.
partial class SugorokuBoard
{
    private const float StepSeconds = 0.5f;
    /// <summary>
    /// How far each of the two stands from the node's centre when they meet, so 100 lies between
    /// them.
    /// </summary>
    private const float AsideDistance = 50;
    private const float EncounterZoom = 1.3f;
    private const string RewardFooter = "を獲得しました";

    /// <summary>The ways on from a node: never back where the walker came from, unless the lane ends.</summary>
    public static int[] Candidates(int[] nextNodeNos, int prevNodeNo) =>
        nextNodeNos.Length > 1 ? [.. nextNodeNos.Where(no => no != prevNodeNo)] : nextNodeNos;

    /// <summary>
    /// A count of 0 takes no step but still ends in onMoveEnd. A step that finds no node to go to
    /// calls neither step callback, and the loop carries on, so onStepEnd may come fewer than
    /// moveCount times.
    /// </summary>
    public IEnumerator MovePlayerChara(
        int moveCount, Action<int>? onStepStart, Action<SugorokuNode>? onStepEnd, Action<SugorokuNode?>? onMoveEnd,
        Action<SugorokuRivalChara>? onEncounterRival)
    {
        for (var step = 1; step <= moveCount; step++)
        {
            var leaving = playerChara.CurrentNode;
            var number = step;
            yield return MoveStepPlayerChara(
                playerChara,
                () =>
                {
                    // Started on the node itself and not awaited, so the walk goes on meanwhile.
                    if (leaving.IsAlive())
                    {
                        leaving!.StartRoutine(leaving.SetNextPassingReward());
                    }

                    onStepStart?.Invoke(number);
                },
                () => onStepEnd?.Invoke(playerChara.CurrentNode!),
                onEncounterRival);
        }

        playerChara.PlayIdleMotion();
        onMoveEnd?.Invoke(playerChara.CurrentNode);
    }

    private IEnumerator MoveStepPlayerChara(
        SugorokuChara chara, Action onStepStart, Action onStepEnd, Action<SugorokuRivalChara>? onEncounterRival)
    {
        if (chara.CurrentNode is not { } current)
        {
            yield break;
        }

        // Coming from 4 to a node with links 4, 6 and 9 leaves 6 and 9, a fork. Links 4 and 6
        // leave just 6, and the walk goes on unasked. A dead end with the single link 4 keeps it,
        // and the player turns back.
        var candidates = Candidates(current.Data.NextNodeNos ?? [], chara.PrevNodeNo);
        // Without candidates this is 0, and the step ends below if the map has no such node. At a
        // fork the tapped node replaces it.
        var nextNo = candidates.FirstOrDefault();
        if (candidates.Length >= 2)
        {
            (isControllable, isTraceChara) = (true, false);
            chara.PlayIdleMotion();
            // Must come before the loop, which enables the candidates again one by one.
            SetNodesEnable(false);
            grayBg.Active = true;
            var chosen = false;
            foreach (var no in candidates)
            {
                if (nodeMap.GetValueOrDefault(no) is not { } candidate)
                {
                    continue;
                }

                candidate.SetButtonEnable(true);
                candidate.SetRaycastTarget(true);
                candidate.SetActiveDirectionIndicateEffect(true);
                // The tap just records the choice; the step itself resumes at the wait below.
                candidate.SetOnClickCallback(info =>
                {
                    candidate.SetRaycastTarget(false);
                    (nextNo, chosen) = (info.NodeNo, true);
                });
            }

            yield return Wait.Until(() => chosen);
            SetNodesEnable(true);
            grayBg.Active = false;
            (isControllable, isTraceChara) = (false, true);
        }

        if (nodeMap.GetValueOrDefault(nextNo) is not { } next)
        {
            yield break;
        }

        // Called after the fork and the lookup, so a step is announced once its target is known.
        onStepStart();
        var target = next.localPositionXY;
        // Rivals already met can still be in the list, hence the check for IsActive.
        if (rivalCharaList.FirstOrDefault(rival => rival.IsActive && rival.CurrentNode == next) is { } rival)
        {
            yield return Encounter(rival, next, target, onEncounterRival);
        }
        else
        {
            next.AwakePassingEffect();
            yield return chara.Move(new Vector3(target, 0), StepSeconds, false, null);
        }

        next.OnPassing();
        chara.SetNode(next);
        onStepEnd();
    }

    private IEnumerator Encounter(
        SugorokuRivalChara rival, SugorokuNode node, Vector2 target, Action<SugorokuRivalChara>? onEncounterRival)
    {
        // With the player at x 100 and the node at 300, the player is on the left and stops at
        // 250, the rival at 350. An equal x counts as the right side, which swaps the two.
        var isPlayerLeft = playerChara.localPositionXY.X < target.X;
        var aside = new Vector2(AsideDistance, 0);
        // Not awaited: the rival steps aside in 0.2 seconds while the player's own move takes 0.5.
        rival.StartRoutine(rival.Move(new Vector3(target + (isPlayerLeft ? aside : -aside), 0), 0.2f, true, null));
        node.AwakePassingEffect();
        yield return playerChara.Move(new Vector3(target + (isPlayerLeft ? -aside : aside), 0), StepSeconds, true,
            null);

        pinchInOut.SetZoom(EncounterZoom, 1);
        playerChara.ChibiChara?.SetDirection(!isPlayerLeft);
        yield return rival.ChangeSilhouette(isPlayerLeft);
        // Meeting one's own character plays surprise; any other gets the high touch.
        if (playerChara.CharaId == rival.CharaId)
        {
            yield return PlayPairMotion(
                rival, SugorokuChara.ANIMATION_STATE_SURPRISED, SugorokuChara.ANIMATION_STATE_SURPRISED_NO_SE,
                SugorokuChara.ANIMATION_STATE_WAIT, isPlayerLeft);
        }
        else
        {
            node.AwakeHighTouchEffect();
            yield return PlayPairMotion(
                rival, SugorokuChara.ANIMATION_STATE_HIGHTOUCH, SugorokuChara.ANIMATION_STATE_HIGHTOUCH,
                SugorokuChara.ANIMATION_STATE_HIGHTOUCH_LOOP, isPlayerLeft);
            playerChara.PlayIdleMotion();
            rival.PlayIdleMotion();
        }

        var hasRewards = rival.Rewards is { Length: > 0 };
        if (isShowBingodialog && hasRewards)
        {
            var dialogs = OutGameManager.I.Dialog;
            dialogs.OpenBingoBoardDialog();
            yield return dialogs.BingoEffectSequence(rival);
        }

        // The walk halts until the dialog is closed. onEncounterRival is called in here, with the
        // dialog open, so a meeting without rewards does not reach it.
        if (hasRewards)
        {
            var isClosed = false;
            UIManager.I.OpenItemReward(new UIItemRewardDialog.Param(rival.Rewards)
            {
                footerMessage = RewardFooter,
                onClose = () => isClosed = true,
            });
            SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE);
            onEncounterRival?.Invoke(rival);
            yield return Wait.Until(() => isClosed);
        }

        SoundManager.I.SE.PlayOnLoad(SE_ID.JUMP_TO_BED);
        rival.Exit();
        // Lowered before the check below, so that meeting the last rival brings the count from 1
        // to 0 and starts sugorokuComplete when the bingo dialog is not in use.
        UpdateRestRivalCount(restRivalCount - 1);
        yield return playerChara.PlayCharaMotion(SugorokuChara.ANIMATION_STATE_HAPPY,
            SugorokuChara.ANIMATION_STATE_WAIT, null);
        if (!isShowBingodialog && restRivalCount == 0)
        {
            var isEnd = false;
            sugorokuComplete.Play(() => isEnd = true);
            yield return Wait.Until(() => isEnd);
        }

        // Takes back the 50 stepped aside, so the next step starts from the node's centre.
        yield return playerChara.Move(new Vector3(target, 0), 0.2f, true, null);
        if (isShowBingodialog)
        {
            pinchInOut.SetZoomMin(false);
        }
        else
        {
            pinchInOut.ResetZoom();
        }
    }

    /// <summary>
    /// Runs both motions side by side and returns when the slower one ends; yielding them in turn
    /// would play one after the other.
    /// </summary>
    private IEnumerator PlayPairMotion(
        SugorokuRivalChara rival, string playerState, string rivalState, string endState, bool isPlayerLeft)
    {
        playerChara.ChibiChara?.SetDirection(!isPlayerLeft);
        rival.ChibiChara?.SetDirection(isPlayerLeft);
        var (playerDone, rivalDone) = (false, false);
        StartRoutine(playerChara.PlayCharaMotion(playerState, endState, () => playerDone = true));
        StartRoutine(rival.PlayCharaMotion(rivalState, endState, () => rivalDone = true));
        yield return Wait.Until(() => playerDone && rivalDone);
    }
}
