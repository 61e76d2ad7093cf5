/*
 * Runs the title screen. Init chooses between the looping movie and the cast's background, wires
 * the buttons and shows the version; IsStartPlay turns true once the chosen picture is ready or
 * the movie has failed. A tap goes to OnClickDisplay, which refuses it, asks about the bulk
 * download or passes it on to OnTap, and OnTap reports to the listener. The sign-in and menu
 * actions report through listeners as well. OnDestroyed stops the movie and frees its texture.
 */
using Tessel.OutGame;
using VantorNative;

namespace Tessel.Login;

/// <summary>The title screen: the movie for a user, the cast for a new player, or the closing notice.</summary>
public sealed partial class UITitle : Component
{
    public const string AssetPath = "Prefab/Title/UITitle";

    private const string NotReleasedText = "リリースまでしばらくお待ちください";

    [Authored] private RawImage m_Image;
    [Authored] private ButtonExtension m_SignInButton;
    [Authored] private ButtonExtension m_MenuButton;
    [Authored] private Image registerlogoImage;
    [Authored] private Node loginedlogoObject;
    [Authored] private Node startUpCharaObject;
    [Authored] private Label versionText;
    [Authored] private TapReciever tapReciever;
    [Authored] private Node touchScreen;
    [Authored] private UICloseDialog m_closeDialog;
    [Authored] private Node menuDialogRect;
    [Authored] private ButtonExtension m_UserDataClearButton;
    [Authored] private ButtonExtension m_CacheClearButton;
    [Authored] private Node bulkConfirmDialogRect;
    [Authored] private Label downloadSizeText;
    [Authored] private Canvas backgroundCanvas;
    [Authored] private OutGameBackground background;

    /// <summary>
    /// Made by ShowMovie and destroyed in OnDestroyed; null while the cast is shown.
    /// </summary>
    private RenderTexture? m_Texture;
    /// <summary>
    /// Null for the cast, and also when the player refused the movie request. OnDestroyed reads it
    /// together with IsStartPlay to tell whether a load is still under way.
    /// </summary>
    private VideoContext? m_VideoContext;
    private OnTouch? m_OnTouch;
    private OnUserDataClear? m_OnUserDataClear;
    private OnCacheClear? m_OnCacheClear;
    private Action? m_OnAdvancedLogin;

    public delegate void OnTouch(bool isBulkLoad);

    public delegate void OnUserDataClear();

    public delegate void OnCacheClear();

    /// <summary>The background or the movie is ready, so the screen may fade in.</summary>
    public bool IsStartPlay { get; private set; }

    /// <summary>
    /// Missing opening data counts as not released. It is read anew at each use, so a tap can get
    /// another answer than Init did.
    /// </summary>
    private static bool IsReleased => GlobalDataManager.I?.Data.OpeningData is { IsReleased: true };

    /// <summary>
    /// Replaces all four at once. They are looked up when a button or the screen is pressed, so
    /// this may come before or after Init.
    /// </summary>
    public void AddListener(
        OnTouch? onTouch, OnUserDataClear? onUserDataClear, OnCacheClear? onCacheClear, Action? onAdvancedLogin) =>
        (m_OnTouch, m_OnUserDataClear, m_OnCacheClear, m_OnAdvancedLogin) =
        (onTouch, onUserDataClear, onCacheClear, onAdvancedLogin);

    public void RemoveListener() => (m_OnTouch, m_OnUserDataClear, m_OnCacheClear) = (null, null, null);

    /// <summary>
    /// Takes whether a movie is wanted; a closing notice overrides that.
    /// </summary>
    public void Init(bool isMovie)
    {
        m_closeDialog.Node.Active = false;
        if (GlobalDataManager.I.ServiceCloseData is { } notice)
        {
            // Must be cleared before the lines below use it: a closed service then shows the cast,
            // hides the menu button and treats taps as a new player's.
            isMovie = false;
            ShowNotice(notice);
        }

        // Before release the prompt and the sign-in button are hidden, but the tap area stays on,
        // so that a tap can be answered with NotReleasedText.
        m_SignInButton.Node.Active = touchScreen.Active = IsReleased;
        m_SignInButton.SetClickAction(OnClickSignIn);
        InitDialog();
        tapReciever.AddListener(() => OnClickDisplay(isMovie));

        // This sets the menu button, and InitDialog has just hidden the deletion button, so
        // OfferUserDataClear takes effect only when called after Init.
        m_MenuButton.Node.Active = loginedlogoObject.Active = isMovie;
        registerlogoImage.Node.Active = startUpCharaObject.Active = !isMovie;
        if (isMovie)
        {
            ShowMovie();
        }
        else
        {
            ShowBackground();
        }

        versionText.Text = "Ver." + NetworkNative.GetNativeVersionName();
    }

