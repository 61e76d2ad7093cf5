using Tessel.Catalog;
using Tessel.Login;

namespace Tessel.ContentBuilder.Art;

/// <summary>The figures that greet a new player on the title, built in as nothing is downloaded yet.</summary>
internal sealed class TitleCastRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var id in UITitle.Cast.Select(figure => figure.CharaId))
        {
            var character = GameCatalog.Default.Character(id);
            var look = character.Cards[0].Awakened;
            build.Resources.Add(UITitle.CastPath(id), Framing.Stand(new FigureArt(kit, character).Draw(look)));
        }
    }
}
