namespace Tessel.OutGame;

// The panels that the content builder stores in the login bonuses' bundles. Characters stand on the left, the
// board of days slides in on the right, and the title of the bonus crowns the board.
partial class PanelLoginBonus
{
    /// <summary>Over the header, the footer and all else on the interface's layer.</summary>
    protected const int SortingOrder = 1000;

    protected const float SlotHeight = 148;
    protected const float SlotGap = 12;
    private const float CastWidth = 500;
    private const float ScreenWidth = 1334;
    private const float Margin = 10;

    /// <summary>An event's bonus: two characters and ten days, with a reward for all ten.</summary>
    public static Node Festival()
    {
        var panel = new PanelLoginBonus();
        return panel.Frame("PanelFestival", Palette.Lavender, 2, panel.Board(5, 2, 116, withComplete: true));
    }

    /// <summary>A plate of the skin that keeps its corners at any size, also when it comes from a bundle.</summary>
    internal static Node Sheet(string name, Sprite sprite) =>
        Ui.Image(name, sprite).With<Image>(image => image.Mode = ImageMode.Sliced);

    /// <summary>The frame of every panel: backdrop, the two halves and the title.</summary>
    /// <param name="plain">The background takes the tint by its material, which a variant may change.</param>
    /// <param name="stage">Stands on the left instead of the characters' pictures.</param>
    protected Node Frame(string name, Color tint, int castCount, Node board, bool plain = false, Node? stage = null)
    {
        // The two halves share the width of the narrowest screen, from its middle outwards.
        var boardWidth = board.Rect.Width;
        var castX = -(ScreenWidth / 2) + Margin + CastWidth / 2;
        var boardX = ScreenWidth / 2 - Margin - boardWidth / 2;
        var slack = (ScreenWidth - 2 * Margin - CastWidth - boardWidth) / 2;
        var cast = Ui.Group("Left").FullHeight(CastWidth);
        var halves = Ui.Group("Right").FullHeight(boardWidth);
        left = new MoveParam(cast, 0, new(-1400, 0), new(castX + slack / 2, 0));
        right = new MoveParam(halves, 0.1f, new(1400, 0), new(boardX - slack / 2, 0));
        getIconResource = Resources.Require<Node>(GetIcon.TemplatePath);
        charaList = [.. Enumerable.Range(0, castCount).Select(_ => new CharaData())];
        return Ui.Group(name).Fill().With(this).Sorted(SortinLayers.GetID(SortinLayers.Layer.UI), SortingOrder)
            .Children(
                Background(tint, plain).Into(out bg),
                Ui.Image("Glow", Skin.Glow).Size(1400, 900).At(castX, -40).Tint(Palette.PaleGold.WithAlpha(0.35f))
                    .NoHits(),
                stage is null
                    ? cast.Children([.. charaList.Select((place, index) => Character(place, index, castCount))])
                    : cast.Children(stage),
                halves.Children(
                    Ui.Image("Title").Size(480, 173).Anchor(Anchor.Top, 0, -2).KeepAspect().Hidden().Into(out title),
                    board.Anchor(Anchor.Top, 0, -160)));
    }

    /// <summary>A plain background takes its colour from its material, so that a variant can change it.</summary>
    private static Node Background(Color tint, bool plain) => plain
        ? Ui.Block("Bg", Palette.White).Fill().With<Image>(image => image.Material = new Material { Color = tint })
            .Children(Ui.Tiling(Palette.White.WithAlpha(0.35f)))
        : Ui.Image("Bg", Skin.Backdrop).Fill().Tint(tint).With<Image>(image => image.Material = new Material())
            .Children(Ui.Tiling(Palette.White.WithAlpha(0.06f)));

