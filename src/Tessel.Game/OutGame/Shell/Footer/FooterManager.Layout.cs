namespace Tessel.OutGame;

partial class FooterManager
{
    public const float Height = 92;

    // The size of the marks on the tabs' top edges, pictures and tags alike.
    private static readonly Vector2 MarkSize = new(96, 24);

    [Template]
    private static Node Layout(FooterManager footer)
    {
        footer.effectResourceCommon = Sparkles(Palette.White, Skin.Sparkle);
        footer.effectResourceLive = Sparkles(Palette.PaleGold, Skin.Sparkle, Icons.Note);
        var group = footer.footerTabGroup = new TabGroup { clickableInterval = UIPanelFade.MOVE_TIME };
        var indices = Enumerable.Range(0, TabCount).ToList();

        var root = Ui.Group("Footer").Dock(Anchor.Bottom, Height).OnShell(ShellOrder.Footer).Into(out footer.canvas);
        return root.Children(
            Ui.Image("Bar", Skin.Bar).Fill()
                .Children(Ui.Block("Edge", Palette.Gold.WithAlpha(0.9f)).Dock(Anchor.Top, 2))
                .Children(indices.Skip(1).Select(
                    index => Ui.Block("Line", Palette.Lavender.WithAlpha(0.25f)).Size(2, 48)
                        .At(TabX(index - 0.5f), -1))),
            Ui.Group("Tabs").Fill().With(group).Children(
                indices.Select(
                    index => FooterButton.Layout((OutGamePanelType)index).At(TabX(index), 0).Into(group.tabList))),
            Ui.Group("ActiveEffect").At(0, 24).Into(out footer.activeEffectRoot),
            Mark(OutGamePanelType.Live, "LiveCampaign", Skin.CampaignTag).Into(out footer.liveCampaignBadge),
            Mark(OutGamePanelType.Menu, "MenuCampaign", Skin.TradeBalloon).Hidden().Into(out footer.menuCampaignBadge));
    }

    private static float TabX(float index) => (index - (TabCount - 1) / 2f) * FooterButton.Width;

    // A tab's campaign tag sits on the tab's top edge, above its icon, like the tab's picture balloon: reaching up
    // no further than the raised plate of the chosen tab, it covers nothing of the screen above the footer.
    private static Node Mark(OutGamePanelType tab, string name, Sprite picture) =>
        UICampaignBadge.Tag(name, picture, MarkSize.X, MarkSize.Y).At(TabX((int)tab), Height / 2 + TagLift);

    private static Node Sparkles(Color color, params Sprite[] sprites) =>
        Ui.Group("Sparkles").Hidden().OnLayer(Constant.LAYER_MASK_UI).With(new ParticleEmitter
        {
            Sprites = sprites,
            SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
            SortingOrder = ShellOrder.FooterBadge,
            Duration = 2,
            Loops = true,
            PerSecond = 3,
            Area = new Vector3(150, 30, 0),
            Direction = 90,
            StartSpeed = (18, 38),
            StartLifetime = (1.2f, 1.8f),
            StartSize = (12, 22),
            StartColor = color,
            SizeOverLife = [0.2f, 1, 0.7f, 0],
            HoldsUnderBackdrop = true,
        });
}
