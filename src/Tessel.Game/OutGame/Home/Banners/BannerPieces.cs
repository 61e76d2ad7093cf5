namespace Tessel.OutGame;

/// <summary>The rounded, framed window in which the server's banner pictures show.</summary>
public static class BannerPieces
{
    /// <summary>What a banner shows until its picture has arrived.</summary>
    public static Texture Blank => Texture.Paint(1, 1, _ => Palette.Indigo);

    extension(Ui)
    {
        /// <summary>Fills its parent and cuts the content to rounded corners, over a shadow.</summary>
        public static Node BannerWindow(Node content) => Ui.Group("Window").Fill().Children(
            Ui.Image("Shadow", Skin.Shadow).Fill(-18, -12, -18, -24).NoHits(),
            Ui.Image("Mask", Skin.Rounded).Tint(Palette.Indigo).Fill().NoHits().Mask(showImage: true)
                .Children(content));

        public static Node BannerFrame() => Ui.Image("Frame", Skin.BannerFrame).Fill(-4).NoHits();
    }
}
