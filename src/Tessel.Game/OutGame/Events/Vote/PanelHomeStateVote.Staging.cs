/*
 * Plays back what a vote changed by comparing the team's state before and after it. Timeline turns
 * the two states into named steps with absolute times, and PlayVoteStaging queues an action for
 * each on one tween chain. Without a grade-up the chain gives the screen back itself. With one, it
 * ends by rebuilding the stage, and the stage change then plays the finale and gives the screen
 * back. The header, footer and stage buttons are hidden meanwhile, and StopStaging ends a playback
 * that is cut short.
 */
namespace Tessel.OutGame.Voting;

// What a vote did, played back on the team's stage: hearts and the count-up, and when marks were reached the banner,
// each new character under the spotlight, the completion and the stage's grade-up.
partial class PanelHomeStateVote
{
    public const float HeartRate = 0.5f;
    public const float CountUpSeconds = 1;

    /// <summary>The staging's one timeline, one step a line, for a vote from one state of the team to another.</summary>
    public static List<(float At, string Step)> Timeline(VoteTarget oldData, VoteTarget newData)
    {
        // Step records a name at the current time and then moves the time on, so "then" is how
        // long the step lasts before the next. With one new character and no grade-up, Confetti
        // falls at 0, Achievement at 3.5, AchievementEnd at 5.33, Darken at 6.33, Focus at 6.43,
        // Back at 10.23 and End at 10.93.
        var steps = new List<(float At, string Step)>();
        var time = 0f;
        void Step(string name, float then = 0)
        {
            steps.Add((time, name));
            time += then;
        }

        var gradeUp = oldData.GetOpenedStageLevel() < newData.GetOpenedStageLevel();
        var newCharas = newData.GetOpendCardIds().Count - oldData.GetOpendCardIds().Count;
        Step("KickOff");
        if (gradeUp || newCharas > 0)
        {
            Step("Confetti", 3.5f);
            Step("Achievement", 1.83f);
            Step("AchievementEnd", 1);
        }
        else
        {
            // With no mark to announce, this leaves four seconds for the hearts and the count-up
            // before the closing steps.
            time += 4;
        }

        if (newCharas > 0)
        {
            Step("Darken", 0.1f);
            // Each new character takes 1.3 + 1 + 1.3 + 0.2 = 3.8 seconds, and they appear one
            // after another.
            for (var i = 0; i < newCharas; i++)
            {
                Step("Focus", 1.3f);
                Step("Appear", 1);
                Step("Cheer", 1.3f);
                Step("Settle", 0.2f);
            }

            Step("Back", 0.7f);
        }

        if (gradeUp)
        {
            // A grade-up has neither End nor Complete: Rebuild hands over to StageChangeProcess,
            // which shows the completion and brings the UI back on the new stage.
            Step("GradeUp", 1);
            Step("Rebuild");
        }
        else
        {
            // Only the vote that completes the team plays this; a team that was already complete
            // goes straight to End.
            if (!oldData.IsAllComplete() && newData.IsAllComplete())
            {
                Step("Complete", 3);
                Step("CompleteEnd");
            }

            Step("End");
        }

        if (!gradeUp && newCharas <= 0)
        {
            // Shares its time with End and comes after it, so a plain vote runs both: End at 4 and
            // PlainEnd at 4.
            Step("PlainEnd");
        }

        return steps;
    }

    /// <summary>
    /// With isAll false the stage view itself is left as it is and only its buttons change, which
    /// keeps the total in sight while it counts up. A move button comes back only if it leads to
    /// the other team.
    /// </summary>
    public void ShowStageUI(bool enabled, bool isAll)
    {
        if (isAll)
        {
            stageObj.Active = enabled;
        }

        stageDetailButton.Node.Active = enabled;
        voteButton.Node.Active = enabled;
        stageLeftMoveButton.Node.Active = enabled && currentSelectVoteTargetType != VoteTargetType.Left;
        stageRightMoveButton.Node.Active = enabled && currentSelectVoteTargetType != VoteTargetType.Right;
    }

    public void ShowOutGameUI(bool enabled)
    {
        // Remembers that the footer is owed back, which StopStaging checks when the playback is
        // cut short.
        hidesOutGameUI = !enabled;
        var shell = OutGameManager.I;
        if (enabled)
        {
            shell.Header.FadeIn();
            shell.Footer.FadeIn();
            SetHeader();
        }
        else
        {
            shell.Header.FadeOut();
            shell.Footer.FadeOut();
        }
    }

