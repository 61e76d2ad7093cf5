namespace Tessel.OutGame;

// What a draw puts over the whole screen, kept in one account. The draw's routine ends with the state, whether by its
// own end, an error, a tab change or a return to the title; whatever ended it, what the draw still holds is let go of
// and what it opened is closed, so that nothing of it stays over the next screen.
partial class PanelGachaStateTop
{
    private readonly BlockerHold drawBlocker = new();
    private readonly BackKeyHold stampBackKey = new();
    private DrawHolds held;

    // Counts the draws let go of, so that what a draw loaded can tell that it came too late.
    private int drawsLetGo;

    /// <summary>What the draw has raised and not yet let go of. Each is raised at most once.</summary>
    [Flags]
    private enum DrawHolds
    {
        None = 0,
        LoadingLogo = 1,
        Blocker = 2,
        StampLocks = 4,
        WhiteCover = 8,
        CamerasOff = 16,
        All = LoadingLogo | Blocker | StampLocks | WhiteCover | CamerasOff,
    }

    /// <summary>A return to the title has begun, whose own fades and music take over.</summary>
    private static bool IsLeavingForTitle =>
        GlobalDataManager.I.IfAlive()?.HasLeftLogin != false
        || OutGameManager.I.IfAlive()?.Panel.HasLeftForTitle != false;

    // A state leaves the screen by being switched off or destroyed, and either ends the draw's routine.
    protected override void OnDisabled() => LetGoOfDraw();

    /// <summary>Raises what is not raised yet; the white cover is only noted, as its fade is the caller's.</summary>
    private void Hold(DrawHolds holds)
    {
        var fresh = holds & ~held;
        held |= fresh;
        var ui = UIManager.I;
        if (fresh.HasFlag(DrawHolds.LoadingLogo))
        {
            ui.LoadingLogo.SetEnable(true);
        }

        if (fresh.HasFlag(DrawHolds.Blocker))
        {
            drawBlocker.Take();
        }

        if (fresh.HasFlag(DrawHolds.StampLocks))
        {
            ui.CustomDialogPositiveButton.SetInteractable(false);
            ui.CustomDialogNegativeButton.SetInteractable(false);
            stampBackKey.Take();
            owner.SetStampCardGuard(true);
        }

        if (fresh.HasFlag(DrawHolds.CamerasOff))
        {
            UICameraManager.I.SetCameraEnabledUnderType(UICameraManager.CameraType.System, false);
        }
    }

    /// <summary>Lets go of what is held among these, and of nothing else: the counts stay right.</summary>
    private void Release(DrawHolds holds)
    {
        var owned = holds & held;
        held &= ~owned;
        if (owned.HasFlag(DrawHolds.LoadingLogo))
        {
            UIManager.I.IfAlive()?.LoadingLogo.SetEnable(false);
        }

        if (owned.HasFlag(DrawHolds.Blocker))
        {
            drawBlocker.Release();
        }

        if (owned.HasFlag(DrawHolds.StampLocks))
        {
            stampBackKey.Release();
            owner.IfAlive()?.SetStampCardGuard(false);
        }

        if (owned.HasFlag(DrawHolds.CamerasOff))
        {
            UICameraManager.I.IfAlive()?.SetCameraEnabledUnderType(UICameraManager.CameraType.System, true);
        }
    }

    /// <summary>
    /// Closes the confirmations and the stamp card, lets go of all that the draw holds, and takes down its scene.
    /// </summary>
    /// <param name="liftsCover">False leaves the white screen to a caller that lifts it and waits for it.</param>
    private void LetGoOfDraw(bool liftsCover = true)
    {
        drawsLetGo++;
        CloseOwnDialog();
        (canEscape, m_isOpeningGachaConfirm) = (true, false);
        if (held == DrawHolds.None && !m_GachaScene.IsAlive())
        {
            return;
        }

        var isCovered = held.HasFlag(DrawHolds.WhiteCover);
        Release(DrawHolds.All);
        DestroyGachaScene();
        var isLeaving = IsLeavingForTitle;
        if (isCovered && liftsCover && !isLeaving)
        {
            UIManager.I.IfAlive()?.Fade.In(UI.FadeController.Request.CreateColor(
                UI.FadeController.Type.Normal, WhiteFadeSeconds, Constant.COLOR_WHITE, null));
        }

        if (SoundManager.I.IfAlive()?.BGM is { } music)
        {
            music.Unload(BGM_ID.GACHA_LOT);
            if (!isLeaving)
            {
                music.PlayOnLoad(BGM_ID.HOME, fadeInTime: 0.4f, fadeOutTime: 0.4f);
            }
        }
    }

    /// <summary>The shared dialog, while it shows one of this state's bodies.</summary>
    private void CloseOwnDialog()
    {
        if (UIManager.I.IfAlive() is { } ui
            && (ui.CustomDialog.IsShowing(dialog.rect) || ui.CustomDialog.IsShowing(confirmStampDialog.rect)
                || ui.CustomDialog.IsShowing(stampDialog.rect)))
        {
            ui.CloseCustomDialog();
        }
    }
}
