/*
 * Checks that the vote page's ChangeBGM replaces music that is already playing.
 */
using Tessel.Content;
using Tessel.Game.Tests.Content;
using Tessel.OutGame.Voting;

namespace Tessel.Game.Tests.OutGame;

public sealed class VoteMusicTests : MediaTest
{
    [Fact]
    public void TheVotesMusicTakesOverFromAPieceThatIsPlaying()
    {
        // The pieces have opposite levels, 0.5 and -0.5, so the sound heard tells them apart
        // independently of CurrentId.
        PublishSound("bgm/00002", 0.5f, clip => new BGMData { clip = clip });
        PublishSound("bgm/00003", -0.5f, clip => new BGMData { clip = clip });
        Launch();
        Sound.BGM.PlayOnLoad(2);
        StepSeconds(5);
        Assert.Equal((2, 0.5f), (Sound.BGM.CurrentId, Heard()));

        PanelHomeStateVote.ChangeBGM(3);
        StepSeconds(5);

        Assert.Equal((3, -0.5f), (Sound.BGM.CurrentId, Heard()));
    }
}