    /// <summary>Tells the player that the save data could not be read, where they are kept, and the ways on.</summary>
    public void TellDamagedSaveData(string copy)
    {
        var dialog = new CustomDialogStruct(TextTemp.CommonInfo, string.Format(TextTemp.TitleDamagedSaveData, copy))
            .SetButtonNormal(TextTemp.TitleDamagedSaveDataNewStart)
            .SetIconWarning()
            .SetWidth(900);
        // Handing over is offered only where Init left the sign-in button active, so Init has to
        // run first.
        if (m_SignInButton.Node.Active)
        {
            dialog.SetButtonPositive(TextTemp.TitleDamagedSaveDataHandOver, OnClickSignIn);
        }

        UIManager.I.OpenCustomDialog(dialog);
    }

    /// <summary>Lets the menu delete the save data, for a player whose saved account is of no more use.</summary>
    public void OfferUserDataClear() => m_MenuButton.Node.Active = m_UserDataClearButton.Node.Active = true;

    /// <summary>
    /// The refund form's address, or null for none. The path comes from the content server and the form is opened with
    /// the user's token, so it must not lead away from the API server.
    /// </summary>
    internal static string? RefundAddress(string apiBase, string path) =>
        path != "" && Uri.TryCreate(apiBase + path, UriKind.Absolute, out var form) && form.IsOn(apiBase)
            ? apiBase + path
            : null;

    protected override void OnDestroyed()
    {
        m_VideoContext?.Stop();
        // A context without IsStartPlay means that the movie was still loading: OnLoadEnded has
        // not closed the gauge, so it is closed here. IfAlive covers a shutdown in which the
        // manager has gone first.
        if (m_VideoContext is not null && !IsStartPlay)
        {
            UIManager.I.IfAlive()?.ProgressBar.Close();
        }

        m_Texture?.Destroy();
        m_Image.Source = null;
        UIManager.I.IfAlive()?.HideTouchScreen();
    }

    /// <summary>
    /// The movie's user is never asked; a new player is asked only while there are bytes left to
    /// download.
    /// </summary>
    private static bool IsOpenBulkDialog(bool isMovie) => !isMovie && AssetBundleLoader.I.GetBulkLoadByteSize() > 0;

    private void ShowNotice(ServiceCloseData notice)
    {
        // An empty path, or one that leads off the API server, gives null, and the refund button
        // is then hidden.
        var refund = RefundAddress(NetworkManager.GetAbsoluteURL(""), notice.refundUrl);
        m_closeDialog.Node.Active = true;
        m_closeDialog.SetText(notice.endString);
        m_closeDialog.SetInfoAction(() => UIManager.I.OpenWebView(
            NetworkManager.GetAssetAbsoluteURL() + notice.infoUrl, TextTemp.CommonInfo, isIgnoreAuth: true));
        // The null-forgiving mark holds because the button is active only when refund is not null.
        m_closeDialog.SetRefundAction(refund is not null, () => UIManager.I.OpenWebView(refund!, "返金フォーム"));
        m_closeDialog.SetSignInAction(notice.isAdvancedAccount, OnClickSignIn);
    }

    private void InitDialog()
    {
        m_MenuButton.SetClickAction(OpenDialog);
        m_UserDataClearButton.Node.Active = false;
        m_UserDataClearButton.SetClickAction(OnClickUserDataClear);
        m_CacheClearButton.SetClickAction(OnClickCacheClear);
    }

    /// <summary>
    /// Opens the gauge, starts the load and leaves the rest to OnLoadEnded, which closes the gauge
    /// and lets the screen fade in.
    /// </summary>
    private void ShowMovie()
    {
        var progress = UIManager.I.ProgressBar;
        var movie = GlobalDataManager.I.Data.OpeningData.Movie;
        // One texture serves as the player's target and the image's source, at the display's size
        // at this moment.
        m_Image.Source = m_Texture = new RenderTexture(Display.Width, Display.Height);
        progress.Open(false);
        progress.UpdateRate(0);

        var request = VideoUtil.CreateRequest(
            movie?.Name ?? "", movie?.Version ?? 0, m_Texture, isPlayAudio: false, isLoop: true);
        request.isStreaming = false;
        request.onLoadingProgress = progress.UpdateRate;
        request.onLoaded = _ => OnLoadEnded();
        // A failed load ends the wait just as a finished one does, or the gauge would stay open
        // and the screen would never be ready.
        request.onLoadError = _ => OnLoadEnded();
        m_VideoContext = VideoManager.I.PlayOnLoad(request);

        // Without a movie's name the request is not valid, and nobody would call back.
        if (m_VideoContext is null)
        {
            OnLoadEnded();
        }

        void OnLoadEnded()
        {
            progress.Close();
            IsStartPlay = true;
        }
    }