    /// <summary>The board of days: rows of slots, and the period beneath.</summary>
    protected Node Board(
        int columns, int rows, float slotWidth, bool withComplete, Node? footer = null, float extraHeight = 0)
    {
        itemIconList = [.. Enumerable.Range(0, columns * rows).Select(_ => new IconData())];
        var width = columns * slotWidth + (columns - 1) * SlotGap + (withComplete ? slotWidth + 30 : 0) + 48;
        var slots = Ui.Column("Days", spacing: SlotGap).Children([
            .. itemIconList.Chunk(columns).Select((row, index) =>
                Ui.Row($"Row{index + 1}", spacing: SlotGap).Children([.. row.Select(slot => Slot(slot, slotWidth))])),
        ]);
        var height = rows * SlotHeight + (rows - 1) * SlotGap + 96 + extraHeight;
        var board = Sheet("Board", Skin.Panel).Size(width, height).Children(
            Ui.Row("Content", spacing: 30).Anchor(Anchor.Top, 0, -28).Children(
                slots, withComplete ? Complete(slotWidth) : Ui.Gap()),
            footer ?? Ui.Gap(),
            Period(Math.Min(width - 80, 560), out var label));
        date = label;
        return board;
    }

    private Node Complete(float slotWidth)
    {
        var box = CompleteBox(slotWidth, 2 * SlotHeight + SlotGap, out var root, out var iconRoot);
        (completeRewardRoot, completeRewardIconRoot) = (root, iconRoot);
        return box;
    }

    /// <summary>The box of the reward for taking every day, beside the days.</summary>
    internal static Node CompleteBox(float width, float height, out Node root, out Node iconRoot) =>
        Sheet("CompleteReward", Skin.Well).Size(width + 8, height).Into(out root).Children(
            Ui.Image("Crown", Skin.Star).Size(44).Anchor(Anchor.Top, 0, -14).Tint(Palette.Gold),
            Ui.Label("Caption", TextStyle.Emphasis, "コンプリート\n報酬").FontSize(19)
                .Anchor(Anchor.Top, 0, -62),
            Ui.Group("Icon").Size(width - 20).At(0, -40).Into(out iconRoot));

    /// <summary>The tag of the bonus's period; the widget shows it once it knows both ends.</summary>
    internal static Node Period(float width, out Label label) =>
        Sheet("Period", Skin.TagNight).Size(width, 40).Anchor(Anchor.Bottom, 0, 12).Hidden().Children(
            Ui.Label("Date", TextStyle.Tag).Fill(16, 0).OneLine(14).Into(out label));

    internal static Node Slot(IconData slot, float width) => Sheet("Slot", Skin.Cell).Size(width, SlotHeight)
        .Into(out slot.root).Children(
            Ui.Row("Day", spacing: 2).Anchor(Anchor.Top, 0, -8).Children(
                Ui.RichText("Num", TextStyle.Emphasis).FontSize(26).Into(out slot.num),
                Ui.Label("Unit", TextStyle.Note, "日目").FontSize(17)),
            Ui.Group("Icon").Size(Math.Min(width - 24, 104)).At(0, -18).Into(out slot.iconRoot));

    private static Node Character(CharaData place, int index, int count)
    {
        var x = count == 1 ? 0 : index == 0 ? -110 : 130;
        var scale = count == 1 ? 1 : 0.86f;
        return Ui.Group($"Chara{index + 1}").Fill().Children(
            Ui.Image("Picture").Size(589 * scale, 846 * scale).Pivot(Anchor.Bottom).Anchor(Anchor.Bottom, x, -210)
                .KeepAspect().NoHits().Into(out place.charaImage),
            Sheet("Balloon", Skin.Rounded).Size(300, 112).Pivot(Anchor.Top)
                .Anchor(Anchor.Top, count == 1 ? 90 : index == 0 ? -70 : 90, -24 - index * 128).Hidden()
                .Into(out place.fukidashiBg).Children(
                    Sheet("Paper", Skin.Panel).Fill(5),
                    Ui.Label("Serif", TextStyle.Body).FontSize(21).Fill(20, 10).Into(out place.serifText)));
    }
}
