namespace Tessel.UI;

/// <summary>A pager's row of dots, centred on its root, of which the current page's is lit.</summary>
internal sealed class PageDots
{
    public const string TemplatePath = "Prefab/Common/PageDot";
    private const int DOT_SPACE = 20;

    private Pooler? dotPooler;
    private Dot[] dots = [];

    /// <summary>The place of the dots, just beneath a pager.</summary>
    public static Node Root() => Ui.Group("PageDots").Anchor(Anchor.Bottom, 0, -18);

    /// <summary>Replaces the dots. A pager without a root for them has none.</summary>
    public void GenerateDot(Node? root, int length, int current, LayoutAxis axis = LayoutAxis.Horizontal)
    {
        if (root is null)
        {
            return;
        }

        dotPooler ??= new Pooler(root, Resources.Require<Node>(TemplatePath));
        Array.ForEach(dots, dot => dotPooler.Pool(dot.SceneObject));
        dots = new Dot[length];
        for (var i = 0; i < length; i++)
        {
            dots[i] = new Dot(dotPooler.Get());
            dots[i].SceneObject.AnchoredPosition = Vector2.Zero.With(axis, DOT_SPACE * (i - (length - 1) / 2f));
        }

        ChangeDot(current);
    }

    public void ChangeDot(int index)
    {
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].SetEnable(i == index);
        }
    }

    [Template(TemplatePath)]
    private static Node Layout() => Ui.Group("PageDot").Size(16).Children(
        Ui.Icon("Rim", Skin.Circle, Palette.Indigo.WithAlpha(0.45f), 16),
        Ui.Icon("Dot", Skin.Circle, Palette.White, 14),
        Ui.Icon("Active", Skin.Circle, Palette.Emphasis, 11));

    private sealed record Dot(Node SceneObject)
    {
        private Image ActiveImage { get; } = SceneObject.Find("Active")!.Require<Image>();

        public void SetEnable(bool enable) => ActiveImage.Enabled = enable;
    }
}
