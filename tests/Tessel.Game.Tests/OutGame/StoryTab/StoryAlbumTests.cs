/*
 * Tests the story album: the arrows that tell whether more photos lie to either side, and rows
 * that are given another photo while a thumbnail loads. Album builds the scroll view at a fixed
 * size under the canvas, and the constructor publishes the thumbnail of photo 1 alone.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class StoryAlbumTests : ShellTest
{
    public StoryAlbumTests()
    {
        Publish(ResourcePath.GetStillPhotoThumbnailPath(1));
        Launch();
    }

    [Theory]
    [InlineData(5, 0f, false, true)]
    [InlineData(5, 0.5f, true, true)]
    [InlineData(5, 1f, true, false)]
    [InlineData(2, 0f, false, false)]
    public void TheArrowsShowWhereThereIsMore(int photos, float position, bool left, bool right)
    {
        var view = Album();
        view.Set([.. Enumerable.Range(1, photos).Select(Photo)]);
        Step(2);

        view.OnValueChanged(new(position, 0));
        var arrows = view.Node.Parent!;
        Assert.Equal(
            (left, right),
            (arrows.Find("AlbumLeft")!.Get<Image>()!.Enabled, arrows.Find("AlbumRight")!.Get<Image>()!.Enabled));
    }

    [Fact]
    public void AThumbnailThatArrivesForAPhotoTheRowNoLongerShowsIsDropped()
    {
        var view = Album();
        view.Set([Photo(1)]);
        var row = view.Node.GetInChildren<StoryAlbumListItem>()!;
        // The row changes hands before a step has run, so the picture of photo 1 arrives for a row
        // that now holds photo 2.
        row.Set(Photo(2));
        Step(10);

        var picture = row.Node.Find("Frame/Picture")!.Get<Image>()!;
        Assert.Equal((null, 0f), (picture.Sprite, picture.Color.A));
        Assert.Equal(2, row.Photo?.Id);
    }

    private static StoryAlbumScrollView Album()
    {
        var root = StoryAlbumScrollView.Layout("Album", out _).Instantiate(UIManager.I.UICanvasRoot);
        root.SizeDelta = new(1176, 340);
        var view = root.GetInChildren<StoryAlbumScrollView>()!;
        view.Init(null);
        return view;
    }

    private static StillPhoto Photo(int id) => new() { Id = id, Name = $"写真{id}", AssetName = $"still_{id}" };
}
