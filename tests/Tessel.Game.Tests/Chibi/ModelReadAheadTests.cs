using Tessel.Chibi;
using Tessel.Content;
using Tessel.Game.Tests.Content;

namespace Tessel.Game.Tests.Chibi;

public sealed class ModelReadAheadTests : MediaTest
{
    private const string Ahead = "charamodel/sd_1";
    private const string Cold = "charamodel/sd_2";
    private const string Elsewhere = "charamodel/sd_3";

    public ModelReadAheadTests()
    {
        foreach (var (path, charaId) in (ReadOnlySpan<(string, int)>)[(Ahead, 1), (Cold, 2), (Elsewhere, 3)])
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
        Assert.Null(ChibiCharaLoader.ReadAhead(Elsewhere));
        Step(10);

        var (coldFrames, aheadFrames) = (FramesToMake(Cold), FramesToMake(Ahead));
        Assert.True(aheadFrames < coldFrames, $"{aheadFrames} frames read ahead, {coldFrames} without");
        Assert.InRange(aheadFrames, 1, 2);
        Assert.Equal(fetched, Fetched);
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
