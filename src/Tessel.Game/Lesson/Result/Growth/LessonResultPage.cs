namespace Tessel.LessonPlay;

/// <summary>The frame that the result pages share: a title ribbon over the dimmed stage, and a tap area that hears taps anywhere on it.</summary>
public static class LessonResultPage
{
    /// <summary>A full-screen page with its title at the top and room for its content below.</summary>
    public static Node Frame(string name, string title, params Node[] content) => Ui.Group(name).Fill().With<TapReciever>().Children(
        Ui.Group("Content").Fill(0, HeaderHeight, 0, 0).Children(content),
        Ribbon(title));

    public const float HeaderHeight = 96;

    /// <summary>Rows in two columns, filled row by row from the top left.</summary>
    public static Node[] Grid<T>(int count, float rowWidth, float rowHeight, List<T> rows)
        where T : Component
    {
        var cells = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var (column, line) = (i % 2, i / 2);
            cells[i] = Ui.Widget<T>($"Row{i}")
                .At((column - 0.5f) * (rowWidth + 24), ((count + 1) / 2 - 1) * (rowHeight + 14) / 2f - line * (rowHeight + 14))
                .Into(rows);
        }

        return cells;
    }

    private static Node Ribbon(string title) => Ui.Image("Title", Skin.Ribbon).Size(560, 72).Anchor(Anchor.Top, 0, -18)
        .NoHits().Children(
            Ui.Icon("Left", Skin.Sparkle, Palette.Gold, 26).Anchor(Anchor.Left, 40),
            Ui.Icon("Right", Skin.Sparkle, Palette.Gold, 26).Anchor(Anchor.Right, -40),
            Ui.Label("Text", TextStyle.Title, title).OneLine().Fill(70, 0, 70, 2).Tint(Palette.White));
}
