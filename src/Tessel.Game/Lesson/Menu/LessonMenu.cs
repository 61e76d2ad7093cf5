/*
 * Runs the menu that pauses a lesson and offers to play on, suspend or retire. Init must come
 * first, as it creates the guest's icon and gauge, and Show does nothing without it. Show sets the
 * shared isPause flag and grows the dialog; Hide shrinks it and clears the flag only when the
 * animation is done. Suspending and retiring both ask for confirmation and leave through the scene
 * event kEnterHome, but only retiring sends a request before that.
 */
namespace Tessel.LessonPlay;

/// <summary>
/// The pause menu of the play screen: the guest with its gauge, the lesson's missions, and the ways to play on,
/// suspend or retire. The lesson holds while it is open.
/// </summary>
public sealed partial class LessonMenu : Component
{
    private const float ScaleSeconds = 0.2f;

    [Authored] private Node m_menuDialog;
    [Authored] private ButtonExtension m_retireButton;
    [Authored] private ButtonExtension m_pauseButton;
    [Authored] private ButtonExtension m_playButton;
    [Authored] private Label m_guestCardName;
    [Authored] private Node m_guestCardIconRoot;
    [Authored] private Node guestStoryGaugeRoot;
    [Authored] private RichText m_guestSensitivilityText;
    [Authored] private LessonMissionInfo m_missionInfo;
    private LessonGuestStoryGauge? guestStoryGauge;
    private CardIcon? m_guestCardIcon;
    private Action? m_onClosed;
    /// <summary>
    /// True only from the end of the opening animation to the start of the closing one, so it is
    /// not the same as the node being active.
    /// </summary>
    private bool m_isShowing;
    private bool m_isInitalized;

    private static LessonDataManager Data => LessonDataManager.I;

    public bool IsShowing => m_isShowing;

    /// <summary>Also shuts a menu that the results came over, so that a replay begins without it.</summary>
    public void Init()
    {
        m_isShowing = false;
        Node.Active = false;
        m_menuDialog.LocalScale = Vector3.Zero;
        var guest = Data.GetGuestCardData();
        // Init can run again for a replay, so the icon and the gauge are created once and only
        // updated afterwards.
        if (m_guestCardIcon is null)
        {
            m_guestCardIcon = CardIcon.Create(m_guestCardIconRoot, 130, CardDetail.Element);
            m_guestCardIcon.SetNPC(true);
        }

        // Without card data the icon keeps its picture, while the name is still set.
        if (guest.card is { } card)
        {
            m_guestCardIcon.UpdateIcon(card, guest.imageType);
        }

        m_guestCardName.SetText(guest.name);
        if (guestStoryGauge is null)
        {
            guestStoryGauge = LessonGuestStoryGauge.Create(guestStoryGaugeRoot);
            guestStoryGauge.Init(Data.GuestGaugeCount);
        }

        guestStoryGauge.UpdateFillAmount(Data.GuestSensitivity, false);
        m_isInitalized = true;
    }

    public void Show(Action? onClosed)
    {
        if (!m_isInitalized)
        {
            return;
        }

        m_onClosed = onClosed;
        Data.isPause = true;
        guestStoryGauge?.UpdateFillAmount(Data.GuestSensitivity, false);
        // GuestGaugeText rounds down to full segments: if the maximum were 300 with 3 segments, a
        // value of 250 would read 2 of 3. A count of 0 is raised to 1 for the division alone.
        m_guestSensitivilityText.SetText(GuestGaugeText(Data.GuestSensitivity, Data.GuestGaugeCount));
        m_missionInfo.UpdateInfo();
        Node.Active = true;
        m_guestCardIcon?.SetCharaImageEnable(true);
        // Starts from zero each time, so the dialog grows in full whatever scale it was left at.
        m_menuDialog.LocalScale = Vector3.Zero;
        m_menuDialog.ScaleTo(Vector3.One, ScaleSeconds).WhenDone(() => m_isShowing = true);
    }

