/*
 * Lists the photos of the group named by the owner's id and enlarges one on a tap. The album data
 * is fetched before entry, and a failed fetch bars the way in. OnEnter resets the zoom, fills the
 * list and may open a photo at once; OnClickAlbum loads the large picture, and OnClickClose or the
 * back action ends it.
 */
namespace Tessel.OutGame;

/// <summary>The illustrations of one page of the album; a tap shows one over the whole screen.</summary>
public sealed partial class PanelMenuStateAlbum : PanelChildStateBase<UIPanelMenu, MenuState>
{
    public static readonly Color WAIT_ZOOM_IMAGE_COLOR = new(0, 0, 0, 0.5f);

    [Authored] private StoryAlbumScrollView storyAlbumScrollView;
    [Authored] private ButtonExtension zoomImageCloseButton;
    [Authored] private Image zoomImage;
    private bool hasNetworkError;
    private StillPhoto? zoomed;

    protected override string headerMainText => TextTemp.MenuAlbumHeader;

    protected override string headerDetailText => TextTemp.MenuAlbumHeaderDetail;

    public bool IsZoomed => zoomImageCloseButton.Node.Active;

    /// <summary>
    /// Fetch reports false before it asks, which clears the failure of an earlier attempt.
    /// </summary>
    public override IEnumerator PrepareImpl() => AlbumStills.Fetch(error => hasNetworkError = error);

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public void OnClickAlbum(StillPhoto photo)
    {
        // Set together with the active flag before loading, since the callback checks both.
        zoomed = photo;
        zoomImageCloseButton.Node.Active = true;
        // Removes the previous picture, so that the dark placeholder colour is seen until the new
        // one arrives.
        zoomImage.Sprite = null;
        zoomImage.Color = WAIT_ZOOM_IMAGE_COLOR;
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetStillPhotoImagePath(photo.AssetName),
            sprite =>
            {
                // A picture that arrives for a view closed, or showing another, is dropped.
                if (this.IsAlive() && IsZoomed && zoomed == photo)
                {
                    zoomImage.Sprite = sprite;
                    zoomImage.Color = Constant.COLOR_WHITE;
                }
            });
    }

    public void OnClickClose()
    {
        zoomed = null;
        zoomImageCloseButton.Node.Active = false;
        zoomImage.Sprite = null;
    }

    protected override void OnInit()
    {
        zoomImageCloseButton.SetClickAction(OnClickClose);
        storyAlbumScrollView.Init(OnClickAlbum);
    }

    protected override void OnEnter(MenuState prevState)
    {
        // Ends a zoom left from an earlier visit and makes its pending picture stale.
        OnClickClose();
        var group = GlobalDataManager.I.Data.StillPhotoGroup.Get(owner.GetId());
        // An unknown group gives an empty list.
        var photos = group?.Photo.GetAll() ?? [];
        storyAlbumScrollView.Set(photos);
        // A sub id below 1, or one not in this group, opens no photo.
        if (owner.GetSubId() >= 1 && Array.Find(photos, photo => photo.Id == owner.GetSubId()) is { } shown)
        {
            OnClickAlbum(shown);
        }
    }

    /// <summary>The back action first closes an enlarged photo, and the state stays to take the next one.</summary>
    protected override void OnClickHeader()
    {
        if (IsZoomed)
        {
            OnClickClose();
            SetEscape();
            return;
        }

        base.OnClickHeader();
    }
}
