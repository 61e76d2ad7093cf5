namespace Tessel.OutGame;

partial class StoryEpisodeSelectListItem
{
    // Narrower than the list by the room of its scrollbar.
    public const float Width = 760;
    public const float Height = 92;
    private const float BandWidth = 160;

    [Template("Prefab/OutGame/StoryEpisodeSelectListItem")]
    private static Node Layout(StoryEpisodeSelectListItem row)
    {
        // Each kind letters its number in its own way: the main story with a deep rim and a drop, a character's with
        // a soft rim over the character's colour, cards and lessons lightly, the events warmly. A locked row's
        // number is flat and dull whatever its kind.
        row.activeTitleMaterial = new()
        {
            fontMain = Lettering(Palette.Night.WithAlpha(0.7f), 2.5f, new Vector2(0, -2)),
            fontChara = Lettering(Palette.Ink.WithAlpha(0.35f), 2, Vector2.Zero),
            fontCard = Lettering(Palette.Indigo.WithAlpha(0.5f), 1.5f, Vector2.Zero),
            fontLesson = Lettering(Palette.Slate.WithAlpha(0.5f), 1.5f, Vector2.Zero),
            fontEvent = Lettering(Palette.Emphasis.WithAlpha(0.45f), 2, new Vector2(0, -1.5f)),
        };
        var locked = Lettering(Palette.Midnight.WithAlpha(0.45f), 1.5f, Vector2.Zero);
        row.inactiveTitleMaterial = new()
        {
            fontMain = locked,
            fontChara = locked,
            fontCard = locked,
            fontLesson = locked,
            fontEvent = locked,
        };
        var cardBands = new List<Image>();
        var root = Ui.Image("StoryEpisodeSelectListItem", Skin.Cell).Size(Width, Height).Children(
                Ui.Image("TitleBg", Skin.StoryTab.Ribbon).Dock(Anchor.Left, BandWidth).Tint(Palette.Indigo)
                    .Into(out row.titleBg).Children(
                        Ui.Image("MainMask", Skin.Fade).Fill().Tint(Palette.White.WithAlpha(0.18f))
                            .Into(out row.mainStoryMask),
                        Ui.Row("CharaPattern", spacing: 6).Anchor(Anchor.Bottom, 0, 10).Into(out row.charaTitlePattern)
                            .Children(Enumerable.Range(0, 3).Select(_ =>
                                Ui.Icon("Diamond", Skin.Diamond, Palette.White.WithAlpha(0.6f), 12)))),
                Ui.Group("CardTitleBg").Fill(10, 10, 10, 10).Into(out row.cardTitleBgRoot).Children(
                    Ui.Image("Band", Skin.RoundedSmall).Fill().Tint(Palette.Sky).Into(cardBands),
                    Ui.Image("Shine", Skin.RoundedSmall).Dock(Anchor.Top, 24).Tint(Palette.White.WithAlpha(0.2f))),
                Ui.RichText("Number", TextStyle.Value).FontSize(24).OneLine().Size(BandWidth - 16, Height)
                    .Anchor(Anchor.Left, 8).Into(out row.episodeTitle),
                Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).OneLine(16)
                    .Fill(EPISODE_NAME_OFFSET_LEFT, 0, 150, 0)
                    .Into(out row.episodeName))
            .AsButton().Into(out row.button)
            // The marks join after the button, which greys what it has by then: a locked row's lock must show on it.
            .Children(
                Mark("Lock", Palette.Ink.WithAlpha(0.6f), Icons.Lock, 32).Into(out row.lockIcon),
                Mark("StoryKey", Palette.Emphasis, Skin.StoryTab.Key, 40).Into(out row.storyKeyIcon),
                Mark("NoctaKey", Palette.Indigo, Skin.StoryTab.Key, 40).Into(out row.m_noctaKeyIcon),
                Ui.NewTag().Anchor(Anchor.Right, -28).Into(out row.newIcon));
        row.cardTitleBgList = [.. cardBands];

        // The row writes its title's colours itself, a locked one's at half: the grey of the button is not laid on them.
        row.button.LeaveColors([row.titleBg, .. row.cardTitleBgList]);
        return root;
    }

    private static FontMaterial Lettering(Color rim, float width, Vector2 drop) =>
        FontMaterial.Outlined(rim, width) with { ShadowColor = drop == Vector2.Zero ? default : rim, ShadowOffset = drop };

    private static Node Mark(string name, Color color, Sprite icon, float iconSize) =>
        Ui.Image(name, Skin.Circle).Size(56).Tint(color).Anchor(Anchor.Right, -30).NoHits()
            .Children(Ui.Icon("Icon", icon, Palette.White, iconSize));
}
