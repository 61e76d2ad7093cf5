/*
 * Builds the node tree of the level-up dialog and binds its parts to the fields that the other
 * half of the class fills. The picture stands on the left; on the right are the names, the level
 * row with minus and plus, and three point rows. Both level-up effects are built here as hidden
 * templates, to be cloned after a successful level up. Their clips run 1.3 seconds, the same as
 * EffectSeconds, so a change to one length needs the other changed too.
 */
namespace Tessel.OutGame;

partial class UICardLevelUp
{
    /// <summary>
    /// Holds the picture from 10 to 250 and the texts from 280 to 870, which leaves a gap of 30
    /// between them. The dialog itself is opened 940 wide, so a wider body needs that number raised
    /// as well.
    /// </summary>
    private const float BodyWidth = 880;
    /// <summary>
    /// The last point row starts 300 down and is 46 high, so it ends at 346 and 14 remain. The
    /// picture group shares this height, and Init reads it back to size the card picture.
    /// </summary>
    private const float BodyHeight = 360;

    /// <summary>
    /// The effect templates are siblings of the body, not children, because only the body is handed
    /// to the dialog as its content. They must stay hidden, as the clones are switched on one by
    /// one.
    /// </summary>
    [Template("Prefab/OutGame/Cards/CardLevelUp")]
    private static Node Layout(UICardLevelUp body) => Ui.Group("CardLevelUp").Children(
        Ui.Group("CardLevelUpBody").Size(BodyWidth, BodyHeight).Hidden().Into(out body.rect).Children(
            Ui.Group("Picture").Size(240, BodyHeight).Anchor(Anchor.Left, 10)
                .Into(out body.m_cardStandIconRootTransform),
            Ui.Group("Texts").Size(590, BodyHeight).Anchor(Anchor.Right, -10).Children(
                Ui.Label("Series", TextStyle.Note).Align(Anchor.Left).OneLine().Size(590, 26)
                    .Anchor(Anchor.TopLeft, 0, -4).Into(out body.m_seriesName),
                Ui.Label("Name", TextStyle.Heading).Align(Anchor.Left).OneLine().Size(590, 38)
                    .Anchor(Anchor.TopLeft, 0, -30).Into(out body.m_charaName),
                Ui.Well("Levels").Size(590, 96).Anchor(Anchor.TopLeft, 0, -80).Children(
                    Ui.RichText("NowLv", TextStyle.Strong).FontSize(34).OneLine().Size(150, 50)
                        .Anchor(Anchor.Left, 20).Into(out body.m_nowLvText),
                    Ui.Icon("Arrow", Icons.Next, Palette.Emphasis, 40).Anchor(Anchor.Left, 180),
                    Ui.RoundButton("CardLevelMinus", Icons.Minus, size: 64).Anchor(Anchor.Left, 240)
                        .Into(out body.m_minusButton),
                    Ui.RichText("NextLv", TextStyle.Strong).FontSize(38).OneLine().Size(150, 56)
                        .Anchor(Anchor.Left, 314).Into(out body.m_nextLvText),
                    Ui.RoundButton("CardLevelPlus", Icons.Plus, "", ButtonLook.Pink, 64).Anchor(Anchor.Left, 474)
                        .Into(out body.m_plusButton)),
                Points("Use", "使用ポイント", -196, out body.m_usePointText),
                Points("Has", "所持ポイント", -248, out body.m_hasPointText),
                Points("Rest", "残りポイント", -300, out body.m_restPointText)),
            // Over the picture's lower half, so that the levels stay readable while it springs.
            Ui.Group("TextEffectRoot").Size(280, 90).Anchor(Anchor.Left, -10, -80)
                .Into(out body.m_cardLevelupTextEffectRoot)),
        TextEffect().Hidden().Into(out body.m_cardLevelupTextEffectTemplate),
        PictureEffect().Hidden().Into(out body.m_cardLevelupEffectTemplate));

    /// <summary>
    /// One caption and number row; the number's label goes out through value so that each call can
    /// bind it to its own field. Rows are 46 high and placed 52 apart, which leaves 6 between them.
    /// </summary>
    private static Node Points(string name, string caption, float y, out RichText value) =>
        Ui.Image(name, Skin.Cell).Size(590, 46).Anchor(Anchor.TopLeft, 0, y).Children(
            Ui.Image("Mark", Skin.Diamond).Size(16).Tint(Palette.Emphasis).Anchor(Anchor.Left, 18).NoHits(),
            Ui.Label("Caption", TextStyle.Note, caption).FontSize(20).Align(Anchor.Left).Size(200, 30)
                .Anchor(Anchor.Left, 44),
            Ui.RichText("Value", TextStyle.Strong).FontSize(26).Align(Anchor.Right).OneLine().Size(260, 36)
                .Anchor(Anchor.Right, -20).Into(out value));

    /// <summary>"LEVEL UP!" that springs up and fades within the second that the dialog stays.</summary>
    private static Node TextEffect() => Ui.Group("LevelUpText").Fill().NoHits().Children(
            Ui.Label("Text", TextStyle.Banner, "LEVEL UP!").FontSize(50).OneLine().Fill())
        .Animated(MotionClip.Once("Show", 1.3f)
            .Scale("Text", (0, 0.2f), (0.25f, 1.2f, Easing.OutBack), (0.4f, 1f))
            .Alpha("Text", (0, 0f), (0.15f, 1f), (1.0f, 1f), (1.3f, 0f)));

    /// <summary>A glow that swells over the picture, with sparkles that rise from it.</summary>
    private static Node PictureEffect() => Ui.Group("LevelUpGlow").Fill().NoHits().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 420),
            Ui.Icon("Sparkle0", Skin.Sparkle, Palette.White, 48).At(-70, -40),
            Ui.Icon("Sparkle1", Skin.Sparkle, Palette.Gold, 36).At(60, 10),
            Ui.Icon("Sparkle2", Skin.Sparkle, Palette.White, 30).At(10, -90))
        .Animated(MotionClip.Once("Shine", 1.3f)
            .Scale("Glow", (0, 0.3f), (0.4f, 1.1f, Easing.OutQuad), (1.3f, 1.2f))
            .Alpha("Glow", (0, 0f), (0.2f, 0.9f), (1.3f, 0f))
            .MoveY("Sparkle0", (0, -40f), (1.3f, 120f))
            .MoveY("Sparkle1", (0, 10f), (1.3f, 170f))
            .MoveY("Sparkle2", (0, -90f), (1.3f, 60f))
            .Alpha("Sparkle0", (0, 0f), (0.3f, 1f), (1.3f, 0f))
            .Alpha("Sparkle1", (0.1f, 0f), (0.4f, 1f), (1.3f, 0f))
            .Alpha("Sparkle2", (0.2f, 0f), (0.5f, 1f), (1.3f, 0f)));
}
