/*
 * Measures in frames whether reading a model ahead makes it appear sooner, and whether the data is
 * let go once its owner ends. The constructor publishes the models and launches a loader. Each
 * test first loads models to put them in the cache, then launches again to clear memory, so that
 * FramesToMake compares models that differ only in having been read ahead.
 */
using Tessel.Chibi;
using Tessel.Content;
using Tessel.Game.Tests.Content;
using Tessel.Login;

namespace Tessel.Game.Tests.Chibi;

public sealed class ModelReadAheadTests : MediaTest
{
    private const string Ahead = "charamodel/sd_1";
    private const string Cold = "charamodel/sd_2";
    private const string Elsewhere = "charamodel/sd_3";

    // The new player's splash characters.
    private const string First = "charamodel/sd_11010000";
    private const string Second = "charamodel/sd_11020000";

    public ModelReadAheadTests()
    {
        foreach (var (path, charaId) in (ReadOnlySpan<(string, int)>)[(Ahead, 1), (Cold, 2), (Elsewhere, 3), (First, 1), (Second, 2)])
        {
            Publish(path, TalkTests.Skeleton(charaId));
        }

        Launch();
    }

    [Fact]
    public void AModelReadAheadIsMadeSoonerAndOnlyOneOnTheDeviceIsRead()
    {
        Load<Node>(Ahead);
        Load<Node>(Cold);
        Launch();
        string[] fetched = [.. Fetched];

        using var ahead = ChibiCharaLoader.ReadAhead(Ahead);
        // Elsewhere was never loaded, so it exists only on the server. The answer is null, and the
        // final comparison of Fetched shows that no download was started for it.
        Assert.Null(ChibiCharaLoader.ReadAhead(Elsewhere));
        Step(10);

        var (coldFrames, aheadFrames) = (FramesToMake(Cold), FramesToMake(Ahead));
        Assert.True(aheadFrames < coldFrames, $"{aheadFrames} frames read ahead, {coldFrames} without");
        Assert.InRange(aheadFrames, 1, 2);
        Assert.Equal(fetched, Fetched);
    }

    [Fact]
    public void TheSplashLetsGoOfWhatItReadAheadWhenAReturnToTheTitleEndsItsSequenceFirst()
    {
        Load<Node>(First);
        Load<Node>(Second);
        Launch();
        // The cold count is taken before anything is read ahead, and the launch after it drops
        // what this measurement loaded.
        var cold = FramesToMake(Second);
        Launch();

        var title = new Node("root").Add<TitleScequence>();
        var splash = new SplashLoader(title);
        splash.ReadAhead();
        Step(10);
        Assert.InRange(FramesToMake(First), 1, 2);

        title.Node.Destroy();
        Step(10);
        Assert.True(FramesToMake(Second) is var frames && frames > 2, $"{frames} frames after the sequence ended, {cold} cold");
        // Keeps the splash reachable to the end, so the release seen above cannot come from its
        // being collected.
        GC.KeepAlive(splash);
    }

    private static int FramesToMake(string path)
    {
        ChibiChara? made = null;
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(path) { onLoaded = (chibi, _) => made = chibi });
        var frames = StepUntil(() => made is not null);
        made!.Node.Destroy();
        return frames;
    }
}
