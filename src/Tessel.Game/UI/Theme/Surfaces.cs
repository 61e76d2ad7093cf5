namespace Tessel.UI;

/// <summary>The theme's pieces that only show something, written <c>Ui.Panel(...)</c> and so on.</summary>
public static class Surfaces
{
    extension(Ui)
    {
        /// <summary>A rounded sheet with a soft shadow: paper, unless another of the skin's panels is given.</summary>
        public static Node Panel(string name, Sprite? sheet = null) => Ui.Group(name).Children(
            Ui.Image("Shadow", Skin.Shadow).Fill(-18, -12, -18, -24).NoHits().Floating(),
            Ui.Image("Sheet", sheet ?? Skin.Panel).Fill().Floating());

        /// <summary>A sunken area on a panel, for a list or a value.</summary>
        public static Node Well(string name) => Ui.Image(name, Skin.Well);

        /// <summary>A thin line across a panel; it fills a column's width.</summary>
        public static Node Rule() => Ui.Image("Rule", Skin.White).Tint(Palette.Mist).Dock(Anchor.Top, 2).NoHits();

        /// <summary>
        /// A rectangle of one colour. Unlike a bare image, it is drawn together with the theme's sprites.
        /// </summary>
        public static Node Block(string name, Color color) => Ui.Image(name, Skin.White).Tint(color);

        /// <summary>One of the <see cref="Icons"/>, or any other white sprite, in a colour.</summary>
        public static Node Icon(string name, Sprite icon, Color color, float size = 48) =>
            Ui.Image(name, icon).Tint(color).Size(size).NoHits();

        /// <summary>A name plate or mark on one of the skin's tags, as wide as its text.</summary>
        public static Node Tag(string name, Sprite plate, Node label) =>
            Ui.Image(name, plate).AsRow().Padding(20, 0).Children(label).NoHits();

        /// <summary>The padlock on a dark disc over a picture that is not open yet.</summary>
        public static Node LockDisc(float size, float iconSize) => Ui.Group("Lock").Size(size).Children(
            Ui.Image("Disc", Skin.Circle).Fill().Tint(Palette.Ink.WithAlpha(0.6f)),
            Ui.Icon("Icon", Icons.Lock, Palette.White, iconSize));

        /// <summary>The pink "NEW" mark of something not seen yet.</summary>
        public static Node NewTag(float padding = 14) =>
            Ui.Tag("New", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "NEW")).Padding(padding, 0);

        /// <summary>The night-blue head of a panel, with its title between two sparkles.</summary>
        public static Node TitleBar(string title) => Ui.TitleBar(out _, title);

        /// <summary>A title bar whose widget sets the title later.</summary>
        public static Node TitleBar(out Label label, string title = "") =>
            Ui.Image("TitleBar", Skin.DialogTitle).Dock(Anchor.Top, 64).Children(
                Ui.Row("Heading", spacing: 22).Fill(64, 0, 64, 2).Children(
                    Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 20),
                    Ui.Label("Title", TextStyle.Title, title).OneLine(18).Into(out label),
                    Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 20)));

        /// <summary>The academy's tiling of diamonds, filling its parent.</summary>
        public static Node Tiling(Color color) => Ui.Image("Tiles", Skin.Tiles).Tiled().Tint(color).Fill();

        /// <summary>The night sky with the academy's tiling, filling its parent.</summary>
        public static Node Backdrop() =>
            Ui.Image("Backdrop", Skin.Backdrop).Fill().Children(Ui.Tiling(Palette.White.WithAlpha(0.05f)));
    }
}
