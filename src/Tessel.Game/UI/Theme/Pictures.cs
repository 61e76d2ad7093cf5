namespace Tessel.UI;

/// <summary>The theme's pieces for pictures that a widget fills in later, and for artwork that scales as one.</summary>
public static class Pictures
{
    extension(Ui)
    {
        /// <summary>A <see cref="LoadingImage"/>, which shows nothing until it has a picture.</summary>
        public static Node Picture(string name) => Ui.Group(name).With(new LoadingImage { Enabled = false });

        /// <summary>An image that is switched off until its widget shows it.</summary>
        public static Node Mark(string name, Sprite? sprite = null) =>
            Ui.Image(name, sprite).With<Image>(image => image.Enabled = false);
    }

    /// <summary>
    /// Takes a rectangle, measured from the top left, of a parent that is drawn for the size <paramref name="sheet"/>,
    /// and keeps that share of it at any other size.
    /// </summary>
    public static Node Share(this Node node, Vector2 sheet, float x, float y, float width, float height) =>
        node.Between(x / sheet.X, 1 - (y + height) / sheet.Y, (x + width) / sheet.X, 1 - y / sheet.Y);

    /// <summary>Shows the sprite, or nothing at all when there is none.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}
