/*
 * Builds the result screen with one card view per rarity, and fills the tables of rank data,
 * element icons and element colours that belong to GachaResult. The autograph, its shadow and the
 * skip button start hidden.
 */
namespace Tessel.OutGame;

partial class GachaResult
{
    private static readonly Rarity[] Ranks = [Rarity.N, Rarity.R, Rarity.SR, Rarity.SSR];

    [Template(AssetPath)]
    private static Node Layout(GachaResult result)
    {
        var views = new List<Node>();
        // Each step adds the view to the tree's list and to its RankData, so both keep the order
        // of Ranks. N has a view of its own here, though the room shows it as R.
        result.m_RankData = [.. Ranks.Select(rank =>
        {
            views.Add(GachaResultCard.Layout(rank, out var view));
            return new RankData { rank = rank, gachaResultCard = view, seId = SoundOf(rank) };
        })];
        // Same order as elementColors below, so keep the two in step; an element without an icon
        // gets the plain white picture.
        result.elementSprites = [.. new[] { ElementType.Passion, ElementType.Cool, ElementType.Elegant }
            .Select(element => ElementInfo.GetIcon(element) ?? Skin.White)];
        result.elementColors = [Color.Rgb(0xff7aa8), Color.Rgb(0x5ab8ff), Color.Rgb(0xffcf5a)];
        return Ui.Group("GachaResult").Fill().Children(
            Ui.Group("Views").Fill().Children([.. views]),
            Ui.Group("Sign").Size(420, 240).Anchor(Anchor.Right, -140, 90).NoHits().Children(
                Ui.Image("Shadow").Fill().At(5, -5).Tint(Palette.Ink.WithAlpha(0.5f)).Hidden()
                    .Into(out result.signShadowImage),
                Ui.Image("Autograph").Fill().Hidden().Into(out result.signImage)),
            Ui.TapArea("GachaResultTap").Into(out result.m_TapReciver),
            Ui.PillButton("GachaResultSkip", "スキップ", ButtonLook.Paper, 56).Width(170)
                .Anchor(Anchor.TopRight, -30, -24).Hidden().Into(out result.skipButton));
    }

    /// <summary>
    /// N shares the sound of R.
    /// </summary>
    private static uint SoundOf(Rarity rank) => rank switch
    {
        Rarity.SSR => GachaSounds.RevealSSR,
        Rarity.SR => GachaSounds.RevealSR,
        _ => GachaSounds.RevealR,
    };
}
