/*
 * Bundles the talks, the pair talks and the pictures for the login bonus. Talk sources are
 * compiled by TalkReader and stored serialized, while pair talks are JSON already and only pass a
 * check in ReadJson. The login panel comes from a layout, and each logo is painted from the art
 * kit.
 */
using System.Text.Json;
using Tessel.ContentBuilder.Art;
using Tessel.OutGame;

namespace Tessel.ContentBuilder.Talks;

/// <summary>The chibis' talks, and the panel and logos that open a login bonus's talk.</summary>
internal sealed class TalksRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        foreach (var source in build.Sources("talks", "*.talk"))
        {
            build.Bundle(LongTalkManager.ScriptFolder + source.Name).AddText(TalkReader.Read(source).Serialize());
        }

        foreach (var source in build.Sources("talks/pairs", "*.json"))
        {
            build.Bundle($"pairtalk/{source.Name}").AddText(ReadJson(source));
        }

        build.Bundle(ResourcePath.GetLoginBonusPanelPath("party")).Add(LoginLongTalk.Layout());
        var kit = ArtKit.Of(build);
        foreach (var logo in kit.PartsOf("talk-logos"))
        {
            var drawing = kit.Paint($"talk-logos/{logo.Id}", new Palette());
            build.Bundle(ResourcePath.GetLoginBonusTitleImagePath(logo.Id))
                .Add(new View(-360, -130, 720, 260).Compact(drawing, 1080).AtDensity(1.5f));
        }
    }

    private static string ReadJson(SourceFile source)
    {
        var text = source.ReadText();
        try
        {
            // The parse is only a check, as the text is kept as written. The document is disposed
            // at once because it may borrow pooled memory.
            JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (JsonException error)
        {
            throw source.Error((int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}
