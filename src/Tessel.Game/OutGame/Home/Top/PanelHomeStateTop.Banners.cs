/*
 * Fills the home screen's banner areas and connects their taps to each banner's action. SetPickup
 * is the layered one: it resets the area through InitPickUp, then applies an active event session,
 * and last an announcement, which wins where both touch the same node. Expiry monitors take
 * banners or event decorations down when their time is over. Pictures arrive through callbacks,
 * which first check that their target is still alive.
 */
namespace Tessel.OutGame;

// The carousel, the pick-up banner with its event balloon, and the small banner beside the buttons.
partial class PanelHomeStateTop
{
    /// <summary>
    /// The resting height of the balloon; the lower one applies during a notice, when the pick-up
    /// text is hidden.
    /// </summary>
    private const float PICK_UP_BALLOON_POS_UP = 70f;
    private const float PICK_UP_BALLOON_POS_DOWN = 35f;

    [Authored] private UIHomeBannerSnapView bannerSnapView;
    [Authored] private Node pickupObject;
    [Authored] private RawImage pickupImage;
    [Authored] private ButtonExtension pickupButton;
    [Authored] private Node eventBalloonRect;
    [Authored] private RichText eventBalloonTitleText;
    [Authored] private RichText eventBalloonText;
    [Authored] private Image pickUpBackgroundImage;
    [Authored] private Sprite[] pickUpBackgroundSprites;
    [Authored] private LoadingImage pickUpTextImage;
    [Authored] private Sprite defaultPickUpTextSprite;
    [Authored] private ButtonExtension otherBannerButton;
    [Authored] private RawImage otherBannerImage;
    /// <summary>
    /// The picture the layout came with, saved on the first SetPickup that shows a banner.
    /// </summary>
    private Texture? defaultPickUpTexture;
    private TimeMonitor.TextMonitor? pickUpTextMonitor;

    private static void Link(ButtonExtension button, Banner banner) =>
        button.SetClickAction(() => UrlUtil.DoAction(banner.Action));

    /// <summary>
    /// Null or an empty array hides the carousel, and InitView is then not called.
    /// </summary>
    private void SetBanners(Banner[]? banners)
    {
        bannerSnapView.Node.Active = banners is { Length: > 0 };
        if (bannerSnapView.Node.Active)
        {
            bannerSnapView.InitView(banners);
        }
    }

    private void SetPickup(Banner? pickupBanner)
    {
        // A missing banner and one without an asset name both hide the area, so past the return
        // below pickupBanner is not null.
        pickupObject.Active = !string.IsNullOrEmpty(pickupBanner?.AssetName);
        if (!pickupObject.Active)
        {
            return;
        }

        // The first call saves the source and later calls put it back, so an earlier banner's
        // picture does not stay up while the new one loads.
        pickupImage.Source = defaultPickUpTexture ??= pickupImage.Source;
        GlobalDataManager.I.LoadWWWImage(
            pickupBanner!.AssetName, pickupBanner.Version, texture => pickupImage.IfAlive()?.Source = texture);
        InitPickUp();
        // Set before the session check, because ShowEventSession replaces this action.
        Link(pickupButton, pickupBanner);
        if (Store.GetActiveEventSessionBadges() is [var session, ..])
        {
            ShowEventSession(session, pickupBanner);
        }

        if (pickupBanner.EventAnnouncement is { } announcement)
        {
            ShowEventAnnouncement(announcement);
        }
    }

    /// <summary>
    /// Also the callback for an announcement's end, so it must restore whatever
    /// ShowEventAnnouncement changes: the text, the background and the balloon's height.
    /// </summary>
    private void InitPickUp()
    {
        eventBalloonRect.Active = false;
        eventBalloonRect.SetAnchoredPositionY(PICK_UP_BALLOON_POS_UP);
        pickUpBackgroundImage.Sprite = pickUpBackgroundSprites[0];
        pickUpTextImage.Set(defaultPickUpTextSprite);
        pickUpTextImage.Node.Active = true;
        FitPickUpText();
    }

