/*
 * Loads a figure for each carpenter's place and, once the loads have answered, plays what the
 * building step calls for. LoadChibiCharas resets the count that PlaceChibi and the error callback
 * raise, and ProgressBuildingExec waits on it, so the loading has to start first, as in OnEnter. A
 * new step then runs banner, stamp and jump; a complete building ends in the smile loop.
 */
using Tessel.Chibi;

namespace Tessel.OutGame.Whole;

/// <summary>The carpenters at the statue, and the new step's banner, stamp and jump once they all stand.</summary>
partial class PanelWholeEventStateTop
{
    /// <summary>
    /// Fixed wait between the jump and the return to idle; nothing checks the clip's own end, so a
    /// longer clip is cut short.
    /// </summary>
    private const float JumpSeconds = 1.9f;

    private void LoadChibiCharas()
    {
        foreach (var chibi in m_chibiCharas)
        {
            chibi.Node.Destroy();
        }

        m_chibiCharas.Clear();
        m_charaAnsweredCount = 0;
        for (var i = 0; i < m_chibiCharaRoots.Length; i++)
        {
            // A fresh local per pass gives each late callback its own place; capturing i would
            // give them all its final value.
            var root = m_chibiCharaRoots[i];
            var cardId = m_wholeEventData.GetCardId(i);
            var param = new ChibiCharaLoader.Param(cardId)
            {
                modelPath = ChibiCharaLoader.MODEL_PATH_ROOT + $"sd_{cardId}",
                animCtrlPathList = [ResourcePath.GetWholeEventAnimationPath()],
            };
            param.onLoaded = (chibi, _) => PlaceChibi(chibi, root);

            // A carpenter whose figure does not come leaves his place empty. The new step is played without him, for
            // the server counts this look, and no later one plays it.
            param.onError = () => m_charaAnsweredCount++;
            ChibiCharaLoader.Load(param);
        }
    }

    private void PlaceChibi(ChibiChara chibi, Node root)
    {
        // The page may be gone when the load ends. The figure is not yet in m_chibiCharas, so the
        // clean-up in LoadChibiCharas would not find it.
        if (!this.IsAlive() || !root.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        chibi.Node.SetParent(root, keepWorld: false);
        chibi.SetLayer(Constant.LAYER_MASK_UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.Sorting.SortingOrder = CharaOrder;
        chibi.Renderer.SetEnableHeightFog(false);
        chibi.Node.LocalPosition = new Vector3(0, 0, -20);
        chibi.Node.LocalScale = CHIBI_CHARA_SCALE;
        chibi.Node.LocalRotation = Euler.ToRotation(0, 180, 0);
        chibi.SetDirection(false);
        chibi.Animation.Play(CHIBI_ANIMATION_IDLE);
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        m_chibiCharas.Add(chibi);
        m_charaAnsweredCount++;
        m_onLoadAction?.Invoke();
    }

    private IEnumerator ProgressBuildingExec()
    {
        yield return Wait.Until(() => m_charaAnsweredCount >= m_chibiCharaRoots.Length);
        var data = m_wholeEventData;
        // Complete from the step before the last: with MaxStep 5, step 4 gives 3 >= 3. LoadStatue
        // starts the carts only below that step.
        var isComplete = IsComplete(m_currentStep, data.MaxStep);
        m_buildCompleteFlashObj.Active = isComplete;
        if (!data.IsBuildingNewStepFlag)
        {
            yield return null;
            if (isComplete)
            {
                StartCharaSmileLoop();
            }

            yield break;
        }

        // Step 0 has no reward slot; going on would index slot -1.
        if (m_currentStep < 1)
        {
            yield break;
        }

        var text = m_buildingNewStepTextSprite;
        // Read before the zeroing below, as this is the size the banner's text grows back to.
        var scale = text.Node.LocalScale;
        text.Node.LocalScale = Vector3.Zero;
        // Not waited for: a late text appears when it comes, and a missing sprite leaves the
        // banner without text.
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetWholeEventTextBuildingImagePath(m_currentStep),
            sprite =>
            {
                if (text.IsAlive())
                {
                    (text.Sprite, text.Enabled) = (sprite, sprite is not null);
                }
            },
            _ => text.Enabled = false);
        yield return Wait.Seconds(0.5f);

        m_buildingNewStepObj.Active = true;
        text.Node.ScaleTo(scale, 0.75f).Eased(Easing.OutBack).OwnedBy(this);
        SoundManager.I.SE.PlayOnLoad(NewStepSound);
        yield return Wait.Seconds(3);

        m_buildingNewStepObj.Active = false;
        // Step 3 stamps slot 2, the one IsRewardMarked left unmarked; a step beyond the last slot
        // stamps nothing.
        var slot = m_currentStep - 1;
        if (slot < m_rewardItemButtons.Length)
        {
            m_rewardItemButtons[slot].GetImageExec(0, 0);
        }

        StartRoutine(ChibiCharasJump(isComplete));
    }

    private IEnumerator ChibiCharasJump(bool isBuildComp)
    {
        PlayAll(CHIBI_ANIMATION_JUMP);
        yield return Wait.Seconds(JumpSeconds);
        PlayAll(CHIBI_ANIMATION_IDLE);
        if (isBuildComp)
        {
            StartCharaSmileLoop();
        }
    }

    private void StartCharaSmileLoop()
    {
        foreach (var chibi in m_chibiCharas)
        {
            StartRoutine(ChibiCharaBuildCompLoopAnim(chibi));
        }
    }

    /// <summary>
    /// Each carpenter runs his own loop with random waits, so they do not smile in step; one round
    /// takes 6.7 to 8.6 seconds.
    /// </summary>
    private static IEnumerator ChibiCharaBuildCompLoopAnim(ChibiChara chibi)
    {
        while (chibi.IsAlive())
        {
            yield return Wait.Seconds(Chance.Range(4.5f, 5.5f));
            chibi.Animation.Play(ChiBI_ANIMATIOM_SMILE, true, 0);
            yield return Wait.Seconds(Chance.Range(2.2f, 3.3f));
            chibi.Animation.Play(CHIBI_ANIMATION_IDLE, true, 0);
        }
    }

    private void PlayAll(string state)
    {
        foreach (var chibi in m_chibiCharas.Where(chibi => chibi.IsAlive()))
        {
            chibi.Animation.Play(state, true, 0);
        }
    }
}