    private static void PlaySe(uint id, bool loop = false) =>
        SoundManager.I.SE.PlayOnLoad(id, 1, loop, isIgnoreError: true);

    /// <summary>
    /// Needs an open stage, as both the effect controller and the stage creator are taken as
    /// present. The whole chain is queued at once, but the actions run later and read the fields as
    /// they are by then.
    /// </summary>
    private void PlayVoteStaging(VoteTarget oldData, VoteTarget newData)
    {
        // Kept in a field because the rebuild happens in another routine: StageChangeProcess reads
        // it once the new stage stands.
        needsStageUpgradeStaging = oldData.GetOpenedStageLevel() < newData.GetOpenedStageLevel();
        var newCharaNum = newData.GetOpendCardIds().Count;
        var appearCharaCount = newCharaNum - oldData.GetOpendCardIds().Count;
        var effects = voteEffectController!;
        var creator = voteStageCreator!;
        var charas = creator.VoteChibiCharas;
        var sequence = Tween.Chain();
        // Covers KickOff, which is why the switch has no case for it. The count-up hangs on the
        // heart effect's callback and not on a step of the timeline.
        sequence.Call(() =>
        {
            ShowOutGameUI(false);
            ShowStageUI(false, false);
            effects.ShowGaradeUpEndEffect(false);
            OutGameManager.I.Header.SetCustomItem(voteData!.ItemId, voteData.ItemId, "", true);
            effects.ShowHeartEffect(HeartRate, stageVotesCount.Node, () => HeartsArrived(oldData, newData));
        });
        var elapsed = 0f;
        foreach (var (at, step) in Timeline(oldData, newData))
        {
            // Timeline gives absolute times while the chain waits in spans, so each wait is the
            // difference from the step before; steps at the same time wait zero.
            sequence.Wait(at - elapsed);
            elapsed = at;
            switch (step)
            {
                case "Confetti":
                    sequence.Call(() => effects.ShowKamihubuki(true));
                    break;
                case "Achievement":
                    sequence.Call(() =>
                    {
                        ShowStageUI(false, true);
                        effects.ShowAchievementEffect(true, currentSelectVoteTargetType);
                        PlaySe(SE_ID.VOTE_ARCHIVE);
                    });
                    break;
                case "AchievementEnd":
                    sequence.Call(() =>
                    {
                        effects.ShowAchievementEffect(false, currentSelectVoteTargetType);
                        charas.PlayAnimAll("smileCheck");
                    });
                    break;
                case "Darken":
                    sequence.Call(() =>
                    {
                        effects.ShowDarkEffect(true);
                        PlaySe(SE_ID.VOTE_LIGHT_OFF);
                    });
                    break;
                case "Focus":
                    sequence.Call(() =>
                    {
                        // The index of the character whose turn it is. Going from 2 to 4
                        // characters, the count still to appear is 2, so k is 2; Settle lowers it
                        // to 1 and the next k is 3. It must be worked out inside the action, since
                        // the count changes only as the chain plays.
                        var k = newCharaNum - appearCharaCount;
                        creator.MoveCameraToChara(k);
                        PlaySe(SE_ID.VOTE_DRUM_ROLL, loop: true);
                        charas.SetDirectionNonAppearingChara(k);
                    });
                    break;
                case "Appear":
                    sequence.Call(() =>
                    {
                        var k = newCharaNum - appearCharaCount;
                        effects.LightUp();
                        charas.AppearChara(k);
                        // The drum roll loops from Focus on and has to be stopped here, before the
                        // new sounds start.
                        SoundManager.I.SE.Stop();
                        PlaySe(SE_ID.VOTE_APPEARANCE);
                        PlaySe(SE_ID.VOTE_CHEER);
                    });
                    break;
                case "Cheer":
                    sequence.Call(() => charas.PlayJoyAnimNonApprearingChara(newCharaNum - appearCharaCount));
                    break;
                case "Settle":
                    sequence.Call(() =>
                    {
                        // Appear lit the stage up, so it is darkened again for the next character;
                        // after the last one, Back clears it.
                        effects.ShowDarkEffect(true);
                        charas.PlayAnimSolo(newCharaNum - appearCharaCount, "smileCheck");
                        appearCharaCount--;
                    });
                    break;
                case "Back":
                    sequence.Call(() =>
                    {
                        creator.MoveCameraToDefault();
                        heartEffectObj.Active = false;
                        effects.ShowDarkEffect(false);
                        charas.SetDirectionAll(true);
                    });
                    break;
                case "GradeUp":
                    sequence.Call(() =>
                    {
                        effects.ShowGaradeUpStartEffect(true);
                        PlaySe(SE_ID.VOTE_GRADE_UP_FADE_OUT);
                    });
                    break;
                case "Rebuild":
                    // The last step of a grade-up. The stage is torn down and built again behind
                    // the white, and the finale is queued on a chain of its own.
                    sequence.Call(ChangeStage);
                    break;
                case "Complete":
                    sequence.Call(() => PlayComplete(effects, charas));
                    break;
                case "CompleteEnd":
                    sequence.Call(() => effects.ShowCompleteEffect(false));
                    break;
                case "End":
                    sequence.Call(() =>
                    {
                        ShowStageUI(true, true);
                        ShowOutGameUI(true);
                        effects.FadeoutKamihubuki();

                        // The camera is back from the close-up by now, so each area lies over its character again.
                        PlaceTapAreas();
                        canEscape = true;
                    });
                    break;
                case "PlainEnd":
                    // End has already brought the UI back; what this adds is putting the hearts
                    // away, which Back does when there are new characters, and returning the
                    // characters to their usual animation.
                    sequence.Call(() =>
                    {
                        heartEffectObj.Active = false;
                        ShowOutGameUI(true);
                        ShowStageUI(true, true);
                        charas.PlayAnimAll("smileCheck");
                        canEscape = true;
                    });
                    break;
            }
        }

        // The tag is what lets StopStaging find and kill this chain.
        sequence.Tagged(this).OwnedBy(this);
    }