    private void FitPickUpText()
    {
        pickUpTextImage.SetNativeSize();
        // Centres on half the width, so a sprite 300 wide gets an X of 150. The width changes with
        // the picture, so this runs again after each one is set.
        pickUpTextImage.Node.SetAnchoredPositionX(pickUpTextImage.NativeSize.X / 2);
    }

    /// <summary>While a limited battle waits, the banner leads to it instead of following its own link.</summary>
    private void ShowEventSession(EventSessionBadge session, Banner banner)
    {
        pickupButton.SetClickAction(() => OutGameManager.I.Panel.ChangePanel(
            OutGamePanelType.Live, (int)LiveState.SessionDeckSelect, session.SessionId));
        // The last argument puts back the banner's own link, which the line above replaced.
        CountDown(
            TextTemp.EventBattleHomeTitle,
            session.EndAt,
            TextTemp.EventBattleTimePrefix,
            () => Link(pickupButton, banner));
    }

    private void ShowEventAnnouncement(EventAnnouncement announcement)
    {
        // A notice hides the text and counts down to EndAt. Any other status switches to the
        // second background, with a text picture of its own if the announcement names one.
        if (announcement.Status == EventStatus.Notice)
        {
            pickUpTextImage.Node.Active = false;
            eventBalloonRect.SetAnchoredPositionY(PICK_UP_BALLOON_POS_DOWN);
            CountDown(
                TextTemp.EventBattleHomeTitleUntilStart,
                announcement.EndAt,
                TextTemp.EventBattleHomeUntilStartTimePrefix);
        }
        else
        {
            pickUpBackgroundImage.Sprite = pickUpBackgroundSprites[1];
            if (!string.IsNullOrEmpty(announcement.AssetName))
            {
                // The fit is passed as a callback because the native size is that of the loaded
                // picture.
                pickUpTextImage.Load(announcement.AssetName, FitPickUpText);
            }
        }

        // Set last, so that an announcement that is over already is taken down again at once.
        Monitor.SetExpireMonitor(pickupObject, announcement.EndAt, InitPickUp);
    }

    private void CountDown(string title, DateTime end, string prefix, Action? onEnd = null)
    {
        eventBalloonRect.Active = true;
        eventBalloonTitleText.Text = title;
        // Combining delegates keeps the order, so the balloon is hidden before onEnd runs; a null
        // onEnd adds nothing.
        var finish = (() => eventBalloonRect.Active = false) + onEnd;
        if (pickUpTextMonitor is null)
        {
            pickUpTextMonitor =
                Monitor.SetTextMonitor(eventBalloonText, end, finish, prefix, TextTemp.EventBattleTimeSuffix);
        }
        else
        {
            pickUpTextMonitor.UpdateExpire(end, finish);
        }
    }

    private void SetOtherBannerButton()
    {
        // Hides first, so that a repeated call with no banner leaves nothing of the last one.
        Hide();
        // Takes only the first banner; null or an empty list ends here.
        if (OutGameData.OtherBanners is not [var banner, ..])
        {
            return;
        }

        otherBannerButton.Node.Active = true;
        Link(otherBannerButton, banner);
        GlobalDataManager.I.LoadWWWImage(banner.AssetName, banner.Version, texture =>
        {
            // The button is active before this, but its picture is enabled only once there is a
            // texture to size it by.
            if (this.IsAlive())
            {
                (otherBannerImage.Source, otherBannerImage.Enabled) = (texture, true);
                otherBannerImage.SetNativeSize();
            }
        });
        // A banner without an end stays up.
        if (banner.EndAt is { } end)
        {
            Monitor.SetExpireMonitor(otherBannerButton.Node, end, Hide);
        }

        void Hide() => otherBannerButton.Node.Active = otherBannerImage.Enabled = false;
    }
}
