/*
 * Describes one bundle for each tutorial step, still and help file. Steps go through StepReader
 * and stills through Illustration, under paths made from the number in the file's name, while a
 * help keeps its file's whole name and bundles its pages with their pictures.
 */
using Tessel.Tutorial;

namespace Tessel.ContentBuilder.Tutorials;

/// <summary>Bundles the steps, stills and paged helps of content/tutorial.</summary>
internal sealed class TutorialRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        foreach (var source in build.Sources("tutorial/steps", "*.xml"))
        {
            // The path depends on the number alone: what follows the hyphen may change freely.
            build.Bundle(TutorialController.GetAssetPath(NumberOf(source))).Initial()
                .Add(new StepReader(build).Read(source));
        }

        foreach (var source in build.Sources("tutorial/stills", "*.svg"))
        {
            build.Bundle(TutorialPanel.GetStillPath(NumberOf(source))).Initial().Add(Illustration.Read(build, source));
        }

        foreach (var source in build.Sources("tutorial/help", "*.xml"))
        {
            var bundle = build.Bundle(UIMiniTutorialDialog.BASE_PATH + source.Name);
            var help = XmlSource.Open(source);
            // ToArray reads the pages at once, so their pictures are in the bundle before the data
            // that links to them.
            var pages = help.Children.Select(ReadPage).ToArray();
            bundle.Add(new MiniTutorialData { Title = help.Required("title"), Datas = pages });

            // Line breaks are stored as two characters, a backslash and an n. Pictures are named
            // by position from page0; a page without one has a null Sprite.
            MiniTutorialData.Data ReadPage(XmlSource page, int index) => new()
            {
                Text = page.Text.Replace("\n", @"\n"),
                Sprite = page["picture"] is not { } name ? null : bundle
                    .Add($"page{index}", Illustration.Read(build, page.Source(build, $"tutorial/help/{name}.svg")))
                    .Link<Sprite>(),
            };
        }
    }

    /// <summary>The number with which a file's name begins, as in "3-gacha".</summary>
    public static int NumberOf(SourceFile source) => int.TryParse(source.Name.Split('-')[0], out var number)
        ? number
        : throw source.Error(1, "The file's name must begin with its number.");
}
