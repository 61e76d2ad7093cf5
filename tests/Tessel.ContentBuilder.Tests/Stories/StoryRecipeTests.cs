/*
 * Checks story scripts from two sides. The theory builds an episode from a tiny script with one
 * wrong line and expects the build to stop with a single error at that line. The other test reads
 * the scripts in the finished pack, which must have been built before, and makes sure that each
 * known command occurs in at least one episode.
 */
using Story;
using Tessel.Catalog;
using Tessel.Content;
using Tessel.ContentBuilder.Stories;
using Tessel.ContentBuilder.Tests.Pipeline;

namespace Tessel.ContentBuilder.Tests.Stories;

public sealed class StoryRecipeTests : BuilderTest
{
    /// <summary>
    /// Fields are counted after the command, so "slowly" is field 4 of FADE_CHARA. The script
    /// declares character 1 alone, which is why speaker 2 is refused. In the last two rows the line
    /// itself is well formed, but it names a picture or a piece of music that this build does not
    /// make.
    /// </summary>
    [Theory]
    [InlineData("TALKS,1,\"あ\"", "no such command")]
    [InlineData("FADE_CHARA,L,M,1,slowly,1,,1", "Field 4 is not a number")]
    [InlineData("FADE_CHARA,L,M,1,1,1,,1,1", "at most 7 fields")]
    [InlineData("SET_CHARA_IN,L,M,1,1", "Fields are missing")]
    [InlineData("SET_CHARA_IN,L,M,1,1,101021,1,6,1,1", "no accessory 6")]
    [InlineData("FADE_IMG_ALPHA,back,1,0,STILL,,1", "no layer back")]
    [InlineData("EMO,L,M,0,0,joy", "no emotion joy")]
    [InlineData("TALK,2,\"あ\"", "Speaker 2")]
    [InlineData("TALK,0,\"[ruby]星\"", "[/ruby= not found")]
    [InlineData("TALK,0,\"あ#nい#nう\"", "2 lines")]
    [InlineData("SET_IMG,Back,story/common/nowhere,STILL", "story/common/nowhere")]
    [InlineData("PLAY_BGM,,bgm_story_99", "bgm/00099")]
    public void ALineThatThePlayerWouldPassOverStopsTheBuild(string line, string complaint)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "content", "story")).FullName;
        // The line under test is the third, after a declaration and a remark, which also shows
        // that remarks count as lines.
        File.WriteAllText(Path.Combine(folder, "test.story"), $"CHARA,1,1\n// A remark.\n{line}\nEND\n");
        var recipe =
            new Inline(build => StoryRecipe.Add(build, new EpisodeEntry(1, EpisodeKind.Main, 1, 1, "題", "test")));

        var mistake = Assert.Single(ContentException.FindAll(Assert.ThrowsAny<Exception>(() => Build("out", recipe))));

        Assert.Contains("test.story(3)", mistake.Diagnostic);
        Assert.Contains(complaint, mistake.Message);
    }

    [Fact]
    public void TheEpisodesBetweenThemUseEveryCommand()
    {
        var served = ContentPack.ServedRoot(ContentPack.DefaultRoot);
        // The command is the text before the first comma, or the whole line where there is none.
        var used = GameCatalog.Default.Episodes
            .SelectMany(episode => File.ReadLines(Path.Combine(served, ContentPack.StoryPath(episode.ScriptFile))))
            .Select(line => line.Split(',')[0]);

        Assert.Empty(StoryCommand.Names.Except(used));
    }
}
