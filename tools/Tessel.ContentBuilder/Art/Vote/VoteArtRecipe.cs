/*
 * Builds the vote's stages, its top picture and its result logo. Describe first adds a layout and
 * a property asset for each team in VoteStageSet.All, then composes the two pictures from a scene,
 * figures and lettering. Both pictures are filed under the sample vote's id, while the stages go
 * by team id.
 */
using Tessel.Catalog;
using Tessel.OutGame.Voting.Stage;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The vote's content: each team's stage with its scene-wide values, the picture at the top of the vote, and the logo
/// that its result shows.
/// </summary>
internal sealed class VoteArtRecipe : Recipe
{
    private const int Width = 1000;
    private const int Height = 280;

    public override void Describe(ContentBuild build)
    {
        foreach (var (id, tint) in VoteStageSet.All)
        {
            build.Bundle(string.Format(VoteStage.StagePathFormat, id)).Add(VoteStageSet.Layout(id, tint));
            build.Bundle(string.Format(VoteStage.PropertyPathFormat, id)).Add(VoteStageSet.Property());
        }

        var kit = ArtKit.Of(build);
        var catalog = GameCatalog.Default;
        var ground = SceneArt.Whole.Place(SceneArt.Draw(kit, "hall-night"), 0, -20, Width);
        // The first of the Faces stands at the left and the second at the right, each in the
        // awakened look of an SR card.
        var left = new FigureArt(kit, catalog.Character(VoteStageSet.Faces[0])).Draw(Look(catalog, VoteStageSet.Faces[0]));
        var right = new FigureArt(kit, catalog.Character(VoteStageSet.Faces[1])).Draw(Look(catalog, VoteStageSet.Faces[1]));
        // Later pieces cover earlier ones: the scene, a tint over each half of 500 units, the two
        // figures, then the lettering. The right figure is mirrored before it is moved.
        var top = ground
            + """<rect width="500" height="280" fill="#32b6fa" opacity=".28"/>"""
            + """<rect x="500" width="500" height="280" fill="#ffc94d" opacity=".28"/>"""
            + Markup.Moved(left, -60, -10, 0.62f)
            + Markup.Moved(Markup.Mirrored(right), 688, -10, 0.62f)
            + Markup.Text("投票イベント", 500, 70, 34, Rgb.Parse("#ffffff"), Rgb.Parse("#2b2350"), "middle")
            + Markup.Text("星空 VS 月あかり", 500, 150, 64, Rgb.Parse("#ffe28a"), Rgb.Parse("#2b2350"), "middle")
            + Markup.Text("推しのチームのステージを育てよう！", 500, 226, 30, Rgb.Parse("#ffffff"),
                Rgb.Parse("#2b2350"), "middle");
        build.Bundle(ResourcePath.GetVoteTopPath(VoteStageSet.SampleVoteId))
            .Add(new View(Width, Height).Compact(top, Width));
        var logo = """<rect x="6" y="10" width="548" height="150" rx="40" fill="#232a5c" stroke="#ffe28a" stroke-width="6"/>"""
            + Markup.Text("星空 VS 月あかり", 280, 84, 50, Rgb.Parse("#ffe28a"), Rgb.Parse("#2b2350"), "middle")
            + Markup.Text("投票結果発表", 280, 138, 34, Rgb.Parse("#ffffff"), null, "middle");
        build.Bundle(ResourcePath.GetEventLogoPath(VoteStageSet.SampleVoteId)).Add(new View(560, 170).Clear(logo, 560));
    }

    /// <summary>
    /// Takes the first SR card in catalogue order. First throws if the character has none, so
    /// whoever is named in Faces needs an SR card.
    /// </summary>
    private static CardLook Look(GameCatalog catalog, int character) =>
        catalog.Cards.First(card => card.CharacterId == character && card.Rarity == CardRarity.SR).Awakened;
}
