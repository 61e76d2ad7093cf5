namespace Tessel.OutGame;

/// <summary>Every song's video side by side, with arrows while there is more to either side.</summary>
public sealed partial class LiveMusicScrollView : ScrollView<LiveMusicListItem>
{
    private MusicVideo[] videos = [];
    private Action<MusicVideo>? onClick;

    public IReadOnlyList<MusicVideo> Videos => videos;

    public void InitView(MusicVideo[] shown, Action<MusicVideo> action)
    {
        (videos, onClick) = (shown, action);
        Init(videos.Length);
    }

    /// <summary>Puts the song at the index at the list's start.</summary>
    public void ScrollTo(int index, float seconds) => SetContentPositionByIndex(index, seconds);

    protected override void InitItem(LiveMusicListItem item) => item.Init(video => onClick?.Invoke(video));

    protected override void UpdateItem(int index, LiveMusicListItem item) => item.Set(videos[index]);
}
