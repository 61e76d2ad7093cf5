namespace Tessel.OutGame;

/// <summary>One illustration of the album: its thumbnail, clear until it has come, and its name.</summary>
public sealed partial class StoryAlbumListItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private RichText title;
    [Authored] private Image image;
    private Action<StillPhoto>? onClick;
    private StillPhoto? photo;

    public StillPhoto? Photo => photo;

    public void Init(Action<StillPhoto>? onClick)
    {
        this.onClick = onClick;
        button.SetClickAction(OnClick);
    }

    public void Set(StillPhoto photo)
    {
        this.photo = photo;
        Node.Name = $"Photo{photo.Id}";
        title.Text = photo.Name;
        (image.Sprite, image.Color) = (null, Constant.COLOR_WHITE_ALPHA_ZERO);
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetStillPhotoThumbnailPath(photo.Id),
            sprite =>
            {
                // A row that scrolling has given to another photo meanwhile keeps that one's picture.
                if (this.IsAlive() && sprite is not null && this.photo == photo)
                {
                    (image.Sprite, image.Color) = (sprite, Constant.COLOR_WHITE);
                }
            });
    }

    public void OnClick()
    {
        if (photo is not null)
        {
            onClick?.Invoke(photo);
        }
    }
}
