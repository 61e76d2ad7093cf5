namespace Tessel.UI;

/// <summary>
/// The parts that every row of held items shares, beside its name: the icon that tells what an item is, how many
/// are held, and the hidden tag that counts down to when they run out.
/// </summary>
public static class ItemRow
{
    /// <summary>The item's icon at the row's left, <paramref name="left"/> in, as a button.</summary>
    public static Node Icon(float left, out Node iconRoot, out ButtonExtension button) =>
        Ui.Group("Item").Size(120).Anchor(Anchor.Left, left).Children(Ui.Group("IconRoot").Fill().Into(out iconRoot))
            .AsButton().Into(out button);

    /// <summary>"所持数" and the amount, along the row's bottom edge under the name.</summary>
    public static Node Held(float bottom, out RichText amount) =>
        Ui.Row("Held", spacing: 8).Anchor(Anchor.BottomLeft, 150, bottom).Pivot(Anchor.BottomLeft).Children(
            Ui.Tag("Caption", Skin.TagNight, Ui.Label("Text", TextStyle.Tag, "所持数")),
            Ui.RichText("Amount", TextStyle.Strong).OneLine().Into(out amount));

    /// <summary>The clock tag at the row's top right, hidden until something held has an end.</summary>
    public static Node Expire(out RichText time, out Node tag, string name = "Expire") =>
        Ui.Tag(name, Skin.TagPink, Ui.Row("Text", spacing: 4).Children(
                Ui.Icon("Clock", Icons.Clock, Palette.White, 22),
                Ui.RichText("Time", TextStyle.Tag).Into(out time)))
            .Anchor(Anchor.TopRight, -214, -16).Pivot(Anchor.TopRight).Hidden().Into(out tag);
}
