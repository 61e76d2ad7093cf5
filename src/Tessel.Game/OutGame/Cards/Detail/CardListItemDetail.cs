/*
 * Runs the card dialog: its two tabs, its buttons and the callbacks of its caller. Initialize
 * wires the buttons and has to run before the first Show, which stores the card, resets both pages
 * and opens on the status tab. The profile is filled only when its tab is chosen. Show hides the
 * level-up and release buttons, so their actions are to be set after it. On closing, both pages
 * are left, the caller's close action runs and the two actions are dropped.
 */
namespace Tessel.OutGame;

/// <summary>
/// One of the player's cards over whatever screen is open: its status and its character's profile, on two tabs, and
/// on request the ways to level it up or release its abilities.
/// </summary>
public sealed partial class CardListItemDetail : UIDialogBase
{
    [Authored] private Label m_titleText;
    [Authored] private ButtonExtension m_backButton;
    [Authored] private ButtonExtension m_statusButton;
    [Authored] private Image m_statusButtonNormalImage;
    [Authored] private Node m_statusButtonActive;
    [Authored] private ButtonExtension m_profileButton;
    [Authored] private Image m_profileButtonNormalImage;
    [Authored] private Node m_profileButtonActive;
    [Authored] private Node m_enhancementButtonGroup;
    [Authored] private ButtonExtension m_lvupButton;
    [Authored] private ButtonExtension m_abilityReleaseButton;
    [Authored] private CardListItemDetailStatus m_status;
    [Authored] private CardListItemDetailProfile m_profile;
    /// <summary>
    /// Null until the first Show; closing keeps the last card.
    /// </summary>
    private UserCard? m_userCardData;
    private Action<UserCard>? OnClickLevelup;
    private Action<UserCard>? OnClickAbilityRelease;
    private Action? onCloseAction;

    public CardListItemDetailStatus Status => m_status;

    public void Initialize()
    {
        m_status.Node.Active = true;
        m_status.Init();
        SelectTab(isStatus: true);
        m_profile.Init();
        m_profile.Node.Active = false;
        m_statusButton.SetClickAction(OnClickStatusButton);
        m_profileButton.SetClickAction(OnClickProfileButton);
        // A lambda, because a method with an optional parameter does not convert to a plain
        // Action.
        m_backButton.SetClickAction(() => Hide());
        m_lvupButton.SetClickAction(HideAndLevelUp);
        m_abilityReleaseButton.SetClickAction(HideAndAbilityRelease);
        m_lvupButton.Node.Active = m_abilityReleaseButton.Node.Active = false;
        (OnClickLevelup, OnClickAbilityRelease) = (null, null);
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void Show(UserCard cardData, Action? onCloseAction = null, Action<UserCard?>? onUpdateUserCard = null)
    {
        // Has to come before SetParam, which hands this card to the status page without a null
        // check.
        m_userCardData = cardData;
        m_titleText.Text = TextTemp.ProfileTitleStatus;
        SetParam(onUpdateUserCard);
        OpenDialog();
        // Hide disables the button, so each opening has to enable it again.
        m_backButton.SetInteractable(true);
        this.onCloseAction = onCloseAction;
    }

    /// <summary>Each button shows only when it is given an action.</summary>
    public void SetLevelupAndAbilityReleaseClickEvent(
        Action<UserCard>? onClickLevelUp, Action<UserCard>? onClickAbilityRelease)
    {
        (OnClickLevelup, OnClickAbilityRelease) = (onClickLevelUp, onClickAbilityRelease);
        m_lvupButton.Node.Active = onClickLevelUp is not null;
        m_abilityReleaseButton.Node.Active = onClickAbilityRelease is not null;
    }

    public void DisableLockButton() => m_status.DisableLockButton();

    protected override void OnClose()
    {
        // The pages are left first, so the chibi is already removed when the caller's action runs.
        // The two actions are dropped after it, so any that the caller sets from within its close
        // action are lost.
        m_profile.Exit();
        m_status.Exit();
        onCloseAction?.Invoke();
        (OnClickLevelup, OnClickAbilityRelease) = (null, null);
    }

    private void SetParam(Action<UserCard?>? onUpdateUserCard)
    {
        m_enhancementButtonGroup.Active = true;
        m_lvupButton.Node.Active = m_abilityReleaseButton.Node.Active = false;
        // Lets the profile be filled again. Without it the profile tab would go on showing the
        // character of the card opened before.
        m_profile.Cleanup();
        m_profile.Node.Active = false;
        m_status.Node.Active = true;
        // The picture may still be hidden from a visit to the profile tab.
        m_status.ShowCardStandIcon();
        SelectTab(isStatus: true);
        m_status.Open(m_userCardData!, onUpdateUserCard);
    }

    /// <summary>The hand-over runs first, and the dialog closes after it.</summary>
    private void Hide(Action<UserCard>? OnCompleteCall = null)
    {
        // Comes first, so that a second tap on the close mark does nothing while the dialog
        // closes.
        m_backButton.SetInteractable(false);
        if (m_userCardData is not null)
        {
            // A plain close passes no action, so nothing is handed over. The action gets the card
            // shown, not a copy made here.
            OnCompleteCall?.Invoke(m_userCardData);
        }

        CloseDialog();
    }

    /// <summary>
    /// The field is read at the tap, not when the button is wired, so the action set last is the
    /// one that runs.
    /// </summary>
    private void HideAndLevelUp() => Hide(OnClickLevelup);

    private void HideAndAbilityRelease() => Hide(OnClickAbilityRelease);

    private void OnClickStatusButton()
    {
        m_titleText.Text = TextTemp.ProfileTitleStatus;
        m_enhancementButtonGroup.Active = true;
        m_status.Node.Active = true;
        m_status.ShowCardStandIcon();
        SelectTab(isStatus: true);
        m_profile.Node.Active = false;
    }

    /// <summary>Not while the picture lies enlarged with its frame, or alone.</summary>
    private void OnClickProfileButton()
    {
        if (m_status.IsEnlargementStandIcon() || m_userCardData is null)
        {
            return;
        }

        m_titleText.Text = TextTemp.ProfileTitleProfile;
        // The buttons stand in the bottom right corner, over the profile's details, so the whole
        // group goes. Each button keeps its own state within the group for the return to the
        // status tab.
        m_enhancementButtonGroup.Active = false;
        m_status.HideCardStandIcon();
        m_status.Node.Active = false;
        SelectTab(isStatus: false);
        m_profile.Node.Active = true;
        // Does nothing when the profile is already filled, so going back and forth between the
        // tabs loads it once.
        m_profile.Open(m_userCardData);
    }

    /// <summary>The chosen tab's own look covers its plain one, whose caption is then not drawn beneath it either.</summary>
    private void SelectTab(bool isStatus)
    {
        m_statusButtonActive.Active = isStatus;
        m_statusButtonNormalImage.Node.Active = !isStatus;
        m_profileButtonActive.Active = !isStatus;
        m_profileButtonNormalImage.Node.Active = isStatus;
    }
}
