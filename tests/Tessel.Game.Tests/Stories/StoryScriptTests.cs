/*
 * Checks the reading of story scripts and text files without a stage, a server or a running clock.
 * Parse runs the parser to its end and hands back the executer, whose command list, asset lists
 * and tap indices the tests inspect. The smaller tests call the field parsers directly.
 */
using Story;

namespace Tessel.Game.Tests.Stories;

public sealed class StoryScriptTests
{
    /// <summary>
    /// The tested line has index 2, between CHARA at 0, a blank at 1 and END at 3, so a dropped
    /// line leaves [0, 3]. Names are case-sensitive, while a byte order mark, outer spaces and a
    /// carriage return do no harm. FADE_CHARA with eight fields in place of seven is kept, although
    /// none of them would parse.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFWAIT,soon \r", true)]
    [InlineData("WAIT", false)]
    [InlineData("wait,1", false)]
    [InlineData(",,,", false)]
    [InlineData("CHARA,-1,1", false)]
    [InlineData("NAME,RESET,9", false)]
    [InlineData("SET_CHARA_IN,L,M,1,9,1,1,1,1,1", false)]
    [InlineData("FADE_CHARA,L,M,2, 0.5 ,1,,1", true)]
    [InlineData("FADE_CHARA,L,M,yes,0.5,1,,1", false)]
    [InlineData("FADE_CHARA,L,M,1,NaN,1,,1", false)]
    [InlineData("FADE_CHARA,too,many,fields,are,not,read,at,all", true)]
    [InlineData("PLAY_SE,,knock", false)]
    [InlineData("PLAY_BGM,,theme", false)]
    [InlineData("STOP_BGM", true)]
    public void ALineIsKeptOrDroppedWithoutAWord(string line, bool isKept)
    {
        var runner = Parse($"CHARA,1,1\n\n{line}\nEND");

        Assert.Equal(isKept ? [0, 2, 3] : [0, 3], runner.Commands.Select(command => command.lineIndex));
    }

    [Fact]
    public void CommandsDeclareWhatTheyLoadByCharacterAndInLowerCase()
    {
        var runner = Parse("""
            CHARA,1,7
            SET_CHARA_IN,L,M,1,1,101011,0,2,2,1
            TALK,1,1,sheet,Hello
            TALK,1,1,sheet
            PLAY_BGM,,bgm_story_12
            PLAY_SE,,,0
            SET_IMG,Back,A/B.c.PNG,STILL
            """);

        // Only the last extension goes, so "A/B.c.PNG" becomes "a/b.c". The talk without a voice
        // and the PLAY_SE without a name add nothing to their lists.
        Assert.Equal(
            [
                "story/chara/7_2/s_7_00_body_101011", "story/chara/7_2/s_7_00_body_101011_alpha",
                "story/chara/7_2/acceatlas_7_2", "a/b.c",
            ],
            runner.GetAllAssetPathList());
        Assert.Equal(["hello"], runner.GetAllVoiceAssetPathList());
        Assert.Equal([12], runner.GetAllBGMIdList());
        Assert.Empty(runner.GetAllSEIdList());
        // The talks have indices 2 and 3. A count of 5 runs out of talks and stops at the
        // furthest, 2 going back and 3 going on. With no talk left on that side the result is the
        // first or last command, 0 or 6.
        Assert.Equal((2, 0, 3, 6), (
            runner.GetPrevTapIndex(6, 5), runner.GetPrevTapIndex(2, 1),
            runner.GetNextTapIndex(0, 5), runner.GetNextTapIndex(3, 1)));
    }

    /// <summary>
    /// Names are found anywhere in the field, and the one latest in the enum wins, not the one
    /// written last: "RL" gives R. NONE differs between the two enums: in "L B NONE" it loses to L
    /// but beats B. An empty layer means M, an unknown one NONE.
    /// </summary>
    [Theory]
    [InlineData("", TargetType.NONE, TargetLayer.M)]
    [InlineData("RL FB", TargetType.R, TargetLayer.F)]
    [InlineData("All", TargetType.All, TargetLayer.All)]
    [InlineData("x", TargetType.NONE, TargetLayer.NONE)]
    [InlineData("L B NONE", TargetType.L, TargetLayer.NONE)]
    public void TheLastNameInValueOrderWins(string field, TargetType target, TargetLayer layer) =>
        Assert.Equal((target, layer), (StoryUtility.ParseTargetType(field), StoryUtility.ParseTargetLayer(field)));

    /// <summary>
    /// The trailing space is part of the InOutBack token. Without it the token is unknown and falls
    /// back to Linear, as "Default" does.
    /// </summary>
    [Theory]
    [InlineData("OutBounce", Easing.OutBounce)]
    [InlineData("InOutBack ", Easing.InOutBack)]
    [InlineData("InOutBack", Easing.Linear)]
    [InlineData("Default", Easing.Linear)]
    public void EaseTokensAreExact(string token, Easing ease) =>
        Assert.Equal(ease, StoryCommand.CommandBase.ParseTweenEaseType(token));

    [Fact]
    public void TheTextFileKeepsCarriageReturnsAndHasEmptyTextsBeyondItsEnd()
    {
        var file = new StoryTextInterpreter();
        file.ParseText("title\r\na#nb#N\n");

        // The numbers asked for are -1 to 3. Row 0 is the title with its carriage return, row 2 is
        // the empty rest after the last line break, and -1 and 3 lie outside the file. Only the
        // lower-case "#n" becomes a line break.
        Assert.Equal(
            ["", "title\r", "a\nb#N", "", ""], Enumerable.Range(-1, 5).Select(number => file.Get(number, true)));
    }

    /// <summary>
    /// ParseScript is a routine that works only while it is stepped, so the loop drives it to the
    /// end. Assert.True is its callback, so a parse that reports false fails the test here, even
    /// where single lines may be dropped.
    /// </summary>
    private static CommandExecuter Parse(string script)
    {
        var scene = new StoryScene();
        var parsing = scene.Executer.ParseScript(script, scene.CreateCommand, Assert.True, null);
        while (parsing.MoveNext())
        {
        }

        return scene.Executer;
    }
}
