/*
 * Builds the card picker: a grid of cards on the left and, on the right, the slot's card above the
 * tapped one with the close and decide buttons below. Info builds both card panels and writes
 * their parts into the DeckCardInfo it is given, so the picker's two info objects must exist
 * before the layout runs. What a panel shows is decided later by DeckCardInfo, which switches
 * parts that overlap here.
 */
namespace Tessel.OutGame;

partial class UICardDeckSelectList
{
    private const int Columns = 4;
    private const float Margin = 24;
    /// <summary>
    /// The cards panel leaves 2 * 24 + 452 = 500 free on its right: the side column with a margin
    /// on either side of it. Of the layout's 1334, that leaves the cards 1334 - 24 - 500 = 810.
    /// </summary>
    private const float InfoWidth = 452;
    /// <summary>
    /// Two panels, the arrow, the buttons and three gaps of 10 stack to 236 + 24 + 236 + 64 + 30 =
    /// 590, so a taller panel counts twice.
    /// </summary>
    private const float InfoHeight = 236;
    /// <summary>
    /// The skill box starts at 236 - 10 - 78 = 148 from the panel's top, exactly where the icon
    /// ends (44 + 104). Raising this height makes the box run into the icon unless InfoHeight grows
    /// too.
    /// </summary>
    private const float SkillHeight = 78;
    /// <summary>
    /// The name starts at 130 and is 452 - 148 - 150 = 154 wide, so it ends at 284, where the marks
    /// begin (452 - 18 - 150). Long names shrink to fit.
    /// </summary>
    private const float MarksWidth = 150;
    private const float ValueWidth = 220;
    private const float ToolbarHeight = 132;
    private const float LayoutWidth = 1334;

    /// <summary>
    /// Runs with the picker already made, and fills its fields and those of its two info objects
    /// through out arguments. Only the lower panel is given the prompt, as it has no card until one
    /// is tapped.
    /// </summary>
    [Template("Prefab/OutGame/Cards/CardDeckSelectList")]
    private static Node Layout(UICardDeckSelectList picker) =>
        Ui.Group("CardDeckSelectList").Fill().With<Canvas>().Into(out picker.canvas).Children(
            Ui.Backdrop(),
            Ui.HitArea("Shade").Fill(),
            Ui.Tag("Title", Skin.TagNight, Ui.Label("Text", TextStyle.Value, "カードを選んでください"))
                .Height(48).Anchor(Anchor.TopLeft, Margin, -40),
            // Four columns of cards and the two panels keep the layout's own width on wider screens.
            Ui.Group("Body").Fill(0, ToolbarHeight, 0, 16).Children(Ui.Group("Centre").FullHeight(LayoutWidth).Children(
                Ui.Panel("CardsPanel").Fill(Margin, 0, 2 * Margin + InfoWidth, 0)
                    .Children(Ui.Well("Cards").Fill(12).Children(
                        CardScrollView.Layout(out picker.scrollView, Columns).Fill())),
                Ui.Column("Side", spacing: 10).Dock(Anchor.Right, InfoWidth, gap: Margin).Children(
                        Info("Before", "入れかえ前", picker.beforeCaraInfo, hasPrompt: false),
                        Ui.Icon("Arrow", Icons.Down, Palette.Gold, 24),
                        Info("After", "入れかえ後", picker.currentCaraInfo, hasPrompt: true),
                        Ui.Row("Buttons", spacing: 16).Size(InfoWidth, 64).Children(
                            Ui.PillButton("DeckPickClose", TextTemp.CommonClose, ButtonLook.Paper, 64).Width(200)
                                .Into(out picker.closeButton),
                            Ui.PillButton("DeckPickDecide", "決定", height: 64).Width(200)
                                .Into(out picker.decideButton))))));

