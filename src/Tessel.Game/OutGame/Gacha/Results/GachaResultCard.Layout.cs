/*
 * Builds the node tree of one rarity's reveal and hands its changing nodes to the fields that
 * GachaResultCard drives later. The backdrop is gathered in a stage group, which gains rays, a
 * halo and stars as the rarity rises, and the figure, name plate and line box are laid over it.
 * The card's sprites, element colour and text are not known here; Open supplies them when the
 * card's turn comes.
 */
using Orvane.Effect;

namespace Tessel.OutGame;

partial class GachaResultCard
{
    /// <summary>
    /// One rarity's reveal. An SR turns golden rays behind its card; an SSR adds a halo and a shower of stars.
    /// </summary>
    public static Node Layout(Rarity rank, out GachaResultCard view)
    {
        var card = view = new GachaResultCard();
        var light = rank switch { Rarity.SSR => Palette.Emphasis, Rarity.SR => Palette.Gold, _ => Palette.Sky };
        var stage = Ui.Group("Stage").Fill().NoHits().Children(
            Ui.Image("ElementBg", Skin.White).Fill().Into(out card.elementBgImage),
            Ui.Image("Sky", Skin.Backdrop).Fill().Tint(Palette.White.WithAlpha(0.55f)),
            Ui.Tiling(Palette.White.WithAlpha(0.1f)),
            Ui.Image("Glow", Skin.Glow).Size(1300, 1100).At(180, 0)
                .Tint(light.WithAlpha(rank >= Rarity.SR ? 0.8f : 0.45f)));
        // The comparison relies on Rarity rising in value, so an SSR passes here as well and gets
        // the rays in addition to the halo and stars below.
        if (rank >= Rarity.SR)
        {
            stage.Children(Ui.Image("Rays", Skin.TalkRays).Size(1700).At(180, 0)
                .Tint((rank == Rarity.SSR ? Palette.PaleGold : Palette.White).WithAlpha(0.4f))
                .With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = rank == Rarity.SSR ? 20 : 8 }));
        }

        if (rank == Rarity.SSR)
        {
            // Multiplying the index and wrapping at 1240 and 640 scatters the stars without
            // randomness, so they stand alike on every build. Star 5 lands at x = -620 + 655 = 35
            // and y = -320 + (865 % 640) = -95, with a size of 26 + (2 * 14) = 54.
            stage.Children(
                Ui.Image("Halo", Skin.Ring).Size(860).At(180, 40).Tint(Palette.PaleGold.WithAlpha(0.6f))
                    .With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = -30 }),
                Ui.Group("Stars").Fill().Children([.. Enumerable.Range(0, 10).Select(i =>
                    Ui.Icon($"Star{i}", Skin.Sparkle, i % 2 == 0 ? Palette.PaleGold : Palette.White, 26 + (i % 3 * 14))
                        .At(-620 + (i * 131 % 1240), -320 + (i * 173 % 640)))]));
        }

        var shadow = Ui.Image("Shadow").Size(640, 900).At(18, -14).Tint(Palette.Ink.WithAlpha(0.35f)).KeepAspect();
        var figure = Ui.Image("Picture").Size(640, 900).KeepAspect();
        // Open gives both images the same sprite. The tinted, offset shadow must stay the first
        // child of the figure group, or it would cover the picture.
        card.charaImages = [shadow.Require<Image>(), figure.Require<Image>()];
        // The component sits on the root, so switching its Node on or off shows or hides the whole
        // reveal.
        return Ui.Group($"GachaResultCard{rank}").Fill().With(card).Children(
            stage,
            Ui.Group("Figure").Size(640, 900).At(200, -90).NoHits().Into(out card.picture).Children(shadow, figure),
            Ui.Group("Plate").Size(460, 150).Anchor(Anchor.BottomLeft, 300, 140).NoHits().Children(
                Ui.Label("Rarity", TextStyle.Banner, rank.ToString()).FontSize(rank == Rarity.SSR ? 64 : 52)
                    .Anchor(Anchor.TopLeft, 60, -10).Tint(light),
                Ui.Icon("Element", Skin.White, Palette.White, 56).Anchor(Anchor.TopLeft, 0, -18)
                    .Into(out card.elementImage),
                Ui.Image("Name").Size(420, 96).KeepAspect().Anchor(Anchor.BottomLeft, 0, 0)
                    .Into(out card.charaNameRender)),
            Ui.Group("Serif").Size(560, 140).Anchor(Anchor.Bottom, 260, 150).Hidden().NoHits().Into(out card.serif)
                .Children(
                    Ui.Image("Base", Skin.Rounded).Fill().Into(out card.serifBgImage),
                    Ui.Image("Rim", Skin.RoundedRim).Fill(),
                    Ui.RichText("Line", TextStyle.OnPicture).Fill(24, 12).Into(out card.serifText)));
    }
}
