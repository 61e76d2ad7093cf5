using Tessel.LessonPlay;

namespace Tessel.ContentBuilder.Art;

/// <summary>The lesson's cheers, a bundle each, by the names that the server gives them.</summary>
internal sealed class LessonPlayEffectsRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        foreach (var name in LessonPlayEffects.Names)
        {
            build.Bundle(ResourcePath.GetLessonUIAnimation(name)).Add(LessonPlayEffects.Layout(name));
        }
    }
}
