/*
 * Drives StoryUI through whole lists of episodes and checks what each one reports and in which
 * order. Each test builds its scripts with Episode, opens them in one list, answers dialogs by
 * their wording, and steps the game until control is handed back. Episode's callbacks fill
 * Outcomes, so its order is the order of reporting. Launch runs in the constructor, so the game is
 * up before a test opens anything.
 */
using Story;

namespace Tessel.Game.Tests.Stories;

public sealed class StoryListTests : StoryTest
{
    /// <summary>
    /// Episode turns the space into a line break, so this is two script lines. It holds no talk, so
    /// the episode completes without a tap.
    /// </summary>
    private const string Short = "CHARA,1,1 END_NO_LOGO";

    public StoryListTests() => Launch();

    [Fact]
    public void ASecondListIsRefusedAlreadyWhileTheFirstFadesIn()
    {
        StoryUI.Open([Episode(Short)]);
        // No frame passes between the two calls. Both episodes of the refused list report an error
        // at once, so the two errors stand before the first list's completion.
        StoryUI.Open([Episode(Short), Episode(Short)]);

        StepUntilHandedBack();

        Assert.Equal(
            [("error", true), ("error", true), ("complete", false)],
            Outcomes.Select(outcome => (outcome.Callback, outcome.Result.hasError)));
    }

    [Fact]
    public void TheAnswerAboutVoicesHoldsForTheWholeListAndTheFirstFailureEndsIt()
    {
        StoryUI.Param[] list = [Episode(Short), Episode(Short), Episode(Short), Episode(Short)];
        Array.ForEach(list, episode => episode.IsConfirmVoiceLoad = true);
        // The third episode fails on its name. Its retry fails in the same way, and the server
        // must not see a request for it in either attempt.
        list[2].CommandAssetName = "../../outside";
        StoryUI.Open(list);

        Answer("ボイスを再生しますか", "再生しない");
        Answer("スクリプトのロードに失敗しました", "OK");
        StepSeconds(1);
        // Cancelling ends the list: four episodes give only three outcomes, because the fourth is
        // not begun.
        Answer("スクリプトのロードに失敗しました", "キャンセル");
        StepUntilHandedBack();

        Assert.Equal(["complete", "complete", "error"], Outcomes.Select(outcome => outcome.Callback));
        // This episode also had IsConfirmVoiceLoad set, yet the test answers the voice question
        // once. The "no" given for the first episode has carried over.
        Assert.True(list[1].IgnoreVoice);
        Assert.DoesNotContain(Server.Requests, target => target.Contains("outside"));
    }

    [Fact]
    public void AScriptThatDoesNotParseIsFetchedAnewOnRetry()
    {
        var episode = Episode("");
        StoryUI.Open([episode]);
        StepUntil(() => Shows("スクリプトの解析に失敗しました"));
        // The script is replaced while the dialog is up. A retry that parsed the text already
        // loaded would fail again, so completion proves a new request.
        Server.Files["/assets/" + episode.CommandAssetName] = "CHARA,1,1\nEND_NO_LOGO"u8.ToArray();

        Answer("スクリプトの解析に失敗しました", "OK");
        StepUntilHandedBack();

        Assert.Equal("complete", Outcomes.Single().Callback);
    }

    [Fact]
    public void WithoutDialogsEveryQuestionIsAnsweredWithNo()
    {
        // Without the UI manager there are no dialogs to answer and no fade to look at, so the
        // test waits on IsPlaying and not on StepUntilHandedBack, which reads the fade.
        UIManager.I.Node.DestroyNow();
        StoryUI.Param[] list = [Episode(Short), Episode("")];
        (list[0].IsConfirmVoiceLoad, list[0].IsConfirmPlayVideo) = (true, true);
        (list[0].HasLastVide, list[0].CanPlayLastVideo) = (true, true);

        StoryUI.Open(list);
        StepUntil(() => !StoryUI.IsPlaying);

        // Three questions are answered here. "No" to voices sets IgnoreVoice, "no" to the video
        // suppresses it, and "no" to retrying the empty second script ends it with an error.
        Assert.True(Outcomes is [("complete", { isSuppressLastVideo: true }), ("error", _)]);
        Assert.True(list[0].IgnoreVoice);
    }

    [Fact]
    public void ASkipWhileLoadingCountsAsASkipAndUncoversTheScreen()
    {
        StoryUI.Open([Episode("CHARA,1,1 TALK,0,1")]);
        // The scene is closed as soon as it exists, before its script has come to the talk.
        StepUntil(() => Scene is not null);

        Scene!.Close(isSkip: true, hasError: false);
        StepUntilHandedBack();

        Assert.True(Outcomes is [("complete", { isSkipped: true })]);
    }

