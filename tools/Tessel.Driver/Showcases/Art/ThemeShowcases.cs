/*
 * Shows the theme by reading its classes through reflection, so a sprite, icon or text style added
 * there appears without a change here. Sprites and icons come from Members, while text styles are
 * found by the return type of their getters.
 */
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The theme's sprites, icons and text styles.</summary>
internal static class ThemeShowcases
{
    /// <summary>
    /// Sprites with a positive Border.X are drawn 104 wide instead of 56, and the grid stops at 55
    /// of them. Text styles with a green value above 0.7 get an indigo backing, against which light
    /// text can be read.
    /// </summary>
    [Showcase("theme")]
    private static Node Theme() => Ui.Group("Theme").Fill(20).Children(
        Ui.Grid("Sprites", 112, 84, spacing: 4).Dock(Anchor.Top, 440).Children(
            Members<Sprite>(typeof(Skin)).Take(55).Select(sprite => Ui.Group(sprite.Name).Children(
                Ui.Image("Sprite", sprite.Value).Size(sprite.Value.Border.X > 0 ? 104 : 56, 56).Anchor(Anchor.Top),
                Ui.Label("Name", TextStyle.OnPicture, sprite.Name).FontSize(14).Anchor(Anchor.Bottom, 0, 4)))),
        Ui.Grid("Icons", 48, 48, spacing: 10).Dock(Anchor.Top, 110, gap: 440).Children(
            Members<Sprite>(typeof(Icons)).Select(icon => Ui.Icon(icon.Name, icon.Value, Palette.White))),
        Ui.Panel("Texts").Dock(Anchor.Bottom, 150).Children(Ui.Grid("Styles", 200, 40).Fill(14).Children(
            typeof(TextStyles).GetMethods().Where(getter => getter.ReturnType == typeof(TextStyle))
                .Select(getter => (Name: getter.Name["get_".Length..], Style: (TextStyle)getter.Invoke(null, null)!))
                .Select(text => Ui.Image(text.Name, text.Style.Color.G > 0.7f ? Palette.Indigo : Palette.Invisible)
                    .Children(Ui.Label("Sample", text.Style, "夜空 " + text.Name).OneLine().Fill())))));

    /// <summary>
    /// Reads with no instance, so the properties must be static, and each must hold a T or the cast
    /// throws.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Members<T>(Type type) =>
        type.GetProperties().Select(property => (property.Name, (T)property.GetValue(null)!));
}
