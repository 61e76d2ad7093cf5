using static System.Reflection.BindingFlags;

namespace Tessel.ContentBuilder;

/// <summary>
/// Says what one kind of content consists of. Every subclass in this assembly is found and run, side by side with the
/// others, on every build; so a recipe only describes, and leaves slow work to <see cref="Blob.Cached"/>. One that
/// takes arguments is made and run by another recipe instead.
/// </summary>
public abstract class Recipe
{
    public abstract void Describe(ContentBuild build);

    public static IReadOnlyList<Recipe> FindAll() =>
    [
        .. typeof(Recipe).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Recipe)) && !type.IsAbstract)
            .Where(type => type.GetConstructor(Instance | Public | NonPublic, Type.EmptyTypes) is not null)
            .Select(type => (Recipe)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
