/*
 * Checks the image helpers: loading by name, filling cached sprites from bundles, choosing a
 * sprite from an atlas and playing a flip book shared by two animators. The loading tests publish
 * pictures first and step until callbacks or routines have finished, since the results arrive
 * frames after the request.
 */
using Tessel.UI;
using Tilvex.UI;

namespace Tessel.Game.Tests.UI;

public sealed class ImageLoadingTests : IconTest
{
    [Fact]
    public void ALoadingImageShowsOnlyTheLastRequestButAnswersEveryOne()
    {
        LaunchWith("a", "b");
        var image = Root.Add<LoadingImage>();
        var answers = new List<string>();

        image.Load("a", () => answers.Add($"a: {image.Sprite?.Name == "a"}"));
        image.Load("b", () => answers.Add("b"));
        image.Load("b", () => answers.Add("again"));
        // Asking again for the name already on its way is answered at once, before the picture is
        // there, so a callback is no proof that the image shows it.
        Assert.Equal(["again"], answers);
        Assert.False(image.Enabled);

        StepUntil(() => answers.Count == 3);
        // The overtaken request is answered too, but by then its picture is not the one on the
        // image.
        Assert.Contains("a: False", answers);
        Assert.Equal(("b", true), (image.Sprite?.Name, image.Enabled));
    }

    [Fact]
    public void ALoadingImageTriesAFailedNameAgain()
    {
        LaunchWith("a");
        var image = Root.Add<LoadingImage>();
        var (loaded, failed) = (0, 0);
        // A picture is shown first, so that the later failure has something to switch off.
        image.Load("a");
        StepUntil(() => image.Enabled);

        // The second try must fail anew: a remembered name would be taken as already requested and
        // count as loaded.
        for (var tries = 1; tries <= 2; tries++)
        {
            image.Load("missing", () => loaded++, () => failed++);
            StepUntil(() => loaded + failed == tries);
        }

        Assert.Equal((0, 2, false), (loaded, failed, image.Enabled));
        TakeErrors();
    }

    [Fact]
    public void LoadingAllSpritesEndsAlthoughOneFails()
    {
        LaunchWith("atlas/common");
        var good = new Node("Good", Root).With<Image>().Add<ImageSpriteCacher>();
        good.SetCache("common", "Common");
        good.isUIAtlas = true;
        // The failing one also sits on a hidden node, and LoadAll must still finish.
        new Node("Bad", Root).Hidden().Add<ImageSpriteCacher>().SetCache("x", "missing");
        var director = Root.Add<AssetBundleSpriteDirector>();
        director.Reset();

        var loading = StartRoutine(director.LoadAll());
        StepUntil(() => loading.IsDone);

        Assert.Equal("common", Shown(director, "Good"));
        TakeErrors();
    }

    /// <summary>
    /// "acc_1" is also a prefix of "acc_10", which comes first in the list, so the exact name has
    /// to be tried before prefixes. "fa" finds "face" by prefix, and "hat" finds nothing and clears
    /// the image.
    /// </summary>
    [Theory]
    [InlineData("acc_1", 1)]
    [InlineData("acc_10", 0)]
    [InlineData("fa", 2)]
    [InlineData("hat", null)]
    public void AnAtlasSelectorPrefersTheExactNameToAPrefix(string name, int? index)
    {
        var image = Root.Add<Image>();
        var selector = Root.Add<SpriteAtlasSelector>();
        selector.SetAtlas(new SpriteAtlas("acc_10 acc_1 face".Split().Select(each => new Sprite { Name = each })));
        selector.CurrentIndex = 1;
        Assert.Equal(1, selector.CurrentIndex);

        selector.Set(name);

        Assert.Same(index is { } found ? selector.SpriteList[found] : null, image.Sprite);
    }

    [Fact]
    public void ASharedFlipBookAdvancesOnceAFrameAndRestsOnItsLastPicture()
    {
        // Each frame has a texture of its own, by which the test later tells which one is showing.
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(Texture.Paint(1, 1, _ => Color.White)))];
        var book = new SpriteAnimation { m_SpriteList = frames, m_AnimationLength = 0.19f, m_Interval = 0.1f };
        new Node("A").With<Image>().With(new SpriteAnimator { m_Profile = book });
        new Node("B").With<Image>().With(new SpriteAnimator { m_Profile = book });

        var seen = Enumerable.Range(0, 13).Select(_ =>
        {
            Step();
            return Array.FindIndex(frames, frame => frame.Texture == book.GetMaterial().MainTexture);
        });

        // The first two pictures last three steps each and the last one six, as the interval is
        // added to it, so a round takes twelve. If both animators advanced the shared book, it
        // would run twice as fast.
        Assert.Equal("1112222220001", string.Concat(seen));
    }
}