    /// <summary>A card's name, icon, parameters or level, and the skill that the slot uses.</summary>
    private static Node Info(string name, string caption, DeckCardInfo info, bool hasPrompt)
    {
        // Several parts lie on top of each other and rely on DeckCardInfo to show one at a time:
        // the session values and the lesson level, the skill box and the no-skill note, and the
        // buzz and bonus tags, both 84 from the right so that the pair's tag fits beside them.
        var panel = Ui.Panel(name).Size(InfoWidth, InfoHeight).Children(
            Ui.Label("Caption", TextStyle.Tag, caption).Tint(Palette.Indigo).Anchor(Anchor.TopLeft, 18, -14).OneLine(),
            // Left of the bonus marks, which stand at the right of the same line.
            Ui.Label("Name", TextStyle.Strong).Align(Anchor.Left).Anchor(Anchor.TopLeft, 130, -10)
                .Width(InfoWidth - 148 - MarksWidth).OneLine().ShrinkToFit(16).Into(out info.cardNameText),
            Ui.Group("Icon").Size(DeckCardInfo.CardIconSize).Anchor(Anchor.TopLeft, 16, -44)
                .Into(out info.cardIconRoot),
            Ui.Column("Session", spacing: 3, align: Anchor.Left).Size(ValueWidth, 96).Anchor(Anchor.TopLeft, 136, -44)
                .Into(out info.sessionObject).Children(
                    Parameter("Passion", out info.passionImage, out info.passionText),
                    Parameter("Cool", out info.coolImage, out info.coolText),
                    Parameter("Elegant", out info.elegantImage, out info.elegantText)),
            Ui.Column("Lesson", spacing: 6, align: Anchor.Left).Size(ValueWidth, 100).Anchor(Anchor.TopLeft, 136, -50)
                .Into(out info.lessonObject).Children(
                    Ui.Row("Level", spacing: 10).Children(
                        Ui.Label("Caption", TextStyle.Note, "レベル"),
                        Ui.RichText("Value", TextStyle.Strong).OneLine().Into(out info.levelText)),
                    Ui.Gauge("Exp", Skin.GaugeGreen, out info.expGauge).Size(ValueWidth - 20, 18),
                    Ui.RichText("ExpRate", TextStyle.Note).OneLine().Into(out info.expText)),
            Ui.Group("ParamUp").Size(MarksWidth, 28).Anchor(Anchor.TopRight, -18, -10).Into(out info.paramUpObject)
                .Children(
                    Ui.Tag("Main", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "1.2倍")).Height(28)
                        .Anchor(Anchor.Right).Into(out info.mainImage),
                    Ui.Tag("Buzz", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "特効")).Height(28)
                        .Anchor(Anchor.Right, -84).Into(out info.eventBuzzImage),
                    Ui.Tag("Bonus", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "ボーナス")).Height(28)
                        .Anchor(Anchor.Right, -84).Into(out info.charaBuzzImage)),
            Ui.Well("Skill").Size(InfoWidth - 28, SkillHeight).Anchor(Anchor.Bottom, 0, 10).Into(out info.skillObject).Children(
                Ui.RichText("Caption", TextStyle.Tag).FontSize(17).Anchor(Anchor.TopLeft, 14, -5).OneLine()
                    .Into(out info.skillCaptionText),
                Ui.Label("Name", TextStyle.Strong).FontSize(19).Anchor(Anchor.TopLeft, 136, -4).Width(InfoWidth - 178)
                    .OneLine().Into(out info.skillNameText),
                Ui.Label("Description", TextStyle.Note).FontSize(16).Fill(14, 28, 14, 4).ShrinkToFit()
                    .Into(out info.skillDescText)),
            Ui.Well("NoSkill").Size(InfoWidth - 28, SkillHeight).Anchor(Anchor.Bottom, 0, 10).Into(out info.noSKillObj)
                .Children(Ui.Label("Text", TextStyle.Note, "バディのカードはスキルを使いません").OneLine()));
        // Without a prompt selectText stays null, which is why DeckCardInfo checks it before use.
        if (hasPrompt)
        {
            // The prompt runs from 130 to 434, across both the name and the marks. Init therefore
            // shows it with the name empty and the marks hidden, and Set hides it.
            panel.Children(Ui.RichText("Prompt", TextStyle.Emphasis, "入れるカードをタップしてください")
                .Anchor(Anchor.TopLeft, 130, -12).Width(InfoWidth - 148).OneLine().Into(out info.selectText));
        }

        return panel;
    }

    /// <summary>
    /// One row of the session values. Three rows of 30 with two gaps of 3 fill the column's height
    /// of 96 exactly, so a fourth or a taller row needs a higher column. The element's sprite is
    /// set in Init and the number in Set.
    /// </summary>
    private static Node Parameter(string name, out Image icon, out RichText value) =>
        Ui.Well(name).Size(ValueWidth, 30).Children(
            Ui.Image("Element").Size(26).Anchor(Anchor.Left, 6).NoHits().Into(out icon),
            Ui.RichText("Value", TextStyle.Strong).Anchor(Anchor.Right, -14).OneLine().Into(out value));
}