    [Fact]
    public void ASkipDuringTheTitleTakesTheTitlesTimerWithIt()
    {
        StoryUI.Open([Episode("CHARA,1,1 TITLE TALK,0,1")]);
        StepUntil(() => Scene?.IsTitle == true);
        var scene = Scene!;

        scene.Close(isSkip: true, hasError: false);
        // Five seconds give a timer that survived the skip time to fire. It would move the state
        // on from ExecTitle, which is what the assertion rules out.
        StepSeconds(5);

        Assert.Equal(StoryScene.State.ExecTitle, scene.m_State);
    }

    /// <summary>
    /// In the first row the video may be played, but Episode sets no name for it, so nothing is
    /// asked or played. In the second the player puts it off, which brings up a further notice to
    /// close. In the third it can't be played, and the button leads to the live instead.
    /// </summary>
    [Theory]
    [InlineData(true, false, null, false, false)]
    [InlineData(true, true, "あとで観る", true, false)]
    [InlineData(false, true, "移動する", false, true)]
    public void AClosingVideoThatIsNamelessPutOffOrUsedUpIsNotPlayed(
        bool canPlay, bool asks, string? button, bool isSuppressed, bool goesToLive)
    {
        var episode = Episode(Short);
        (episode.HasLastVide, episode.CanPlayLastVideo, episode.IsConfirmPlayVideo) = (true, canPlay, asks);
        StoryUI.Open([episode]);

        if (button is not null)
        {
            Answer("ライブ鑑賞", button);
        }

        if (isSuppressed)
        {
            Answer("もう一度読むと", "閉じる");
        }

        StepUntilHandedBack();
        var result = Outcomes.Single().Result;
        Assert.Equal(
            (false, isSuppressed, goesToLive), (result.isPlayLastVideo, result.isSuppressLastVideo, result.isGoToLive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void GarbageIsPlayedToItsEnd(int seed)
    {
        // END and END_NO_LOGO are left out because they would finish the script early. The empty,
        // lower-case and "CommandBase" names are there to be unknown commands.
        string[] names = [.. StoryCommand.Names.Except(["END", "END_NO_LOGO", "CLEAR"]), "", "talk", "CommandBase"];
        string[] numbers = ["0", "1", "1", "1", "2", "-1", "0.1"];
        string[] words =
        [
            "", "L", "C", "All", "NONE", "M", "Back", "CutIn", "Max", "EFFECT", "SET", "RESET", "ON", "Joy", "99",
            "NaN", "1e99", "InOutFlash", "../x", "\0", "bgm_story_7", "あ",
        ];
        string[] scraps =
            ["[ruby]", "[/ruby=", "]", "<color=", "red>", "</color>", "#n", "\r", " ", "漢", "あ", "😀", "<size=0>"];
        // Seeding comes before any draw, so a failing seed can be run again with the same script.
        // The sequences below are lazy: they draw when string.Join reads them, the lines first and
        // then the texts.
        Chance.Seed(seed);
        string Pick(string[] from) => from[Chance.Range(0, from.Length)];
        string Many(int most, Func<int, string> make) =>
            string.Concat(Enumerable.Range(0, Chance.Range(0, most)).Select(make));
        // The upper bound of Range is exclusive, so a line has 0 to 14 fields. The first two are
        // words half of the time, later ones one time in twelve, which leaves many lines close
        // enough to valid to be carried out.
        string Line() =>
            Pick(names) + Many(15, place => "," + Pick(Chance.Range(0, place < 2 ? 2 : 12) == 0 ? words : numbers));

        var lines = Enumerable.Range(0, 1200).Select(i => i % 8 == 7 ? $"TALK,{i % 3},{i / 8}" : Line());
        var texts = Enumerable.Range(0, 150).Select(_ => Many(9, _ => Pick(scraps)));
        StoryUI.Open(
            [Episode("SET_IMG,Back,x,STILL CHANGE_TALKUI,0 " + string.Join(' ', lines), string.Join('\n', texts))]);

        // The button is pressed at each check, since the talks wait for it. Scene is null until
        // the story has been set up, hence the null test.
        StepUntil(
            () =>
            {
                Scene?.m_StoryMenuUI.OnPressedNextButton();
                return Outcomes.Count > 0;
            },
            limit: 30_000);
        Assert.Equal("complete", Outcomes.Single().Callback);
    }
}
