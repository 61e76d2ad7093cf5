/*
 * Plays scripted talks through LongTalkManager and pair talks through RoomPairTalkManager frame by
 * frame, then checks positions, facing, balloons, voices and the order of callbacks. The
 * constructor saves three characters with cards but publishes models for 1 and 2 only, so 3 is a
 * speaker who cannot appear. Play serves a script as a bundle, launches a loader and steps until
 * the first commands or a failure, while callbacks add words to outcomes. Whatever a test
 * publishes itself has to come before Play, because the launch inside it serves the manifest that
 * lists the bundles.
 */
using Tessel.Chibi;
using Tessel.Content;
using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Net;
using Tessel.OutGame;
using static Tessel.Game.Tests.Chibi.LongTalkDataTests;

namespace Tessel.Game.Tests.Chibi;

/// <summary>The players, with bare skeletons for characters 1 and 2, no model for 3, and no pictures.</summary>
public sealed class TalkTests : MediaTest
{
    /// <summary>
    /// An m_target is an index into this list, so 0 is character 1 and 2 is character 3, who has no
    /// model.
    /// </summary>
    private const string Cast = "{'m_characterAssets':['sd_11010000','sd_11020000','sd_11030000']}";

    private readonly List<string> outcomes = [];

    public TalkTests()
    {
        foreach (var id in (int[])[1, 2, 3])
        {
            GlobalDataManager.I.Data.Chara.Save([new Chara { Id = id }]);
            // The card id has the form used in asset names: sd_11020000 in the cast leads to card
            // 11020000, and its model name to the published charamodel/sd_2.
            GlobalDataManager.I.Data.Card.Save(
                [new Card { Id = 11000000 + id * 10000, CharaId = id, ModelNames = [$"sd_{id}"] }]);
        }

        Publish("charamodel/sd_1", Skeleton(1));
        Publish("charamodel/sd_2", Skeleton(2));
        foreach (var name in (string[])["emotion", "common_2", "common_3", "common_4", "common_5"])
        {
            Publish($"charaanim/ac_{name}", MotionController.Of(name, MotionClip.Looping(name, 1)));
        }
    }

    private static string[] Balloons =>
        [.. ScreenSurvey.Texts().Where(seen => seen.Node.Name == "Text").Select(seen => seen.Text)];

    [Fact]
    public void GroupsWaitForTheirLongestTimerAndScenesForANewTouch()
    {
        Play(Script(
            Cast,
            ["[['Wait','m_timer:1'],['Wait','m_timer:2']]",
             "[['SetPosition','m_posIndex:2'],['Flip','m_lr:1'],['Words','m_text:あ#nい']]"],
            ["[['End'],['Wait','m_timer:5']]", "[['Layer','m_layer:2'],['Wait','m_timer:5']]"],
            ["[['Layer','m_layer:9']]"]));
        Assert.Equal((false, true), (Chibi(1).IsLeft(), Chibi(2).IsLeft()));
        Touch(true);
        // At 30 frames a second this is the two-second timer, the longer of the two, less the
        // frames already stepped. The touch just before does not shorten the wait.
        Assert.InRange(StepUntil(Chibi(1).IsLeft), 58, 60);
        Step(20);
        Assert.Equal(["あ\nい"], Balloons);
        // The pointer has been down since the first group and the scene is still showing, so a
        // held touch does not end a scene. It has to be lifted and pressed again.
        Touch(false);
        Step(2);
        Touch(true);
        Assert.Equal(["loaded", "started"], outcomes);
        Step();
        // The talk is over one frame later, so End does not sit out the five-second waits beside
        // and after it.
        Assert.Equal(["loaded", "started", "completed"], outcomes);
        Assert.Equal(-800, Chibi(1).Node.LocalPosition.Z);
    }

    /// <summary>
    /// No m_time is given, so the duration follows from the distance and the speed type. The walk
    /// from 0.5 to -0.5 is one unit long, and 4, 3.33 and 5 seconds mean 0.25, 0.3 and 0.2 units a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 3.33f)]
    [InlineData(2, 5)]
    public void AMoveTakesItsTimeAndKeepsItsLayer(int speedType, float seconds)
    {
        // Target 2 has no model, yet target 1 must still take the second entry of each list:
        // position index 5, which is 0.5, and layer 1.
        Play(Script(Cast, [
            "[['InitGroup','m_targets:2,1','m_posIndex:0,5','m_lr:0,0','m_layers:0,1'],"
            + $"['Translate','m_target:1','m_posIndex:0','m_speedType:{speedType}','m_isFollowDir:1',"
            + "'m_startAnimName:emotion','m_completeAnimName:idle']]"]));
        var walker = Chibi(2);
        Assert.Equal(0.5f, walker.Node.Position.X, 0.001f);
        Assert.Equal(seconds, StepUntil(() => walker.Animation.IsState("idle")) / 30f, 0.07f);
        Assert.Equal(-0.5f, walker.Node.Position.X, 0.001f);
        // Layer 1 is a depth of -600, which the move must not change. The walker started with m_lr
        // 0 and faces left now because m_isFollowDir turned it towards its goal.
        Assert.Equal((-600, true), (walker.Node.LocalPosition.Z, walker.IsLeft()));
    }

