/*
 * Adds the drawing art/app-icon.svg to the built-in resources under the name "AppIcon".
 */
namespace Tessel.ContentBuilder.Recipes;

/// <summary>The window's icon.</summary>
internal sealed class AppIconRecipe : Recipe
{
    public override void Describe(ContentBuild build) =>
        build.Resources.Add("AppIcon", SvgSprite.Read(build.Source("art/app-icon.svg")));
}
