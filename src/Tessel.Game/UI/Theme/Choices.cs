using Tessel.OutGame;

namespace Tessel.UI;

/// <summary>The theme's pieces for choosing and paging, written <c>Ui.TabBar(...)</c> and so on.</summary>
public static class Choices
{
    private const float TabHeight = 56;
    private const float TabGap = 8;

    extension(Ui)
    {
        /// <summary>A <see cref="TabGroup"/> of equal tabs from left to right, which can make more of them.</summary>
        public static Node TabBar(string name, float tabWidth, params (string Caption, Sprite? Icon)[] tabs) =>
            Ui.TabBar(name, tabWidth, TabHeight, tabs);

        /// <summary>The same with tabs of another height, such as room for captions of two lines.</summary>
        public static Node TabBar(
            string name, float tabWidth, float tabHeight, params (string Caption, Sprite? Icon)[] tabs)
        {
            var group = new TabGroup { layoutType = TabGroup.LayoutType.LeftToRight, spacing = TabGap };
            return Ui.Group(name).Size(Math.Max(0, tabs.Length * (tabWidth + TabGap) - TabGap), tabHeight).With(group)
                .Children(Ui.Tab("TabItem", "", null, tabWidth, tabHeight).Anchor(Anchor.Left).Hidden()
                    .Into(out group.resource))
                .Children(tabs.Select((tab, index) =>
                    Ui.Tab($"TabItem{index:D2}", tab.Caption, tab.Icon, tabWidth, tabHeight).Anchor(Anchor.Left)
                        .Into(group.tabList)));
        }

        /// <summary>A <see cref="TabItem"/>: pink while on, paper while off, and locked while invalid.</summary>
        public static Node Tab(
            string name, string caption, Sprite? icon = null, float width = 200, float height = TabHeight) =>
            new TabItem().Frame(
                    name,
                    Face("Off", Skin.TabOff, caption, icon, Palette.Indigo),
                    Face("On", Skin.TabOn, caption, icon, Palette.White),
                    Face("Invalid", Skin.TabOff, caption, Icons.Lock, Palette.Slate).Tint(Palette.Mist))
                .Size(width, height);

        /// <summary>A button for a <see cref="ButtonGroup"/>: pink while it is the chosen one.</summary>
        public static Node Choice(string name, string caption, float width = 160)
        {
            var button = Ui.Image(name, Skin.TabOff).Size(width, 50).Children(
                Ui.Image("Selected", Skin.TabOn).Fill(-1).Into(out Image plate),
                Caption(caption, Palette.Indigo).Fill(12, 0).Into(out Label text));
            var look = new ButtonExtension.ButtonSet
            {
                images = [new() { image = plate, isShowActive = true }],
                texts = [new() { text = text, activeColor = Palette.White, inactiveColor = Palette.Indigo }],
            };
            look.SetEnable(false);
            return button.AsButton(ButtonTapSound.ChangeTab, selectedLook: look);
        }

        /// <summary>A golden arrow just outside the edge of its parent that it points to.</summary>
        public static Node ArrowButton(string name, MoveArrow.Direction direction)
        {
            var heading = MoveArrow.Heading(direction);
            var arrow = Ui.Image(name, Skin.Arrow).Rotate(MathF.Atan2(heading.Y, heading.X) * Maths.RadToDeg);
            arrow.AnchorMin = arrow.AnchorMax = (heading + Vector2.One) / 2;
            arrow.AnchoredPosition = heading * 24;
            return arrow.AsButton().TakesHits(8).With<ButtonExtension>(button => button.SetClicableInterval(0.2f));
        }
    }

    private static Node Face(string name, Sprite plate, string caption, Sprite? icon, Color ink) =>
        Ui.Image(name, plate).Fill().Children(Ui.Row("Heading", spacing: 8).Fill(12, 0)
            .Children(icon is null ? [] : [Ui.Icon("Icon", icon, ink, 32)])
            .Children(Caption(caption, ink)));

    private static Node Caption(string text, Color ink) =>
        Ui.Label("Text", TextStyle.Value, text).Tint(ink).OneLine();
}
