/*
 * Checks the decisions behind the vote's screens without mounting any: the timeline of the
 * staging, the order of the missions, whether a result can show, and which card a character wears.
 * Each test calls static functions on data built in place. The timeline test writes a team's marks
 * as letters, which Target turns into stages.
 */
using Tessel.Net;
using Tessel.OutGame.Voting;
using Tessel.OutGame.Voting.Missions;
using Tessel.OutGame.Voting.Result;
using VoteChibiCharas = Tessel.OutGame.Voting.Stage.VoteChibiCharas;

namespace Tessel.Game.Tests.OutGame;

public sealed class VoteTests
{
    // Marks of one team by letter: c a character, u a grade-up; upper case once reached.
    [Theory]
    [InlineData("Cccu", "Cccu", "KickOff@0 End@4 PlainEnd@4")]
    [InlineData("Cccu", "CCcu", "KickOff@0 Confetti@0 Achievement@3.5 AchievementEnd@5.33 Darken@6.33 Focus@6.43 "
        + "Appear@7.73 Cheer@8.73 Settle@10.03 Back@10.23 End@10.93")]
    [InlineData("Cccu", "CCCu", "KickOff@0 Confetti@0 Achievement@3.5 AchievementEnd@5.33 Darken@6.33 Focus@6.43 "
        + "Appear@7.73 Cheer@8.73 Settle@10.03 Focus@10.23 Appear@11.53 Cheer@12.53 Settle@13.83 Back@14.03 "
        + "End@14.73")]
    [InlineData("Ccuc", "CCUc", "KickOff@0 Confetti@0 Achievement@3.5 AchievementEnd@5.33 Darken@6.33 Focus@6.43 "
        + "Appear@7.73 Cheer@8.73 Settle@10.03 Back@10.23 GradeUp@10.93 Rebuild@11.93")]
    [InlineData("CCcU", "CCCU", "KickOff@0 Confetti@0 Achievement@3.5 AchievementEnd@5.33 Darken@6.33 Focus@6.43 "
        + "Appear@7.73 Cheer@8.73 Settle@10.03 Back@10.23 Complete@10.93 CompleteEnd@13.93 End@13.93")]
    [InlineData("CCcu", "CCcU", "KickOff@0 Confetti@0 Achievement@3.5 AchievementEnd@5.33 GradeUp@6.33 Rebuild@7.33")]
    public void TheStagingPlaysWhatTheVoteReachedInItsOrder(string before, string after, string steps)
    {
        // Each newly reached character takes 3.8 seconds from its Focus: the second starts at 6.43
        // + 3.8 = 10.23, which moves Back to 14.03. A newly reached grade-up ends the timeline
        // with GradeUp and, a second later, Rebuild instead of End. When the last open mark is
        // reached, Complete runs three seconds before End.
        var timeline = PanelHomeStateVote.Timeline(Target(before), Target(after));
        Assert.Equal(steps, string.Join(" ", timeline.Select(step => $"{step.Step}@{MathF.Round(step.At, 2)}")));
    }

    [Fact]
    public void TheMissionsListUnreachedMarksFirstEachByItsCount()
    {
        VoteStage Stage(int need, OpenStatus status) => new() { NeedCount = need, Status = status };
        // The input has 1240 before 1210 and an open 0 ahead of both, so neither the given order
        // nor a plain sort by count passes.
        var ordered = VoteMissionScrollView.Ordered(
            [Stage(0, OpenStatus.Open), Stage(1240, OpenStatus.Lock), Stage(600, OpenStatus.Open),
                Stage(1210, OpenStatus.Lock)]);
        Assert.Equal([1210, 1240, 0, 600], ordered.Select(stage => stage.NeedCount));
    }

    [Theory]
    [InlineData(0, 2, 2, true, 1)]
    [InlineData(1, 2, 2, true, 0)]
    [InlineData(2, 2, 2, false, 1)]
    [InlineData(1, 1, 2, false, 0)]
    [InlineData(-1, 2, 2, false, 1)]
    public void AResultNeedsAWinnerWithPicturesAndACharacter(int win, int cards, int pictures, bool shows, int loser)
    {
        var result = new VoteResult
        {
            WinIndex = win,
            CardImages = [.. Enumerable.Range(0, cards).Select(_ => new CardImage())],
        };
        // WinIndex counts from 0 into the card images, so 1 is past the end of a single image, as
        // 2 is of two.
        Assert.Equal(shows, UIVoteResult.CanShow(result, pictures));
        Assert.Equal(loser, UIVoteResult.LoserOf(win, 2));
    }

    [Fact]
    public void ACharacterWearsOneOfThePlayersOwnAwakenedRareCardsElseTheStagesOwn()
    {
        var cards = new Dictionary<int, Card>
        {
            [1] = new() { Id = 1, CharaId = 7, Rarity = Rarity.SR },
            [2] = new() { Id = 2, CharaId = 7, Rarity = Rarity.R },
            [3] = new() { Id = 3, CharaId = 8, Rarity = Rarity.SSR },
            [4] = new() { Id = 4, CharaId = 7, Rarity = Rarity.SSR },
        };
        UserCard Owned(int id, CardImageType look) => new() { CardId = id, ImageType = look };
        UserCard[] owned =
        [
            Owned(1, CardImageType.Normal), Owned(2, CardImageType.Awaken), Owned(3, CardImageType.Awaken),
            Owned(4, CardImageType.Awaken), Owned(4, CardImageType.Awaken),
        ];
        // Card 1 is not awakened, card 2 is only R and card 3 belongs to another character, which
        // leaves card 4. Owning it twice does not matter, as both copies give the same id. The
        // first three alone fall back to 9, the id passed in.
        Assert.Equal(4, VoteChibiCharas.GetAwakenUserCardId(9, 7, owned, cards.GetValueOrDefault));
        Assert.Equal(9, VoteChibiCharas.GetAwakenUserCardId(9, 7, owned[..3], cards.GetValueOrDefault));
    }

    /// <summary>
    /// Upper case changes only the Status, so two strings with the same letters differ just in what
    /// was reached. StageLevel is 1 plus the grade-ups up to and including the mark: Ccuc gives 1,
    /// 1, 2, 2.
    /// </summary>
    private static VoteTarget Target(string marks) => new()
    {
        Stages =
        [
            .. marks.Select((mark, i) => new VoteStage
            {
                NeedCount = i * 10,
                Type = char.ToLower(mark) == 'c' ? VoteStageType.AddChara : VoteStageType.Upgrade,
                CardId = i + 1,
                StageLevel = marks[..(i + 1)].Count(each => char.ToLower(each) == 'u') + 1,
                Status = char.IsUpper(mark) ? OpenStatus.Open : OpenStatus.Lock,
            }),
        ],
    };
}
