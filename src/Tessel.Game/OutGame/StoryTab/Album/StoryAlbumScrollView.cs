namespace Tessel.OutGame;

/// <summary>
/// The illustrations of an album page in a row that scrolls sideways, with arrows that show on the side where there is
/// more.
/// </summary>
public sealed partial class StoryAlbumScrollView : ScrollView<StoryAlbumListItem>
{
    [Authored] private Node noneText;
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    private StillPhoto[] targetPhotos = [];
    private Action<StillPhoto>? onClick;

    public void Init(Action<StillPhoto>? onClick) => this.onClick = onClick;

    public void Set(StillPhoto[] albums)
    {
        targetPhotos = albums;
        Init(albums.Length);
        noneText.Active = albums.Length == 0;
        OnValueChanged(Vector2.Zero);

        // The one listener of its own, however often the page is set.
        scrollRect.Scrolled = OnValueChanged;
    }

    /// <summary>A page whose pictures all fit has nowhere to point to, and shows neither arrow.</summary>
    public void OnValueChanged(Vector2 position)
    {
        var overflows = scrollContent.Rect.Width > scrollRect.Viewport.Rect.Width;
        arrowLeft.SetEnable(overflows && position.X > 0.1f);
        arrowRight.SetEnable(overflows && position.X < 1.0f);
    }

    protected override void InitItem(StoryAlbumListItem item) => item.Init(photo => onClick?.Invoke(photo));

    protected override int DataLength => targetPhotos.Length;

    protected override void UpdateItem(int index, StoryAlbumListItem item) => item.Set(targetPhotos[index]);
}
