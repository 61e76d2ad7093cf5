/*
 * Shows one StillPhoto in a cell whose photo can be replaced: Init wires the tap, and Set swaps
 * the photo, name and picture. The tap handler reads the photo field when it runs, so it reports
 * the photo set last and does nothing before the first Set.
 */
namespace Tessel.OutGame;

/// <summary>One illustration of the album: its picture and its name.</summary>
public sealed partial class StoryAlbumScrollItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage picture;
    [Authored] private Label nameText;
    private StillPhoto? photo;
    private Action<StillPhoto>? onClick;

    public void Init(Action<StillPhoto> onClick)
    {
        this.onClick = onClick;
        button.SetClickAction(() =>
        {
            if (photo is not null)
            {
                this.onClick?.Invoke(photo);
            }
        });
    }

    public void Set(StillPhoto photo)
    {
        this.photo = photo;
        Node.Name = $"Photo{photo.Id}";
        nameText.Text = photo.Name;
        picture.Load(ResourcePath.GetStillPhotoImagePath(photo.AssetName));
    }
}
