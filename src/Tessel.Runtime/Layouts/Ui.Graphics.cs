namespace Tessel.Runtime.Layouts;

partial class Ui
{
    /// <summary>The root of a screen: an overlay scaled to the layout, until it is given a camera.</summary>
    public static Node Canvas(string name, int sortingLayer = 0, int sortingOrder = 0) =>
        Group(name).With(new Canvas { SortingLayer = sortingLayer, SortingOrder = sortingOrder }).With<CanvasScaler>();

    /// <summary>A sprite at its own size, nine-sliced if it has a border. Images stop the pointer.</summary>
    public static Node Image(string name, Sprite? sprite = null)
    {
        var image = new Image { Sprite = sprite };
        image.Mode = image.HasBorder ? ImageMode.Sliced : ImageMode.Simple;
        return Group(name).With(image).Size(image.NativeSize.X, image.NativeSize.Y);
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static Node Image(string name, Color color) => Image(name).Tint(color);

    public static Node RawImage(string name, Texture? texture = null) =>
        Group(name).With(new RawImage { Source = texture });

    /// <summary>An invisible rectangle that stops the pointer.</summary>
    public static Node HitArea(string name) => Group(name).With<HitArea>();

    /// <summary>A text that lets the pointer through. Where it is given no width or height, it takes its own.</summary>
    public static Node Label(string name, TextStyle style, string text = "")
    {
        var material = style.Material;
        var node = Text(name, new Label(), style.Outlined(default, 0), text);
        return material.OutlineWidth > 0
            ? node.With(new Outline { Color = material.OutlineColor, Width = material.OutlineWidth })
            : node;
    }

    /// <inheritdoc cref="Label"/>
    public static Node RichText(string name, TextStyle style, string text = "") =>
        Text(name, new RichText(), style, text);

    private static Node Text(string name, TextGraphic graphic, TextStyle style, string text)
    {
        graphic.SetStyle(style);
        graphic.Text = text;
        graphic.TakesHits = false;
        return SelfSized(name).With(graphic);
    }

    private static Node SelfSized(string name) =>
        Group(name).With(new SizeFitter { Horizontal = SizeFit.IfUnsized, Vertical = SizeFit.IfUnsized });
}
