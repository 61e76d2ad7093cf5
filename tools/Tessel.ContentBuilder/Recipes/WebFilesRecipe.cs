namespace Tessel.ContentBuilder.Recipes;

/// <summary>Serves the files of web/ under "/web/", drawings as PNG files and the rest as they are.</summary>
internal sealed class WebFilesRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        foreach (var source in build.Sources("web"))
        {
            if (Path.GetExtension(source.Path) == ".svg")
            {
                build.Serve(Path.ChangeExtension(source.Path, ".png"), SvgSprite.Read(source).Data);
            }
            else
            {
                build.Serve(source.Path, Blob.Of(source.ReadBytes()));
            }
        }
    }
}
