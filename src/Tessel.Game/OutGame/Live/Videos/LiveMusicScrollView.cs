namespace Tessel.OutGame;

/// <summary>Every song's video side by side, with arrows while there is more to either side.</summary>
public sealed partial class LiveMusicScrollView : ScrollView<LiveMusicListItem>
{
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    private MusicVideo[] videos = [];
    private Action<MusicVideo>? onClick;

    public IReadOnlyList<MusicVideo> Videos => videos;

    public void InitView(MusicVideo[] shown, Action<MusicVideo> action)
    {
        (videos, onClick) = (shown, action);
        Init(videos.Length);
        OnScrolled(Vector2.Zero);
        scrollRect.Scrolled -= OnScrolled;
        scrollRect.Scrolled += OnScrolled;
    }

    /// <summary>
    /// Which arrows show at a sideways position of the list, from 0 at its start to 1 at its end. A list that fits
    /// the window, as it may in a wide one, shows neither.
    /// </summary>
    public static (bool Left, bool Right) ArrowsAt(float position, bool fits) =>
        fits ? (false, false) : (position > 0.1f, position < 1.0f);

    /// <summary>Puts the song at the index at the list's start.</summary>
    public void ScrollTo(int index, float seconds) => SetContentPositionByIndex(index, seconds);

    protected override void InitItem(LiveMusicListItem item) => item.Init(video => onClick?.Invoke(video));

    protected override int DataLength => videos.Length;

    protected override void UpdateItem(int index, LiveMusicListItem item) => item.Set(videos[index]);

    private void OnScrolled(Vector2 position)
    {
        var (left, right) = ArrowsAt(position.X, scrollContent.Rect.Width <= scrollRect.Viewport.Rect.Width);
        arrowLeft.SetEnable(left);
        arrowRight.SetEnable(right);
    }
}
