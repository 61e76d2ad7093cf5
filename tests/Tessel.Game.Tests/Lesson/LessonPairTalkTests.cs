/*
 * Plays a short pair talk between two recording speakers and checks when lines change and when the
 * talk ends. The constructor builds the speakers and the manager under one label layer, and Start
 * hands the manager three lines whose CharaId values match the speakers' 1 and 2. The manager
 * reaches a speaker through IPairTalkable, and the emotion names it asks for collect in Played,
 * which is how the tests see which lines have come. The balloon test starts no talk and drives a
 * speaker's tracker directly.
 */
using Tessel.Chibi;
using Tessel.Game.Tests.OutGame;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.Lesson;

/// <summary>A lesson's talk of three lines between two speakers, after its cut-in of a second and a half.</summary>
public sealed class LessonPairTalkTests : ShellTest
{
    private readonly Speaker left;
    private readonly Speaker right;
    private readonly PairTalkManager manager;

    public LessonPairTalkTests()
    {
        var labels = Mount(Ui.Group("Labels").Size(1334, 750)).Node;
        (left, right) = (new Speaker(labels, 1, isRight: false), new Speaker(labels, 2, isRight: true));
        manager = Ui.Group("Talk").Fill().Add<PairTalkManager>();
        manager.Node.SetParent(labels);
        manager.CutinParent = labels;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void LinesGiveWayToTimeButTheLastOfAnUnreadTalkWaitsForATouch(bool autoPlay, bool unread)
    {
        Global.TempData.isLessonAutoPlay = autoPlay;
        Start(unread ? ReadStatus.Unread : ReadStatus.Read, [0, 5]);
        // This ends a tenth of a second past the cut-in, so just the first line has played.
        StepSeconds(1.6f);
        Assert.Equal(["smile"], left.Played);

        // Without auto play a line gives way 2.5 s after it appears, or at a touch after its first half second.
        StepSeconds(autoPlay ? 1.6f : 2.6f);
        // The lists are joined left first, so the order here is by speaker and not by time.
        Assert.Equal(["smile", "joy"], [.. left.Played, .. right.Played]);
        StepSeconds(autoPlay ? 1.6f : 2.6f);
        Assert.Equal(["smile", "nod"], left.Played);

        StepSeconds(5);
        // A read talk must by now have finished or be showing its points; an unread one must have
        // done neither, even under auto play.
        Assert.Equal(!unread, manager.IsFinishPairTalk() || ShownTexts().Exists(text => text.Contains("+5")));
        if (unread)
        {
            Tap(Point());
            StepSeconds(0.2f);
            Assert.Contains(ShownTexts(), text => text.Contains("コミュポイント") && text.Contains("+5"));
            // The gains were 0 and 5, and a gain of 0 gets no text.
            Assert.DoesNotContain(ShownTexts(), text => text.Contains("+0"));
            StepSeconds(1.2f);
        }

        Assert.True(manager.IsFinishPairTalk());
        Assert.DoesNotContain(ShownTexts(), text => text.Contains("コミュポイント"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABalloonOfACharacterNearTheTopComesDownToStayWhole(bool isRight)
    {
        var speaker = isRight ? right : left;
        var track = speaker.GetTracker();
        // Tracking is switched off so that the position set by hand below is not replaced by a
        // followed one.
        track.Node.Require<TrackingObject>().Enabled = false;
        // Half the layer's height of 750 is 375, so the tracker stands 115 above the middle, 260
        // below the top edge.
        track.Node.LocalPosition = new Vector3(isRight ? 250 : -250, 375 - 260, 0);
        track.SetGrowthTextNote("いい感じだね！");
        StepSeconds(0.5f);

        var note = Canvas.ScreenRect(track.Node.SelfAndDescendants().First(node => node.Name == "NormalTextNote"));
        var screen = Canvas.ScreenRect(track.Node.Parent!);
        Assert.True(note.Y >= screen.Y && note.YMax <= screen.YMax, $"{note} leaves {screen}");
    }

    private void Start(ReadStatus status, int[] exps) => manager.StartPairTalk(
        [left, right],
        new LessonTalk
        {
            Name = "夢のつづき",
            CombiName = "そよかぜ",
            Status = status,
            AddExps = exps,
            Serifs =
            [
                new() { CharaId = 1, Serif = "おはよう！", Emotion = "smile" },
                new() { CharaId = 2, Serif = "もう授業？", Emotion = "joy" },
                new() { CharaId = 1, Serif = "いそご！", Emotion = "nod" },
            ],
        },
        null);

    private sealed class Speaker : IPairTalkable
    {
        private readonly CharaTrack track;

        public Speaker(Node labels, int charaId, bool isRight)
        {
            track = Templates.Of<CharaTrack>().Instantiate(labels);
            track.TrackSetting(new Node("Chibi"), new Node("Camera").Add<Camera>(), Vector3.Zero, isRight);
            track.SetCharaId(charaId);
        }

        public List<string> Played { get; } = [];

        public CharaTrack GetTracker() => track;

        /// <summary>
        /// Keeps the name in the order of the calls instead of animating anything.
        /// </summary>
        public void PlayTalkAnimation(string stateName) => Played.Add(stateName);
    }
}
