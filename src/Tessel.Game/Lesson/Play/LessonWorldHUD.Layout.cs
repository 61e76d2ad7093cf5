/*
 * Builds the display around the stage and fills the HUD's fields as it goes. Layout places the
 * larger pieces, while BonusPair, Counters and AutoButton build one piece each. Those three are
 * instance methods because they write their parts straight into fields of the HUD they are called
 * on. What is marked hidden here waits for other code to show it.
 */
namespace Tessel.LessonPlay;

partial class LessonWorldHUD
{
    private const float Margin = 24;

    [Template]
    private static Node Layout(LessonWorldHUD hud)
    {
        // Kept as templates and not placed in the tree, since gem arrivals and skill names come up
        // during play.
        hud.m_beadsGetEffectTemplate = LessonPieces.Of(LessonPieces.BeadsGetEffect);
        hud.m_skillNameTemplate = LessonPieces.Of(LessonPieces.SkillName);
        // Offsets run inwards from the anchored corner. The turn badge starts 24 below the top and
        // is 108 high, so it ends at 132, and the pair bonus at 150 clears it by 18. The name
        // StageTurn is part of the path by which the canvas finds the badge.
        return Ui.Group("HUD").Fill().Children(
            Ui.Widget<LessonStageTurn>("StageTurn").Anchor(Anchor.TopLeft, Margin, -Margin)
                .Into(out hud.m_transStageTurn),
            hud.BonusPair().Anchor(Anchor.TopLeft, Margin, -150),
            Ui.Widget<LessonFeverGauge>("FeverGauge").Anchor(Anchor.Top, -34, -30).Into(out hud.m_feverGauge)
                .Into(out hud.m_transFeverGauge),
            hud.Counters().Anchor(Anchor.TopRight, -128, -Margin + 36),
            Ui.RoundButton("LessonMenuButton", Icons.Menu, "メニュー", ButtonLook.Paper, 80)
                .Anchor(Anchor.TopRight, -Margin, -Margin + 4).Into(out hud.m_menuButton),
            hud.AutoButton().Anchor(Anchor.TopRight, -Margin, -136),
            Ui.Widget<LessonMenu>("LessonMenu").Fill().Hidden().Into(out hud.m_menu),
            Ui.Widget<LessonGemDropDialog>("GemDropDialog").Into(out hud.m_gemDropDialog));
    }

    /// <summary>
    /// The size is fixed to hold the caption and two pictures of 44. The whole tag goes into
    /// m_bonusPairBadgeObj, so one switch shows or hides all of it.
    /// </summary>
    private Node BonusPair() => Ui.Tag("BonusPair", Skin.TagNight, Ui.Row("Faces", 6).Size(210, 48).Children(
            Ui.Label("Caption", TextStyle.Tag, "ペアボーナス").FontSize(16).OneLine(),
            Ui.Picture("Left").Size(44).Into(out m_bonusPairLeftIcon),
            Ui.Picture("Right").Size(44).Into(out m_bonusPairRightIcon)))
        .Size(250, 56).Hidden().Into(out m_bonusPairBadgeObj);

    // The plate's top moves up over the extra item's row in an item-drop lesson.
    private Node Counters() => Ui.Group("DropCounter").Size(330, 100).Into(out m_transDropItemCounter).Children(
            Ui.Image("Plate", Skin.Capsule).Tint(Palette.Night with { A = 0.82f }).Fill(0, 0, 0, 0)
                .Into(out m_bgRect),
            Ui.Row("Gems", 4).Dock(Anchor.Bottom, 64, 0, 14).Children(
                Counter("Passion", LessonPalette.Passion, out m_passionBeadsIcon, out m_passionBeadsText),
                Counter("Cool", LessonPalette.Cool, out m_coolBeadsIcon, out m_coolBeadsText),
                Counter("Elegant", LessonPalette.Elegant, out m_elegantBeadsIcon, out m_elegantBeadsText)),
            Ui.Group("OtherItem").Size(150, 44).Anchor(Anchor.Top, 0, 26).Hidden().Into(out m_otherItemObj)
                .Children(
                    Ui.Image("Icon").Size(40).Anchor(Anchor.Left, 10, 0).Into(out m_otherItemIconImage),
                    Ui.RichText("Count", TextStyle.Value, "×0").Anchor(Anchor.Left, 60, 0).Pivot(Anchor.Left)
                        .Into(out m_otherItemText)))
        .AsButton().Into(out m_beadsDropButton);

    /// <summary>
    /// Static, so it hands the icon and the count back through out parameters, and the same code
    /// serves all three elements. Three counters of 98 take 294 of the group's 330, so a wider one
    /// needs a wider group. The count starts at zero until the HUD writes the real number.
    /// </summary>
    private static Node Counter(string name, Color color, out Node icon, out RichText count) =>
        Ui.Group(name).Size(98, 56).Children(
            Ui.Image("Icon", Skin.Gem).Tint(color).Size(38).Anchor(Anchor.Left, 2, 0).Into(out icon),
            Ui.RichText("Count", TextStyle.Value, "×0").Anchor(Anchor.Left, 44, 0).Pivot(Anchor.Left)
                .Into(out count));

    /// <summary>
    /// Two full-size faces lie on top of each other, and the tree starts with Off visible and On
    /// hidden. Each label is a child of its face, so switching the image switches the wording too.
    /// The button is the group around them, so taps reach the same handler in either state.
    /// </summary>
    private Node AutoButton() => Ui.Group("LessonAutoButton").Size(150, 54).Children(
            Ui.Image("On", Skin.ButtonPink).Fill().Hidden().Into(out m_autoButtonOnImage)
                .Children(Ui.Label("Text", TextStyle.Button, "オート ON").FontSize(21)),
            Ui.Image("Off", Skin.ButtonPaper).Fill().Into(out m_autoButtonOffImage)
                .Children(Ui.Label("Text", TextStyle.ButtonOnPaper, "オート OFF").FontSize(21)))
        .AsButton().Into(out m_autoButton);
}
