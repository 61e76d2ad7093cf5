namespace Tessel.UI;

/// <summary>The theme's pieces that take input or show a value, written <c>Ui.PillButton(...)</c> and so on.</summary>
public static class Controls
{
    extension(Ui)
    {
        /// <summary>A canvas on one of the interface cameras, with the root that its screens go under.</summary>
        public static Node Screen(
            string name, UICameraManager.CameraType camera, SortinLayers.Layer layer, out Node root)
        {
            var canvas = Ui.Canvas(name, SortinLayers.GetID(layer))
                .With(new UICameraAttachment { CameraType = camera, SLayer = layer });
            root = Ui.Group("Root").Fill().With(new CanvasAdjuster { Scaler = canvas.Require<CanvasScaler>() });
            return canvas.Children(root).OnLayer(Constant.LAYER_MASK_UI);
        }

        /// <summary>A glossy button with a caption, which is its child "Text".</summary>
        public static Node PillButton(string name, string text, ButtonLook look = ButtonLook.Pink, float height = 72)
        {
            var style = look is ButtonLook.Paper or ButtonLook.Gold ? TextStyle.ButtonOnPaper : TextStyle.Button;
            var scale = height / 72;
            return Ui.Image(name, Skin.Load($"Theme/Button{look}")).BorderScale(scale).Size(248, height)
                .Children(Ui.Label("Text", style, text).FontSize(Math.Max(18, style.Size * scale)).OneLine()
                    .Fill(22 * scale, 0, 22 * scale, 4 * scale))
                .AsButton(look == ButtonLook.Paper ? ButtonTapSound.Cancel : ButtonTapSound.Tap);
        }

        /// <summary>A disc with an icon, in pink, paper or night, and optionally a caption beneath it.</summary>
        public static Node RoundButton(
            string name, Sprite icon, string caption = "", ButtonLook look = ButtonLook.Paper, float size = 88)
        {
            var disc = Ui.Image(name, Skin.Load($"Theme/Round{look}")).Size(size).Children(
                Ui.Icon("Icon", icon, look == ButtonLook.Paper ? Palette.Indigo : Palette.White, size * 0.56f)
                    .At(0, size / 88));
            if (caption != "")
            {
                disc.Children(Ui.Label("Caption", TextStyle.Caption, caption).Anchor(Anchor.Bottom, 0, -22));
            }

            return disc.AsButton();
        }

        /// <summary>A <see cref="TapReciever"/> that fills its parent.</summary>
        public static Node TapArea(string name = "TapArea") => Ui.Group(name).Fill().With<TapReciever>();

        /// <summary>The cross at the right end of a title bar.</summary>
        public static Node CloseMark() => Ui.Group("CloseMark").Size(60).Anchor(Anchor.Right, -4, 1)
            .Children(Ui.Icon("Icon", Icons.Close, Palette.White, 42)).AsButton(ButtonTapSound.Cancel);

        /// <summary>A tick box with its caption to the right.</summary>
        public static Node TickBox(string name, string caption) => Ui.Toggle(
                name,
                Ui.Image("Box", Skin.Field).Size(44).Anchor(Anchor.Left),
                Ui.Icon("Tick", Icons.Check, Palette.Emphasis, 40))
            .Width(56 + caption.Length * TextStyle.Body.Size)
            .Children(Ui.Label("Caption", TextStyle.Body, caption).Anchor(Anchor.Left, 56));

        public static Node TextField(string name, string hint = "") =>
            Ui.InputField(name, Skin.Field, TextStyle.Body, hint);

        /// <summary>The theme's scrollbar, for <c>WithScrollbar</c>.</summary>
        public static Node ThinScrollbar() => Ui.Scrollbar(
            "Scrollbar",
            Ui.Image("Track", Skin.RoundedSmall).BorderScale(0.45f).Tint(Palette.Mist),
            Ui.Image("Handle", Skin.RoundedSmall).BorderScale(0.45f).Tint(Palette.Blush));

        /// <summary>A sunken area in which a column or grid scrolls.</summary>
        public static Node ScrollWell(string name, Node content) => Ui.Well(name).Children(
            Ui.ScrollArea("Scroll", content).Fill(8).WithScrollbar(Ui.ThinScrollbar()));

        /// <summary>A dark track with one of the skin's gauge bars in it.</summary>
        public static Node Gauge(string name, Sprite bar, out SlicedImageFill fill) =>
            Ui.Image(name, Skin.GaugeTrack).Size(150, 12)
                .Children(Ui.Image("Fill", bar).Fill().With<SlicedImageFill>().Into(out fill)).NoHits();
    }

    /// <summary>
    /// Makes any piece a button. Call it after its children are in place, so that they darken with it.
    /// </summary>
    public static Node AsButton(
        this Node node, ButtonTapSound sound = ButtonTapSound.Tap, bool bounces = true,
        ButtonExtension.ButtonSet? selectedLook = null) => ButtonExtension.Fit(node, sound, bounces, selectedLook);
}
