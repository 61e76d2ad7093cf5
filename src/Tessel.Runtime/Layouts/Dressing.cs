namespace Tessel.Runtime.Layouts;

/// <summary>The chained calls that say how a piece looks, takes part in layout and meets the pointer.</summary>
public static class Dressing
{
    /// <summary>Colours the node's image or text.</summary>
    public static Node Tint(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Gives the node a canvas group, which fades it and its children as one.</summary>
    public static Node Alpha(this Node node, float alpha = 1) => node.With<CanvasGroup>(group => group.Alpha = alpha);

    public static Node KeepAspect(this Node node) =>
        node.Set<Image>(image => (image.Mode, image.PreserveAspect) = (ImageMode.Simple, true));

    public static Node Tiled(this Node node) => node.Set<Image>(image => image.Mode = ImageMode.Tiled);

    public static Node Filled(this Node node, FillDirection direction = FillDirection.Right, float amount = 1) =>
        node.Set<Image>(
            image => (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, direction, amount));

    public static Node BorderScale(this Node node, float scale) => node.Set<Image>(image => image.BorderScale = scale);

    /// <summary>Covers the parent at a ratio of width to height, reaching beyond it on one axis.</summary>
    public static Node Cover(this Node node, float ratio) =>
        node.Fill().With(new AspectFitter { Mode = AspectFit.CoverParent, Ratio = ratio });

    /// <summary>Aligns a group's children, or else the node's text.</summary>
    public static Node Align(this Node node, Anchor align) => node.Get<LayoutGroup>() is null
        ? node.Set<TextGraphic>(text => text.Align = align)
        : node.Set<LayoutGroup>(group => group.Align = align);

    public static Node FontSize(this Node node, float size) => node.Set<TextGraphic>(text => text.FontSize = size);

    /// <summary>Never wraps the text, and shrinks it when it is too long.</summary>
    public static Node OneLine(this Node node, float smallestSize = 14) =>
        node.Set<TextGraphic>(text => (text.Wrap, text.ShrinkTo) = (false, smallestSize));

    /// <summary>Shrinks the text when its lines do not fit the rectangle.</summary>
    public static Node ShrinkToFit(this Node node, float smallestSize = 14) =>
        node.Set<TextGraphic>(text => text.ShrinkTo = smallestSize);

    /// <summary>Makes any node, a panel's image for one, the column of its children, wrapping them in height.</summary>
    public static Node AsColumn(this Node node, float spacing = 0, Anchor align = Anchor.Top) =>
        node.With(new ColumnLayout { Spacing = spacing, Align = align }).FitHeight();

    /// <summary>Makes any node, a plate's image for one, the row of its children, wrapping them in width.</summary>
    public static Node AsRow(this Node node, float spacing = 0, Anchor align = Anchor.Center) =>
        node.With(new RowLayout { Spacing = spacing, Align = align }).FitWidth();

    public static Node Padding(this Node node, float all) => node.Padding(all, all);

    public static Node Padding(this Node node, float horizontal, float vertical) =>
        node.Padding(horizontal, vertical, horizontal, vertical);

    public static Node Padding(this Node node, float left, float top, float right, float bottom) =>
        node.Set<LayoutGroup>(group => group.Padding = new Insets(left, right, top, bottom));

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public static Node StretchChildren(this Node node) => node.Set<LinearLayout>(line => line.StretchChildren = true);

    /// <summary>Takes a share of the room that is left along its row or column.</summary>
    public static Node Grow(this Node node, float weight = 1) => node.With<LayoutElement>(own => own.Grow = weight);

    /// <summary>Sizes the node by its content in a row, column or fitter, but no smaller than this.</summary>
    public static Node AtLeast(this Node node, float width = -1, float height = -1) =>
        node.With<LayoutElement>(own => (own.MinWidth, own.MinHeight) = (width, height));

    /// <summary>Leaves the node out of its parent's row, column or grid, as for a backdrop or a badge.</summary>
    public static Node Floating(this Node node) => node.With<LayoutElement>(own => own.IgnoreLayout = true);

    public static Node FitWidth(this Node node) => node.With<SizeFitter>(fit => fit.Horizontal = SizeFit.Preferred);

    public static Node FitHeight(this Node node) => node.With<SizeFitter>(fit => fit.Vertical = SizeFit.Preferred);

    /// <summary>Cuts the children off at the node's rectangle.</summary>
    public static Node Clip(this Node node) => node.With<RectMask>();

    /// <summary>Cuts the children to the shape of the node's image.</summary>
    public static Node Mask(this Node node, bool showImage = false) =>
        node.With(new ImageMask { ShowGraphic = showImage });

    /// <summary>Gives the node a canvas of its own that sorts by itself, such as over a figure or an effect.</summary>
    public static Node Sorted(this Node node, int layer, int order) => node.With<Canvas>(
        canvas => (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, layer, order));

    /// <summary>Lets the pointer through the node and the children that it has by now.</summary>
    public static Node NoHits(this Node node)
    {
        node.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.TakesHits = false);
        return node;
    }

    /// <summary>Makes the node stop the pointer, as far as a margin beyond its rectangle.</summary>
    public static Node TakesHits(this Node node, float margin = 0)
    {
        var graphic = node.Get<Graphic>() ?? node.Add<HitArea>();
        (graphic.TakesHits, graphic.HitMargin) = (true, margin);
        return node;
    }

    /// <summary>Wires a method of the widget to the node's button, adding a plain one if it has none.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        var button = node.Get<Button>() ?? node.TakesHits().Attach(new Button { TargetGraphic = node.Get<Graphic>() });
        button.Wired += action;
        return node;
    }

    /// <summary>Puts a scrollbar along a scroll area's right or bottom edge.</summary>
    public static Node WithScrollbar(this Node node, Node scrollbar, float thickness = 8, float gap = 0)
    {
        var (area, bar) = (node.Require<ScrollArea>(), scrollbar.Require<Scrollbar>());
        if (area.Vertical)
        {
            (area.VerticalScrollbar, bar.Axis) = (bar, LayoutAxis.Vertical);
        }
        else
        {
            area.HorizontalScrollbar = bar;
        }

        bar.Handle?.Fill();
        return node.Children(scrollbar.Dock(area.Vertical ? Anchor.Right : Anchor.Bottom, thickness, gap));
    }

    private static Node Set<T>(this Node node, Action<T> change)
        where T : Component
    {
        change(node.Require<T>());
        return node;
    }
}
