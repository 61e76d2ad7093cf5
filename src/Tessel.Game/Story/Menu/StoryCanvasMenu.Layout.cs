namespace Story;

partial class StoryCanvasMenu
{
    [Template]
    private static Node Layout(StoryCanvasMenu menu)
    {
        var auto = menu.m_AutoButtonChange;
        (auto.changeSprite, auto.changeTextMaterial) =
            (Skin.ButtonPink, TextStyle.Value.Outlined(Palette.Emphasis, 2).Material);
        var root = Ui.Group("Buttons").Children(
            Slider("Auto", "オート", Icons.Play).Into(out menu.m_AudoButton).Into(out auto.image),
            Slider("Skip", "スキップ", Icons.Skip).Into(out menu.m_SkipButton),
            Slider("Log", "ログ", Icons.Log).Into(out menu.m_LogButton),
            Slider("Hide", "非表示", Icons.Eye).Into(out menu.m_HideButton),
            Ui.Image("Menu", Skin.RoundNight).Size(78)
                .Children(
                    Ui.Icon("Open", Icons.Menu, Palette.White, 42).At(0, 1).Into(out menu.m_OpenIcon),
                    Ui.Icon("Close", Icons.Close, Palette.White, 42).At(0, 1).Into(out menu.m_CloseIcon))
                .AsButton().Into(out menu.m_OpenButton));
        auto.textMesh = menu.m_AudoButton.Node.GetInChildren<RichText>(includeInactive: true);
        return root;

        Node Slider(string name, string caption, Sprite icon) =>
            Ui.Image(name, Skin.ButtonNight).BorderScale(60 / 72f).Size(162, 60)
                .Children(Ui.Row("Content", spacing: 4).Fill(0, 0, 4, 4).Children(
                    Ui.Icon("Icon", icon, Palette.White, 30),
                    Ui.RichText("Text", TextStyle.Value with { Size = 21 }, caption)))
                .AsButton().Into(menu.m_SlideButtonList);
    }
}
