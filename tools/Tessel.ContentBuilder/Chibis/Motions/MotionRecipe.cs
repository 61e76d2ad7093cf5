namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// One of the extra controllers that screens load beside a chibi. A new one is a subclass that lists its motions.
/// </summary>
internal abstract class MotionRecipe(string name) : Recipe
{
    public IEnumerable<string> StateNames => Motions.Select(motion => motion.Name);

    protected abstract Motion[] Motions { get; }

    public override void Describe(ContentBuild build) =>
        build.Bundle(ResourcePath.GetAnimationPath(name)).Initial().Add(Motion.Controller(name, Motions));
}
