namespace Tessel.UI;

partial class LoadingLogoController
{
    private const float Beat = 0.25f;

    private static readonly (float X, float Y, Color Color)[] Emblem =
        [(0, 10, Palette.Gold), (10, 0, Palette.Sky), (0, -10, Palette.Paper), (-10, 0, Palette.Emphasis)];

    [Template]
    private static Node Layout(LoadingLogoController logo) =>
        Ui.Group("LoadingLogo").Fill().OnSystem(SystemOrder.LoadingLogo).Into(out logo.canvas)
            .Alpha().Into(out logo.canvasGroup)
            .Children(Ui.Image("Sign", Skin.PanelGlass).Size(216, 60).Anchor(Anchor.BottomRight, -20, 20)
                .Into(out logo.sign).Children(
                    Ui.Group("Emblem").Anchor(Anchor.Left, 38).Children(Emblem.Select(Tile)),
                    Ui.Label("Text", TextStyle.Tag, "読み込み中…").Anchor(Anchor.Left, 72)))
            .NoHits();

    private static Node Tile((float X, float Y, Color Color) tile, int index) =>
        Ui.Icon($"Tile{index}", Skin.Diamond, tile.Color, 18).At(tile.X, tile.Y).Animated(
            MotionClip.Looping("Pulse", Beat * Emblem.Length).Scale(
                "", (index * Beat, 0.7f), ((index + 0.4f) * Beat, 1.25f), ((index + 1) * Beat, 0.7f)));
}
