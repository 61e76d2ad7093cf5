namespace Tessel.ContentBuilder.Recipes;

/// <summary>The stamps and frames of the home screen's photo, each drawn in a file named after its id.</summary>
internal sealed class PhotoRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        Add("art/photo/stamps", ResourcePath.GetScreenShotStampPath);
        Add("art/photo/frames", ResourcePath.GetScreenShotBGPath);

        void Add(string folder, Func<int, string> bundleOf)
        {
            foreach (var source in build.Sources(folder))
            {
                var id = NumberText.TryParse(Path.GetFileNameWithoutExtension(source.Path), out int number)
                    ? number
                    : throw source.Error(1, "The file must be named after its id.");
                build.Bundle(bundleOf(id)).Add(SvgSprite.Read(source));
            }
        }
    }
}