    [Fact]
    public void CommandsThatLeadNowhereAreSkipped()
    {
        // Of the InitGroup commands only the last has lists of equal length and targets within the
        // cast. SetPosition takes its place from m_posOffsets, so its index 0 is 0.3, whereas
        // index 0 of InitGroup is -0.5; index 1 has no entry there.
        Play(Script(Cast.Replace("}", ",'m_posOffsets':[[0.3,0,0]]}"), [
            """
            [['Flip','m_target:3'],['Flip','m_target:-1'],['Words','m_target:2','m_text:x'],['Motion'],['Voice'],
             ['SetPosition','m_posIndex:1'],['Translate','m_posIndex:-1'],['Words','m_balloonType:3','m_text:x'],
             ['InitGroup'],['InitGroup','m_targets:0,1','m_posIndex:0','m_lr:1,1'],
             ['InitGroup','m_targets:0,7','m_posIndex:0,0','m_lr:1,1'],
             ['InitGroup','m_targets:0,1','m_posIndex:0,1','m_lr:1,1'],
             ['SetPosition','m_target:1','m_posIndex:0'],['End']]
            """]));
        Step(10);
        Assert.Equal(["loaded", "started", "completed"], outcomes);
        Assert.Equal(-0.5f, Chibi(1).Node.Position.X, 0.001f);
        Assert.Equal(0.3f, Chibi(2).Node.Position.X, 0.001f);
        Assert.Empty(Balloons);
    }

    [Fact]
    public void AVoiceStopsWithItsSceneAndIsUnloadedWithTheTalk()
    {
        PublishSound("voice/hello", 0.5f, clip => new AudioData { clip = clip });
        Play(Script(Cast.Replace("}", ",'m_voiceAssets':['hello']}"), ["[['Voice','m_voiceName:hello']]"], ["[]"]));
        Step();
        Assert.True(Sound.Voice.IsPlaying());

        // The second scene is empty but still waits for a touch, so the talk goes on: the voice
        // stops with its scene and stays cached until the talk completes.
        Touch(true);
        Touch(false);
        Step();
        Assert.Equal((false, true), (Sound.Voice.IsPlaying(), Sound.Voice.IsCached("hello")));

        Touch(true);
        Step();
        Assert.Equal(("completed", false), (outcomes[^1], Sound.Voice.IsCached("hello")));
    }

    [Fact]
    public void AMalformedScriptIsALoadError()
    {
        Play(Script(Cast, ["[['Words'"]));
        Step(10);
        Assert.Equal(["failed"], outcomes);
        Assert.Null(Stage.FindFirst<ChibiChara>());
    }

    /// <summary>
    /// Only the last case begins with two speakers who have models, so it plays for about five
    /// seconds before it ends. The others have too few speakers or one without a model among the
    /// first two, and complete almost at once.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 1, 3 }, 0)]
    [InlineData(new[] { 3, 2 }, 0)]
    [InlineData(new[] { 3, 3 }, 0)]
    [InlineData(new[] { 1, 2, 3, 1 }, 5)]
    public void APairTalkThatCannotGoOnCompletesOnceAndLeavesNoChibi(int[] speakers, int seconds)
    {
        Launch();
        var talk = new LessonTalk
        {
            Serifs = [.. speakers.Select(id => new LessonTalkSerif { CharaId = id, Serif = "…", Emotion = "emotion" })],
        };
        Templates.Of<RoomPairTalkManager>().Instantiate().PlayPairTalk(talk, () => outcomes.Add("completed"));
        Assert.InRange(StepUntil(() => outcomes.Count > 0) / 30f, seconds, seconds + 1.5f);
        // Two more seconds give a second completion time to show up.
        Step(60);
        Assert.Single(outcomes);
        Assert.Null(Stage.FindFirst<ChibiChara>());
    }

    /// <summary>A model with the parts that a chibi looks for, and no pictures.</summary>
    internal static Node Skeleton(int charaId) => Ui.Point($"sd_{charaId}").With(new ChibiChara { charaId = charaId })
        .Children(Ui.Point("Model").Animated(MotionClip.Looping("idle", 1)).With<FlexibleAnimatorController>()
            .Children(ChibiCharaChild.ChildNameDictionary.Values.Except(["Model"]).Select(Ui.Point)));

    /// <summary>
    /// Throws if the character has no chibi on the stage or more than one.
    /// </summary>
    private static ChibiChara Chibi(int charaId) => Stage.FindAll<ChibiChara>().Single(one => one.charaId == charaId);

    /// <summary>
    /// The pointer keeps this state until the next call. The step lets the game see each state in a
    /// frame of its own.
    /// </summary>
    private static void Touch(bool isDown)
    {
        Input.FeedPointer(new Vector2(0.5f), isDown);
        Step();
    }

    /// <summary>Returns in the frame of the first commands, or of the failure.</summary>
    private void Play(string script)
    {
        Publish("longtalk/test", TestBundle.Make("longtalk/test.ab", ("test.asset", new TextFile(script))));
        Launch();
        var talk = Templates.Of<LongTalkManager>().Instantiate();
        talk.LoadAssets(
            "test",
            () =>
            {
                outcomes.Add("loaded");
                // Started from within the callback, so that the talk begins as soon as its assets
                // are there.
                talk.Execute(() => outcomes.Add("started"), () => outcomes.Add("completed"));
            },
            _ => outcomes.Add("failed"));
        StepUntil(() => outcomes.Contains("started") || outcomes.Contains("failed"));
    }
}