    private void ShowBackground()
    {
        backgroundCanvas.Node.Active = backgroundCanvas.Enabled = true;
        // There is no movie texture to show in this case.
        m_Image.Enabled = false;
        background.Init();
        background.SetEnable(true);

        // The splash has hidden the logo, and without a movie or a bulk download no closing gauge brings it back.
        UIManager.I.LoadingLogo.SetVisible(true);
        // Nothing is waited for here, so the screen is ready before Init returns.
        IsStartPlay = true;
    }

    /// <summary>
    /// isMovie is fixed by Init, while the release state and the download size are checked at each
    /// tap. A new player after release with 0 bytes left goes straight to OnTap(false).
    /// </summary>
    private void OnClickDisplay(bool isMovie)
    {
        if (!IsReleased)
        {
            UIManager.I.OpenDialog(NotReleasedText);
        }
        else if (IsOpenBulkDialog(isMovie))
        {
            OpenBulkDialog(OnTap);
        }
        else
        {
            OnTap(false);
        }
    }

    /// <summary>
    /// Calls onClose with true for OK and false for No. Cancel does not call it, so the title stays
    /// as it was and the next tap asks again.
    /// </summary>
    private void OpenBulkDialog(Action<bool> onClose)
    {
        // A blur that no dialog came with would never be taken off.
        if (!UIManager.I.IsStateCustomDialog(UIBase.UIState.Closed))
        {
            return;
        }

        downloadSizeText.Text = string.Format(
            TextTemp.TitleBulkDownload, Utility.LongToByteFormatString(AssetBundleLoader.I.GetBulkLoadByteSize(), 2));

        var camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI).Node;
        // A blur already on the camera is reused rather than doubled, and the dialog's close
        // action destroys whichever one was taken.
        if (camera.Get<GaussBlur>() is not { } blur)
        {
            blur = camera.Add<GaussBlur>();
            blur.SetResolution(3);
        }

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.TitleBulkConfirmDialog, "", bulkConfirmDialogRect)
            .SetButtonNormal(TextTemp.CommonNo, () => onClose(false))
            .SetButtonPositive(TextTemp.CommonOk, () => onClose(true))
            .SetButtonNegative(TextTemp.CommonCancel)
            .SetCloseImageEnable(false)
            .SetIconWarning()
            .SetFadeEnable(false)
            .SetCloseAction(blur.Destroy));
    }

    private void OnTap(bool isBulkLoad)
    {
        // Turned off before the listener is called, so that a second tap cannot report twice.
        touchScreen.Active = tapReciever.Enabled = false;
        if (m_OnTouch is not null)
        {
            m_SignInButton.SetInteractable(false);
            m_MenuButton.SetInteractable(false);
            m_OnTouch(isBulkLoad);
        }
    }

    /// <summary>
    /// Serves the title's button, the closing notice and the damaged-data dialog. The tap area is
    /// off while the account dialog is open, so a touch cannot start the game meanwhile, and comes
    /// back on success and failure alike.
    /// </summary>
    private void OnClickSignIn()
    {
        tapReciever.Enabled = false;
        AdvancedAccountDialog.Open(Node, isSuccess =>
        {
            tapReciever.Enabled = true;
            if (isSuccess)
            {
                m_OnAdvancedLogin?.Invoke();
            }
        });
    }

    private void OpenDialog() =>
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CommonMenu, "", menuDialogRect)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetIconWarning()
            .SetWidth(450));

    /// <summary>Deletes the save data once the player has said yes; nothing of it can be had back.</summary>
    private void OnClickUserDataClear() => UIManager.I.OpenDialogYN(TextTemp.TitleUserDataClearConfirm, () =>
    {
        // Checked only after the player's yes; without a listener nothing is deleted and the menu
        // stays open. Otherwise the movie is stopped before the listener runs, and the menu closes
        // last.
        if (m_OnUserDataClear is not null)
        {
            m_VideoContext?.Stop();
            m_OnUserDataClear();
            UIManager.I.CloseCustomDialog();
        }
    });

    /// <summary>
    /// Asks for no confirmation, unlike the deletion of user data: as the menu's note says, only
    /// downloaded data goes.
    /// </summary>
    private void OnClickCacheClear()
    {
        if (m_OnCacheClear is not null)
        {
            m_VideoContext?.Stop();
            m_OnCacheClear();
            UIManager.I.CloseCustomDialog();
        }
    }
}
