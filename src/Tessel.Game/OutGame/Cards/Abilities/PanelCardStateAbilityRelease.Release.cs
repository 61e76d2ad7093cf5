/*
 * Turns a choice confirmed on the ability board into a server request, and the reply into stored
 * data, redrawn icons and effects. A step release goes from Request to RequreReleasesuccess, which
 * holds input, moves the chibi and redraws the steps in the callback of that move. A skill raise
 * goes from OnClickSkillIcon through the skill dialog and a yes/no dialog to RequestSkill. Server
 * replies check that the panel is still alive, and the level-up and limit-break panels write back
 * into userCard only while the board is open.
 */
namespace Tessel.OutGame;

// Sending a release or a skill level and showing what it changed.
partial class PanelCardStateAbilityRelease
{
    /// <summary>Releases every step up to one, paid in gems or in gold.</summary>
    public void Request(int step, bool isGold)
    {
        if (userCard is not { } card)
        {
            return;
        }

        NetworkManager.I.Request(new CardReleaseAbilitiesApi
        {
            Param =
            {
                No = card.CardNo,
                Step = step,
                Type = isGold ? CardAbilityReleaseType.Gold : CardAbilityReleaseType.CommonItem,
                Gold = Store.UserTotalGold,
            },
            OnSuccess = response => RequreReleasesuccess(response, step),
        });
    }

    public void RequreReleasesuccess(CardReleaseAbilitiesResponse res, int step)
    {
        if (!this.IsAlive() || ability is null || userCard is not { } held || res.Data?.UserCards is not [var card, ..])
        {
            return;
        }

        // The step the server reports replaces the requested one, so the move and the redrawn
        // icons follow what was really released.
        step = card.CurrentStep;
        // Taken before the reply is stored and userCard is replaced; the callback below needs the
        // old values to tell what changed.
        var (prevStep, prevRate, prevImage) = (held.CurrentStep, held.ReleaseRate, held.ImageType);
        ability.UpdateAbilityStatusOpen(prevStep, step);
        ability.ResetParam();
        Store.SaveMasterDataSet(res.Master);
        Store.SaveBadgeDataSet(res.Badge, false);
        Store.SaveUserDataSet(res.Data);
        userCard = card;
        OutGameManager.I.Dialog.CardList?.UpdateUserCard(card);
        dialog.Close();
        HoldInput(presentationHold);
        StartRoutine(MoveChara(prevStep, step, () =>
        {
            // Going from step 3 to step 5 redraws indexes 3 and 4. The length check matters
            // because CloseCanvas leaves icons empty.
            for (var i = prevStep; i < step && i < icons.Length; i++)
            {
                SetIcon(i, false);
            }

            // True only for the release that reaches the full rate: 90 to 100 counts, 100 to 100
            // does not.
            var isComplete = prevRate < card.ReleaseRate && card.ReleaseRate >= 100;
            if (card.ImageType != prevImage)
            {
                // This path and the completion path return with presentationHold still taken; only
                // the plain step-up releases it in this callback.
                OpenAwake(isComplete, res.Voices);
                return;
            }

            UpdateStatus(card, null);
            if (isComplete)
            {
                OpenComplete(res.Voices);
                return;
            }

            SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_STEP_UP);
            ReleaseInput(presentationHold);
        }));
    }

    public void OnClickSkillIcon(CardAbilitySkill skill, CardAbilityReleaseSkillIcon icon)
    {
        StopIconTween();
        if (userCard is not { } card)
        {
            return;
        }

        var (level, max) = (card.GetSkillLevel(skill.Type), card.GetSkillMaxLevel(skill.Type));
        // A skill at its cap opens nothing, so the dialog can rely on at least one level being
        // left to raise.
        if (level >= max)
        {
            return;
        }

        PlayIconTween(icon);
        UpdateStatus(card, null);
        dialog.Close();
        skillDialog.Open(
            skill,
            level,
            card.GetSkillName(skill.Type, false),
            card.GetSkillDesc(skill.Type),
            max,
            nextLevel => UIManager.I.OpenDialogYN(
                "スキルジェムを消費してスキルを強化します\nよろしいですか？",
                () =>
                {
                    StopIconTween();
                    RequestSkill(skill, icon, nextLevel);
                },
                null,
                TextTemp.CardAbilityReleaseDialogTitle));
    }

    public void RequestSkill(CardAbilitySkill skill, CardAbilityReleaseSkillIcon icon, int nextLevel)
    {
        if (userCard is not { } card)
        {
            return;
        }

        NetworkManager.I.Request(new CardSkillLevelUpApi
        {
            Param = { No = card.CardNo, Type = skill.Type, Lv = nextLevel },
            OnSuccess = response =>
            {
                // A reply without a card changes nothing, and the dialog stays open.
                if (!this.IsAlive() || response.Data?.UserCards is not [var raised, ..])
                {
                    return;
                }

                Store.SaveUserDataSet(response.Data);
                userCard = raised;
                UpdateStatus(raised, null);
                icon.UpdateSkillLevel(raised);
                skillDialog.Close();
                ShowSkillUpdateEffect();
                chibiChara.IfAlive()?.Animation.Play("joy");
            },
        });
    }

    /// <summary>The level-up dialog, for a step that needs a higher level.</summary>
    public void OpenLevelUp()
    {
        if (userCard is not { } card)
        {
            return;
        }

        // Built on first use and reused until CloseEnhance destroys it.
        levelUp ??= Templates.Of<UICardLevelUp>().Instantiate(Node);
        levelUp.Open(card, raised =>
        {
            // The board may have been closed while the level-up ran; its result must not bring a
            // card back into a closed board.
            if (this.IsAlive() && isOpenDL)
            {
                userCard = raised;
                UpdateIcon();
                UpdateStatus(raised, null);
            }
        });
    }

    /// <summary>The limit-break material picker, for a step that needs more limit breaks.</summary>
    public void OpenBreakThrough()
    {
        if (userCard is not { } card)
        {
            return;
        }

        breakthrough ??= Resources.Require<Node>(UICardBreakthroughMaterialSelect.TemplatePath).Instantiate(Node)
            .Require<UICardBreakthroughMaterialSelect>();
        breakthrough.Open(Node, card, () =>
        {
            // This callback brings no card, unlike the level-up one, so the raised card is read
            // from the store by its number.
            if (this.IsAlive() && isOpenDL && Store.UserCard.Get(card.CardNo) is { } raised)
            {
                userCard = raised;
                UpdateIcon();
                UpdateStatus(raised, null);
            }
        });
    }

    /// <summary>
    /// Called by CloseCanvas. Both fields are set to null so that the next opening builds new
    /// panels instead of using destroyed nodes.
    /// </summary>
    public void CloseEnhance()
    {
        levelUp.IfAlive()?.Node.Destroy();
        breakthrough.IfAlive()?.Node.Destroy();
        (levelUp, breakthrough) = (null, null);
    }
}
