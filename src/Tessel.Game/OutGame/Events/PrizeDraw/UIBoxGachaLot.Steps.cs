/*
 * Holds the loaders that OpenRoutine waits for and the chain that follows: OpenAnimation,
 * ItemStep, GradeStep, ShowResult and End. A third tap during the opening starts ItemStep as a
 * separate routine while the opening is still waiting; isSkip then keeps the opening from going on
 * to the prizes too. The steps share one tap receiver and clear all of its listeners when done, so
 * only one step may listen at a time.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

// The steps of a draw once everything has loaded: the opening, the prizes, the grade and the end.
partial class UIBoxGachaLot
{
    private const string CHIBI_OPEN = "open";
    private const string CHIBI_GET_ITEM = "get_item";
    private const string CHIBI_GRADE_UP = "gradeUp";
    private const float ItemCloseDelay = 0.6f;
    private const float SummaryTapDelay = 1.5f;
    private const int SummaryIconSize = 150;

    /// <summary>
    /// On a failure keep is not called but the wait still ends; the caller sees that its field is
    /// still null and goes straight to the result.
    /// </summary>
    private IEnumerator LoadTemplate(string path, Action<Node?> keep)
    {
        var answered = false;
        AssetBundleLoader.I.Load<Node>(
            path,
            template =>
            {
                keep(template);
                answered = true;
            },
            _ => answered = true);
        yield return Wait.Until(() => answered);
    }

    private IEnumerator SpritesOf(int grade, Action<DirectionSprite> keep)
    {
        var sprites = directionSprites.Find(set => set.Grade == grade);
        if (sprites is null)
        {
            sprites = new DirectionSprite(grade);
            yield return sprites.Load();
            // Added only after loading, so a routine stopped halfway leaves no half-filled set to
            // be found by a later draw.
            directionSprites.Add(sprites);
        }

        keep(sprites);
    }

    private IEnumerator LoadCharacters(CardImage[] images)
    {
        // Three cards with two roots load two characters; with no cards the wait below ends at
        // once.
        var count = Math.Min(images.Length, charaRoots.Length);
        chibiCharaList = new ChibiChara?[count];
        var answered = 0;
        for (var i = 0; i < count; i++)
        {
            // The callbacks run after the loop has moved on and would all see its shared variable,
            // so each needs a copy.
            var index = i;
            var request = new ChibiCharaLoader.Param(images[i]) { animCtrlPathList = [CONTROLLER] };
            request.onLoaded = (chibi, _) =>
            {
                answered++;
                // The presentation was destroyed while this one loaded, so nobody else would
                // remove it.
                if (!this.IsAlive())
                {
                    chibi.Node.Destroy();
                    return;
                }

                chibi.Node.SetParent(charaRoots[index], keepWorld: false);
                chibi.SetLayer(Constant.Layer.UIScene);
                chibi.SetSortingLayer(SortinLayers.Layer.UI);
                chibi.Sorting.SortingOrder = CharaOrder;
                chibi.Renderer.SetEnableHeightFog(false);
                chibi.SetDirection(index != 0);
                chibi.Node.LocalPosition = Vector3.Zero;
                chibi.Node.LocalScale = new Vector3(ChibiScale);
                chibi.Node.LocalRotation = Euler.ToRotation(0, 180, 0);
                if (index == 1)
                {
                    chibi.Animation.FlexibleAnimator.SetBool("", "isRight", true);
                }

                chibiCharaList[index] = chibi;
            };
            // A failure counts as an answer and leaves its slot null, which PlayAnimation and End
            // pass over.
            request.onError = () => answered++;
            ChibiCharaLoader.Load(request);
        }

        yield return Wait.Until(() => answered >= count);
    }

    private IEnumerator OpenAnimation()
    {
        // The instance is made once and kept for later draws. The template is present here,
        // because OpenRoutine ends early without it.
        openBoxAnimator ??= Instantiated(openBoxResource!);
        openBoxAnimator.Node.Active = true;
        // Dressed anew for each draw, as the grade may have changed since the last.
        currentSprite?.SetOpen(openBoxAnimator.Node);
        openBoxAnimator.Play(STATE_OPEN);
        PlayAnimation(CHIBI_OPEN);
        // Gives the animator a frame to enter the state before its length is read below.
        yield return null;

        tapCount = 0;
        tapReciever.AddListener(CountTap);
        yield return Wait.Seconds(openBoxAnimator.State.Length);

        // A skip has taken its own tap action away and started the prizes, whose later taps must stay.
        if (isSkip)
        {
            yield break;
        }

        tapReciever.RemoveAllListener();
        openBoxAnimator.Node.Active = false;
    }

    private void CountTap()
    {
        // The first two taps only count; the third skips.
        if (++tapCount < TapsToSkip)
        {
            return;
        }

        // Cleared before the skip, because the steps that it starts add listeners of their own,
        // which must not be lost.
        tapReciever.RemoveAllListener();
        ClickSkip();
    }

    private IEnumerator ItemStep(GachaLotParam lot)
    {
        if (isSkip)
        {
            PlayAnimation(CHIBI_GET_ITEM);
        }

        // Prizes are announced one by one, each waiting for the one before to close. No results
        // means going straight to the grade.
        foreach (var item in lot.Response.Results ?? [])
        {
            var closed = false;
            OutGameManager.I.Dialog.OpenItemGet(
                item, Node, () => closed = true, isCountBalloonEnabled: true, isFade: false, closeDelay: ItemCloseDelay);
            yield return Wait.Until(() => closed);
            yield return null;
        }

        yield return GradeStep(lot);
    }

    private IEnumerator GradeStep(GachaLotParam lot)
    {
        // From grade 1 to 2 the grade-up plays; from 3 to 1 the reset is announced, provided the
        // player's new box is found; an equal grade goes straight to the result.
        if (lot.BeforeGrade < lot.AfterGrade)
        {
            yield return GradeUpAnimation();
        }
        else if (lot.AfterGrade < lot.BeforeGrade
            && GlobalDataManager.I.Data.UserPrizeDraw.Get(lot.LiveEvent.EventId) is { } mine
            && lot.LiveEvent.GetBox(mine.BoxId) is { } box)
        {
            var closed = false;
            UIManager.I.OpenDialog(
                string.Format(TextTemp.LiveEventBoxGachaReset, box.Name),
                () => closed = true,
                TextTemp.LiveEventBoxGachaResetTitle);
            yield return Wait.Until(() => closed);
        }

        ShowResult(lot);
    }

    private IEnumerator GradeUpAnimation()
    {
        gradeUpAnimator ??= Instantiated(gradeUpResource!);
        gradeUpAnimator.Node.Active = true;
        // The old grade dresses the box that fades away, the next grade the one that takes its
        // place.
        currentSprite?.SetGradeUp(gradeUpAnimator.Node);
        gradeUpSprite?.SetGradeUpNext(gradeUpAnimator.Node);
        gradeUpAnimator.Play(STATE_GRADE_UP);
        PlayAnimation(CHIBI_GRADE_UP);
        yield return null;
        yield return Wait.Seconds(gradeUpAnimator.State.Length);

        // The last picture stays up until a tap, and only then is the box hidden.
        yield return WaitForTap();
        gradeUpAnimator.Node.Active = false;
    }

    private IEnumerator WaitForTap()
    {
        var tapped = false;
        UIManager.I.ShowTouchScreen(true, false);
        tapReciever.AddListener(() => tapped = true);
        yield return Wait.Until(() => tapped);
        tapReciever.RemoveAllListener();
        UIManager.I.HideTouchScreen();
    }

    private void ShowResult(GachaLotParam lot)
    {
        // End closes the draw, and a second run would call OnClose again; Open clears the flag for
        // the next draw.
        if (isShowResult)
        {
            return;
        }

        isShowResult = true;
        StartRoutine(End(lot));
    }

    private IEnumerator End(GachaLotParam lot)
    {
        foreach (var chibi in chibiCharaList)
        {
            chibi?.Node.Destroy();
        }

        chibiCharaList = [];
        // A single prize has already been announced, so only two or more get a summary.
        if (lot.Response.Results is { Length: > 1 } items)
        {
            yield return ShowReward(lot, items);
        }

        tapReciever.RemoveAllListener();
        foreach (var icon in rewardItems)
        {
            icon.Node.Destroy();
        }

        rewardItems.Clear();
        void Close()
        {
            lot.OnClose?.Invoke(closeParam);
            UIManager.I.PopEscapeUI(this);
            OutGameManager.I.Footer.FadeIn();
            // An empty param marks the draw as over: ClickSkip then does nothing, and OnDestroyed
            // does not give the footer and the escape entry back a second time.
            param = null;
        }

        if (lot.Response.Dialog is { } dialog)
        {
            // The draw closes only when this dialog calls back.
            UIManager.I.OpenGachaPointDialog(dialog.GachaPointGrantInfo, Close);
        }
        else
        {
            Close();
        }
    }

    private IEnumerator ShowReward(GachaLotParam lot, CommonItem[] items)
    {
        gradeUpAnimator?.Node.Active = false;
        var cost = lot.LiveEvent.BoxCostItem;
        foreach (var image in boxGachaItemImages)
        {
            image.Load(ResourcePath.GetCommonSmallItemPath(cost.AssetId));
        }

        rewardCanvas.Enabled = true;
        foreach (var item in items)
        {
            var icon = CommonItemIcon.Create(rewardRoot, isShowAmount: true, isShowFrame: true);
            icon.Set(item, SummaryIconSize);
            icon.SetRaycastTarget(false);
            rewardItems.Add(icon);
        }

        // With 120 held before and 70 after, this shows 50.
        textUse.Text = $"{lot.BeforeAmount - lot.AfterAmount:N0}";
        textBefore.Text = $"{lot.BeforeAmount:N0}";
        textCurrent.Text = $"{lot.AfterAmount:N0}";
        buttonLot1.Active = buttonLot10.Active = false;
        // Taps are heard only after this pause, so one meant for the last prize does not close the
        // summary unread.
        yield return Wait.Seconds(SummaryTapDelay);
        closeParam = 0;
        yield return WaitForTap();
        rewardCanvas.Enabled = false;
    }

    /// <summary>The animator of an instance of a template, made under the presentation.</summary>
    private Animator Instantiated(Node template)
    {
        var instance = template.Instantiate(Node);
        // Inactive nodes are searched too, and the instance gets an animator if it has none. The
        // sprites' paths start from the animator's node, so in a template it must sit directly
        // above the box.
        return instance.GetInChildren<Animator>(includeInactive: true) ?? instance.Add<Animator>();
    }
}
