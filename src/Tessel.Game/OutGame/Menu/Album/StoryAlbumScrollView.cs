/*
 * Feeds an array of photos to the cells of a scroll list. Set stores the array and starts the list
 * with its length, and the UpdateItem override then gives each cell the photo at its index.
 */
namespace Tessel.OutGame;

/// <summary>The illustrations of an album page, as a grid of pictures with their names.</summary>
public sealed partial class StoryAlbumScrollView : ScrollView<StoryAlbumScrollItem>
{
    [Authored] private Node emptyText;
    private StillPhoto[] photos = [];
    private Action<StillPhoto>? onClick;

    /// <summary>What an empty page says.</summary>
    public Node Empty() => Ui.Label("Empty", TextStyle.Note, "写真がありません").Hidden().Into(out emptyText);

    public void Init(Action<StillPhoto> onClick) => this.onClick = onClick;

    public void Set(StillPhoto[] photos)
    {
        // Stored before Init, because UpdateItem reads the photos from this field.
        this.photos = photos;
        emptyText.Active = photos.Length == 0;
        Init(photos.Length);
        SetContentPositionByIndex(0, 0);
    }

    /// <summary>
    /// The lambda reads the onClick field at the tap, so a handler that is replaced later also
    /// reaches cells that exist already.
    /// </summary>
    protected override void InitItem(StoryAlbumScrollItem item) => item.Init(photo => onClick?.Invoke(photo));

    protected override void UpdateItem(int index, StoryAlbumScrollItem item)
    {
        if (index < photos.Length)
        {
            item.Set(photos[index]);
        }
    }
}
