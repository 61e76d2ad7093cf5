using Tessel.OutGame;

namespace Tessel.ContentBuilder.Art;

/// <summary>The presentation of a draw: its scene, and a room for one card and one for ten.</summary>
internal sealed class GachaSceneRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        build.Bundle(GachaScene.AssetBundlePath).Add(GachaScene.Layout());
        foreach (var cards in new[] { 1, 10 })
        {
            build.Bundle(GachaScene.RoomBundleOf(cards)).Add(GachaRoom.Layout(cards));
        }
    }
}
