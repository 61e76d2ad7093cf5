/*
 * Puts the script, text and voices of each catalogued episode into the build, then a bundle for
 * each story picture. Add splits an episode's source with StorySource, has StoryCheck vet it and
 * only then stores the results.
 */
using Tessel.Catalog;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Stories;

/// <summary>The script, text file and voices of every episode, and the pictures that only stories use.</summary>
internal sealed class StoryRecipe : Recipe
{
    public static void Add(ContentBuild build, EpisodeEntry episode)
    {
        var source = build.Source($"story/{episode.Script}.story");
        var story = new StorySource(source, $"第{episode.Number}話　{episode.Title}");
        // This throws at a fault, so no file or voice of a faulty script is added.
        StoryCheck.Run(build, source, story);
        build.StoryFile(episode.ScriptFile, Blob.Of(story.Script));
        build.StoryFile(episode.TextFile, Blob.Of(story.Text));
        foreach (var (name, speaker, words) in story.Voices)
        {
            VoiceRecipe.Add(build, name, speaker, words);
        }
    }

    public override void Describe(ContentBuild build)
    {
        foreach (var episode in GameCatalog.Default.Episodes)
        {
            Add(build, episode);
        }

        foreach (var picture in build.Sources("story/pictures", "*.svg"))
        {
            build.Bundle($"story/common/{picture.Name}").Add(SvgSprite.Read(picture));
        }
    }
}