    public void Hide()
    {
        // Cleared before the animation, so the back key cannot start a second Hide while the
        // dialog shrinks.
        m_isShowing = false;
        m_menuDialog.ScaleTo(Vector3.Zero, ScaleSeconds).WhenDone(() =>
        {
            // The pause is lifted before the callback, which therefore sees a running lesson; the
            // node goes inactive last.
            Data.isPause = false;
            m_onClosed?.Invoke();
            Node.Active = false;
        });
    }

    /// <summary>The full segments of the guest's gauge over all of them, such as "2/3".</summary>
    public static string GuestGaugeText(int sensitivity, int gaugeCount) => string.Format(
        TextTemp.CommonGauge,
        (int)MathF.Floor(sensitivity / (Constant.MAX_GUEST_SENSIVILITY / Math.Max(gaugeCount, 1))),
        gaugeCount);

    public void OnClickPlayButton() => Hide();

    public void OnClickPauseButton()
    {
        // Once the last card is selected the lesson can no longer be suspended, and a dialog says
        // so instead of asking.
        if (Data.IsAfterLastSelectCard())
        {
            Refuse(TextTemp.LessonMenuPause);
            return;
        }

        // Confirming only leaves the scene; no request is sent, unlike in Retire.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.SessionPauseButtonTitle, TextTemp.SessionPauseButtonDiscription)
            .SetButtonPositive(TextTemp.CommonOk, () => AppGameSceneManager.Dispatch(LessonGameScene.kEnterHome))
            .SetButtonNegative(TextTemp.CommonCancel));
    }

    public void OnClickRetireButton()
    {
        if (Data.IsAfterLastSelectCard())
        {
            Refuse(TextTemp.LessonMenuRetire);
            return;
        }

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.SessionPauseButtonEnd, TextTemp.SessionPauseButtonEndDescription)
            .SetButtonPositive(TextTemp.CommonOk, Retire)
            .SetButtonNegative(TextTemp.CommonCancel));
    }

    protected override void OnCreated()
    {
        m_menuDialog.LocalScale = Vector3.Zero;
        BindButtons();
    }

    /// <summary>The key closes the shared dialog first, by itself; only then does it close the menu.</summary>
    protected override void OnFrame()
    {
        if (m_isShowing && Input.BackPressed && !UIManager.I.IsOpenCustomDialog()
            && !UIManager.I.IsStateCustomDialog(UIBase.UIState.Closing))
        {
            Hide();
        }
    }

    private static void Refuse(string what) =>
        UIManager.I.OpenDialog(string.Format(TextTemp.LessonMenuAfterLasetSelectWarning, what));

    /// <summary>
    /// Sends the retire request with the buttons unbound, so that a second press cannot send it
    /// again or close the menu meanwhile.
    /// </summary>
    private void Retire()
    {
        UnbindButtons();
        NetworkManager.I.Request(new LessonRetireApi
        {
            Param = { Token = Data.Token },
            OnSuccess = response =>
            {
                // The user data from the response is saved before the scene changes, so the next
                // scene starts from the updated state.
                GlobalDataManager.I.Data.SaveUserDataSet(response.Data);
                AppGameSceneManager.Dispatch(LessonGameScene.kEnterHome);
            },
            OnError = error =>
            {
                // The answer can arrive after the menu is gone, so the buttons are bound again
                // only if it still exists and the error calls for handling.
                if (this.IsAlive() && NetworkManager.IsNeedErrorHandling(error))
                {
                    BindButtons();
                }
            },
        });
    }

    private void BindButtons()
    {
        m_retireButton.SetClickAction(OnClickRetireButton);
        m_pauseButton.SetClickAction(OnClickPauseButton);
        m_playButton.SetClickAction(OnClickPlayButton);
    }

    /// <summary>
    /// A null action leaves the buttons visible but without effect until BindButtons runs again.
    /// </summary>
    private void UnbindButtons()
    {
        m_retireButton.SetClickAction(null);
        m_pauseButton.SetClickAction(null);
        m_playButton.SetClickAction(null);
    }
}
