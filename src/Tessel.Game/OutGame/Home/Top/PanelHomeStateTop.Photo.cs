/*
 * Takes a framed picture of Home's top and offers it for sharing. TakePhoto keeps the caller's
 * action and asks for the photo library; once that is granted, SaveScreenShot fades out, loads the
 * overlays, poses the screen, captures it and puts everything back. EndPhoto runs the kept action,
 * whether the photo was taken, the library was refused or the state was disabled midway.
 */
using VantorNative;

namespace Tessel.OutGame;

// The framed picture of the two characters that a "photoTop:" link takes.
partial class PanelHomeStateTop
{
    private const string PhotoName = "home_top.png";
    /// <summary>
    /// Used by the layout and by the capture alike; if the two differed, the frame would sit beside
    /// the captured area.
    /// </summary>
    private const int PhotoOffsetX = -67;

    private static readonly Vector2Int PhotoSize = new(1200, 1000);

    [Authored] private List<Canvas> screenShotHiddenCanvas = [];
    [Authored] private Image screenShotBGImage;
    [Authored] private Image screenShotStampImage;
    /// <summary>
    /// What to run when the photo ends; null while no caller is waiting.
    /// </summary>
    private Action? onPhotoEnd;

    /// <param name="stampId">Below 1 for none, like <paramref name="bgId"/>.</param>
    public void TakePhoto(Action? action, int stampId, int bgId)
    {
        // Added and not assigned, so the action of an earlier call that is still waiting is run
        // too.
        onPhotoEnd += action;
        StartRoutine(AskForLibrary(() => StartRoutine(SaveScreenShot(EndPhoto, stampId, bgId))));
    }

    /// <summary>
    /// A failed load also ends the wait, leaving the image as it was, so a missing overlay can't
    /// hold up the photo while the screen is faded out.
    /// </summary>
    private static IEnumerator LoadOverlay(Image image, string path) => Callback.Await(done =>
        AssetBundleLoader.I.Load<Sprite>(
            path,
            sprite =>
            {
                image.Sprite = sprite;
                done();
            },
            _ => done()));

    /// <summary>Takes away what shows of header and footer, and gives the way to bring just that back.</summary>
    private static Action HideShell()
    {
        var (header, footer) = (OutGameManager.I.Header, OutGameManager.I.Footer);
        Action restore = () => header.SetBarEnable(true);
        header.SetBarEnable(false);
        if (!header.IsFadeOutLeft)
        {
            header.FadeOutLeft(time: 0);
            restore += () => header.FadeInLeft(time: 0);
        }

        if (!header.IsFadeOutRight)
        {
            header.FadeOutRight(time: 0);
            restore += () => header.FadeInRight(time: 0);
        }

        if (!footer.IsFadeOut)
        {
            footer.FadeOut(0);
            restore += () => footer.FadeIn(0);
        }

        return restore;
    }

    private IEnumerator AskForLibrary(Action onGranted)
    {
        OutGameManager.I.CheckAccessPhotoLibraryPermission();
        yield return Wait.RealSeconds(0.2f);
        // A refusal goes straight to EndPhoto, as the caller waits for its action either way.
        OutGameManager.I.HasPhotoLibraryPermission(isGranted => (isGranted ? onGranted : EndPhoto)());
    }

    private IEnumerator SaveScreenShot(Action action, int stampId, int bgId)
    {
        yield return Callback.Await(done => UIManager.I.Fade.Out(0, done.Invoke));
        if (stampId >= 1)
        {
            yield return LoadOverlay(screenShotStampImage, ResourcePath.GetScreenShotStampPath(stampId));
        }

        if (bgId >= 1)
        {
            yield return LoadOverlay(screenShotBGImage, ResourcePath.GetScreenShotBGPath(bgId));
        }

        // Pose shows the sprites that the images hold, so it comes after the loads. The frame that
        // follows lets the hidden canvases and bars take effect before the capture.
        Pose(true);
        var restoreShell = HideShell();
        yield return null;

        var folder = AppHost.CacheFolder + "/screenshot/";
        yield return OutGameManager.I.SaveScreenShot(PhotoSize, folder, PhotoName, PhotoOffsetX, 0);
        Native.ShareLink("", null, folder + PhotoName);
        yield return null;

        Pose(false);
        restoreShell();
        UIManager.I.Fade.In(0);
        action();
    }

    private void Pose(bool isPosing)
    {
        screenShotHiddenCanvas.ForEach(canvas => canvas.Enabled = !isPosing);
        screenShotStampImage.ShowSprite(isPosing ? screenShotStampImage.Sprite : null);
        screenShotBGImage.ShowSprite(isPosing ? screenShotBGImage.Sprite : null);
    }

    private void EndPhoto()
    {
        // The field is emptied before the call, so a second EndPhoto does nothing, and a photo
        // started by the action keeps its own.
        var action = onPhotoEnd;
        onPhotoEnd = null;
        action?.Invoke();
    }
}