    /// <summary>
    /// A staging cut short gives back the footer, which nothing else brings back: a tab tapped in the frame before the
    /// footer slid away, a fault or the end of the scene takes the screen down with its staging. The blocker and the
    /// back key are let go of as the state is disabled.
    /// </summary>
    private void StopStaging()
    {
        Tween.KillAll(this);
        // Called both as the exit begins and on destruction, so the flag is cleared to keep the
        // footer from being faded in twice. The shell may itself be gone when the scene ends,
        // hence IfAlive.
        if (hidesOutGameUI)
        {
            hidesOutGameUI = false;
            OutGameManager.I.IfAlive()?.Footer.FadeIn();
        }
    }

    private void HeartsArrived(VoteTarget oldData, VoteTarget newData)
    {
        // A callback of the heart effect, not a step of the chain, so it may come when the panel
        // is gone or CloseVotePanel has cleared the stage.
        if (!this.IsAlive() || voteStageCreator is not { } creator)
        {
            return;
        }

        creator.VoteChibiCharas.PlayAnimAll("swinghand_loop");
        PlaySe(SE_ID.VOTE_CHEER);
        PlaySe(SE_ID.SESSION_SUPPORT_BUFF);
        // Runs from the old total to the new one, so the label ends on the count after the vote.
        Tween.Count(oldData.Count, newData.Count, CountUpSeconds, count => stageVotesCount.SetText(count.ToString(Constant.CULTURE_INFO)))
            .OwnedBy(this);
        heartEffectObj.Active = true;
        heartAnimation.Play();
    }

    /// <summary>
    /// Shared by the timeline's Complete and the grade-up finale; each caller hides the effect
    /// again after three seconds.
    /// </summary>
    private static void PlayComplete(Effects.VoteEffectController effects, Stage.VoteChibiCharas charas)
    {
        charas.SetCharaSmile();
        charas.PlayJoyAnimAll();
        effects.ShowCompleteEffect(true);
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.VOTE_STAGE_COMPLETE, 1, false, isIgnoreError: true);
    }

    /// <summary>Played behind the fading white once the stage has been rebuilt at its new grade.</summary>
    private void AppendGradeUpFinale(TweenChain sequence)
    {
        // Fetched after the rebuild, so these are the new stage's characters and not those the
        // staging began with.
        var effects = voteEffectController!;
        var charas = voteStageCreator!.VoteChibiCharas;
        sequence.Call(() =>
        {
            ShowStageUI(false, true);
            ShowOutGameUI(false);
            PlaySe(SE_ID.VOTE_CHEER);
            effects.ShowGaradeUpEndEffect(true);
            charas.PlayJoyAnimAll();
            effects.FadeoutKamihubuki();
        }).Wait(3);
        // Adds three more seconds, so the UI that StageChangeProcess queues behind this returns
        // after 3 seconds, or after 6 when the team is complete.
        if (SelectedTarget.IsAllComplete())
        {
            sequence.Call(() => PlayComplete(effects, charas)).Wait(3).Call(() => effects.ShowCompleteEffect(false));
        }
    }
}
